namespace SixHeroes.Game;

/// <summary>
/// A hero has gained a level, or several while the card waited. Closing it tells of whatever the level has opened.
/// </summary>
public sealed class UpLevelWin : GrowthCard, IMergingNews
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

    readonly float[] oldValues;
    float[] newValues;

    public UpLevelWin(int level, string heroCode, float[] oldValues, float[] newValues)
    {
        (Level, LevelBefore, Hero, this.oldValues, this.newValues) = (level, level - 1, heroCode, oldValues, newValues);
        Draw();
    }

    /// <summary>The hero's code.</summary>
    public string Hero { get; }

    /// <summary>The hero's level before the first of the levels that the card tells.</summary>
    public int LevelBefore { get; }

    public int Level { get; private set; }

    /// <summary>The hero's next level, unless this one opens something: its card tells of that when closed.</summary>
    public bool Absorbs(NewsCard later)
    {
        if (later is not UpLevelWin next || next.Hero != Hero || next.LevelBefore != Level || OpensSomething())
            return false;

        (Level, newValues) = (next.Level, next.newValues);
        CountAfresh();
        Draw();
        return true;
    }

    public override void OnClick()
    {
        base.OnClick();
        if (PubData.playerEntity.powerCount != 0)
            return;

        if (IsGuidesLevel && ++PubData.first2Level == 2)
            GuideManagers.pd.AddHelp3();
        Milestone.Reached(Hero, Level)?.Announce();
    }

    /// <summary>The second level of the heroes who lead to the guide's next step.</summary>
    bool IsGuidesLevel => Level == 2 && Hero is (HeroCode.Warrior or HeroCode.Support);

    bool OpensSomething() =>
        PubData.playerEntity.powerCount == 0 && (IsGuidesLevel || Milestone.Reached(Hero, Level) is not null);

    void Draw()
    {
        DestroyChildren();
        var levelTxt = new Label($"{Level}", Theme.Heading).Sized(84).Skinned(Theme.Pill.Bordered(Theme.Accent, 5));
        var changes = Lines.Select(line => Change(line.Icon, line.Name, oldValues[line.Column], newValues[line.Column]));
        Add(Card("英雄升级", Hero, levelTxt, [Change("UI/exp", "等级", LevelBefore, Level), .. changes]));
    }
}
