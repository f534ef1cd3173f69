/*
 * Fills a GrowthCard with what a rebirth changes: the level drops from the maximum to 1, and the
 * points per level rise by one.
 */
namespace SixHeroes.Game;

/// <summary>A hero has been reborn.</summary>
public sealed class UpPowerWin : GrowthCard
{
    /// <summary>
    /// pointsPerLevel is the old value: 5 is shown as 5 and 6.
    /// </summary>
    public UpPowerWin(int power, string heroCode, int oldPower, int pointsPerLevel) => Add(Card(
        "英雄重生",
        heroCode,
        new Node { new Image("UI/rebirth"), new Label($"{power}", Theme.Heading.In(Color.White)).At(45, 53) }.Sized(90),
        Change("UI/exp", "等级", Content.MaxHeroLevel, 1),
        Change("UI/rebirth", "重生次数", oldPower, power),
        Change("UI/plus", "每级属性点", pointsPerLevel, pointsPerLevel + 1)));
}
