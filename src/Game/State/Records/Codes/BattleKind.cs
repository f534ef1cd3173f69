/*
 * Tells kinds of battle apart; CountManager.Challenge gives daily limits for 2 to 5.
 */
namespace SixHeroes.Game;

public enum BattleKind
{
    None = 0,
    Map = 1,
    PhysicalChallenge = 2,
    MagicChallenge = 3,
    DefenceChallenge = 4,
    BossChallenge = 5,
    SkyLadder = 6,
}
