/*
 * Keeps skill icons uniform: users pad by Rim, the border's own width, so the icon stays inside
 * it.
 */
namespace SixHeroes.Game;

/// <summary>The frame around a skill's icon.</summary>
static class SkillFrame
{
    public const float Rim = 6;
    public const string EmptyIcon = "SkillsImg/SKILL000";

    public static Skin Of(bool selected) =>
        (Theme.Well with { Radius = 22 }).Bordered(PubData.GetColorByLevel(selected ? ColorCode.White : ColorCode.DarkGrey), Rim);
}
