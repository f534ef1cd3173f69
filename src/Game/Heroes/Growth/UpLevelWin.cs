namespace SixHeroes.Game;

/// <summary>A hero has gained a level. Closing it tells of whatever that level has opened.</summary>
public sealed class UpLevelWin : GrowthCard
{
    /// <summary>The lines shown, each with its column in a row of the growth table.</summary>
    static readonly (string Icon, string Name, int Column)[] Lines =
    [
        ("UI/stat_hp", "最大气血", 4),
        ("UI/stat_ak", "物理攻击", 0),
        ("UI/stat_mak", "法术攻击", 1),
        ("UI/stat_bk", "物理防御", 2),
        ("UI/stat_mbk", "法术防御", 3),
    ];

    readonly int level;
    readonly string heroCode;

    public UpLevelWin(int level, string heroCode, float[] oldValues, float[] newValues)
    {
        (this.level, this.heroCode) = (level, heroCode);
        var levelTxt = new Label($"{level}", Theme.Heading).Sized(84).Skinned(Theme.Pill.Bordered(Theme.Accent, 5));
        var changes = Lines.Select(line => Change(line.Icon, line.Name, oldValues[line.Column], newValues[line.Column]));
        Add(Card("英雄升级", heroCode, levelTxt, [Change("UI/exp", "等级", level - 1, level), .. changes]));
    }

    public override void OnClick()
    {
        base.OnClick();
        if (PubData.playerEntity.powerCount != 0)
            return;

        if (level == 2 && heroCode is (HeroCode.Warrior or HeroCode.Support) && ++PubData.first2Level == 2)
            GuideManagers.pd.AddHelp3();
        Milestone.Reached(heroCode, level)?.Announce();
    }
}
