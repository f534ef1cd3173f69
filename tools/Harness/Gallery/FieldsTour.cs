/*
 * Starts one fight after another and photographs each two seconds in, without waiting for an
 * outcome; the next start simply leaves the last fight behind.
 */
namespace SixHeroes.Harness;

/// <summary>A fight on every kind of ground: each region against a boss, the dragons' lairs and the sky ladder.</summary>
sealed class FieldsTour : Tour
{
    protected override void Walk()
    {
        var level = Game.Player.roles[0].mrLevel;
        if (IsLate)
            Game.Player.roles.ForEach(hero => hero.mrPowerLevel = Content.MaxRebirths);

        foreach (var region in Atlas.Regions)
        {
            // Last takes the region's final boss map and throws if there is none.
            Game.StartBattleOn(region.Maps.Last(map => map.Kind == MapKind.Boss), level);
            Shoot($"region{region.Number}", settleSeconds: 2);
        }

        for (var lair = 0; lair < 4; lair++)
        {
            // The previous round ended inside a fight, so the panel is reopened and its buttons
            // looked up afresh.
            Game.Click("集市");
            ChallengePanel.pd.Open();
            Game.Click(Game.All<ChallengeButton>()[lair]);
            Shoot($"challenge{lair + 1}", settleSeconds: 2);
        }

        Game.Click("集市");
        (Game.Player.meMaxSkyLevel, Game.Player.skyEntity.lev) = (level, level);
        SkyPanel.pd.Open();
        Game.Click("挑战");
        Shoot("sky-ladder", settleSeconds: 2);
    }
}
