/*
 * Draws one hero's skills into the page. DrawHero presents the figure and motto, then
 * InitMeRoleSkills loads the icons, picks details or hint, and selects a skill. The skills are
 * read from currSelMR and not from DrawHero's argument, so both must mean the same hero by then.
 */
namespace SixHeroes.Game;

/// <summary>A hero's skills in the order in which it uses them, which dragging changes.</summary>
public sealed partial class MeRolesSkills : HeroPage
{
    static readonly Dictionary<string, string> inList = new()
    {
        [HeroCode.Warrior] = "刀光剑影任我行",
        [HeroCode.Archer] = "风驰电掣代天刑",
        [HeroCode.Mage] = "熊熊烈焰复烬燃",
        [HeroCode.Support] = "左辅右弼不舍离",
        [HeroCode.Warlock] = "毒泷恶雾紧相连",
        [HeroCode.Tank] = "雷霆怒我亦凛然",
    };

    public MeRolesSkills() => Add(Layout());

    /// <summary>The hero's motto.</summary>
    public static string GetInsByNo(string code) => inList.GetValueOrDefault(code, "");

    public static void OnShowSkillExplain() => PubData.ShowSkillExplain();

    public void SelectSkill1() => SelectSkill(0);
    public void SelectSkill2() => SelectSkill(1);
    public void SelectSkill3() => SelectSkill(2);
    public void SelectSkill4() => SelectSkill(3);

    public void InitMeRoleSkills(int selected = 0)
    {
        InitPoints();
        // The first skill alone decides, so a skill list must have no gap at its start.
        details.Visible = SkillAt(0) is not null;
        noSkillHint.Visible = !details.Visible;
        SelectSkill(selected);
    }

    protected override void DrawHero(MeRoleEntity hero)
    {
        dais.Present(hero);
        inTxt.Text = GetInsByNo(hero.mrNO);
        InitMeRoleSkills();
    }

    /// <summary>
    /// Null without a selected hero or past the end of its list: with two skills, indexes 2 to 4
    /// give null.
    /// </summary>
    SkillEntity? SkillAt(int index) => currSelMR?.skills.ElementAtOrDefault(index);

    void InitPoints()
    {
        // An icon's own Index picks its skill, however deep in the row it lies.
        foreach (var icon in skillsPanel.Descendants().OfType<OnDragSkill>())
            InitImage(icon.Index, icon);
    }

    void InitImage(int index, Image icon) =>
        icon.Load(SkillAt(index) is { } skill ? "SkillsImg/" + skill.seNO : SkillFrame.EmptyIcon);

    void SelectSkill(int index)
    {
        // An empty place keeps the previous text, picture and frame.
        if (SkillAt(index) is not { } skill)
            return;

        skillTxt.Text = PubData.ShowSkillTxt(skill);
        skillImg.Load("SkillsImg/" + skill.seNO);
        SelectImg(index);
        dais.Perform(skill.seType == SkillType.Physical ? Figure.Attack : Figure.Cast);
    }

    void SelectImg(int selected)
    {
        foreach (var (index, place) in skillsPanel.Index())
            place.Background = SkillFrame.Of(index == selected);
    }
}
