/*
 * Empties the team, saves and restarts, so that the guides run as for a new player, then lets
 * NewPlayer play on to the second map.
 */
namespace SixHeroes.Harness;

sealed class GuideTour : Tour
{
    protected override void Walk()
    {
        Game.Player.roles.Clear();
        (Game.Player.roleVal, Game.Player.maps) = (2, [1]);
        PubData.SavePlayerData();
        Game.Restart();
        Game.ClosePopups();

        var player = new NewPlayer(Game, sight => Shoot(sight, settleSeconds: 2));
        player.BeginFirstBattle();
        player.FightUntilUnlocked(mapID: 2);
        player.MoveOnTo(Atlas.Maps[1]);
    }
}
