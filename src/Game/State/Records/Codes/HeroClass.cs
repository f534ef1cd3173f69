/*
 * The number makes the hero's code: HeroCode.Of turns Mage, 3, into "Player003".
 */
namespace SixHeroes.Game;

public enum HeroClass
{
    None = 0,
    Warrior = 1,
    Archer = 2,
    Mage = 3,
    Support = 4,
    Warlock = 5,
    Tank = 6,
}
