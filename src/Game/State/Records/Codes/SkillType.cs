/*
 * Sorts skills into physical, magic and support, held in seType.
 */
namespace SixHeroes.Game;

public enum SkillType
{
    None = 0,
    Physical = 1,
    Magic = 2,
    Support = 3,
}
