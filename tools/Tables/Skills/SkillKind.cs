/*
 * Sorts skills by kind, which decides whether SkillTable fills seWHit or seFHit.
 */
namespace SixHeroes.Tables;

enum SkillKind
{
    Physical = 1,
    Magic = 2,
    Support = 3,
}
