/*
 * Lets the player pick a skill, read about it, and have the selected hero learn or forget it. Each
 * pick goes through Select, which sets currSE and redraws both lists and the description.
 * OnAddSkill and OnDelSkill only check and ask for confirmation; AddSkill and DelSkill make the
 * change, save, and call Refresh, which clears the selection. These two check again for
 * themselves, because hero, skill or battle may have changed since the question was asked.
 */
namespace SixHeroes.Game;

/// <summary>The academy, where a hero learns and forgets the skills that the player has obtained.</summary>
public sealed partial class MeRolesSkillManager : HeroPage
{
    public const int MaxSkills = 3;

    /// <summary>
    /// One selection serves both lists, so a skill is marked as a card or as an icon, not both.
    /// Null means nothing is chosen.
    /// </summary>
    SkillEntity? currSE;

    public MeRolesSkillManager() => Add(Layout());

    public void SelRoleSkillInfo(SkillEntity se) => Select(card: se, icon: null);

    public void SelActiSkill(SkillEntity se) => Select(card: null, icon: se);

    public void OnAddSkill()
    {
        if (currSE is null)
            return;

        // Names the hero that already has the skill, which blocks learning it here.
        var holder = PubData.CheckSkillEdu(currSE);
        if (holder == "")
            PubData.pd.CreateConform("警告", "每个角色最多可以学习3个技能,确认要学习吗?", ConformType.LearnSkill);
        else
            PubData.pd.CreateNotice("警告", $"{currSE.seName} 已被 {holder} 学习");
    }

    public void AddSkill()
    {
        // The battle check stands first, so its message appears even when no hero or skill is
        // selected.
        if (RefusedInBattle() || currSelMR is not { } hero || currSE is not { } skill)
            return;

        // The limit is tested before the duplicate, so a hero with three skills gets this message
        // even for one it already knows.
        if (hero.skills.Count >= MaxSkills)
        {
            PubData.pd.CreateMessage("每个角色最多只能学习3个技能!");
        }
        else if (PubData.IsExtSkill(hero, skill.seNO))
        {
            PubData.pd.CreateMessage("已学习该技能");
        }
        else
        {
            PubData.AddRoleSkill(hero, skill);
            PubData.IsSkillPower(hero);
            PubData.SavePlayerData();
            Refresh();
        }
    }

    public void OnDelSkill()
    {
        // A false answer from DelSkillByRole means the skill is the hero's own by birth, so no
        // confirmation is offered.
        if (currSelMR is null || currSE is null)
            PubData.pd.CreateMessage("请先选中一个技能");
        else if (!PubData.DelSkillByRole(currSelMR, currSE))
            PubData.pd.CreateMessage("该技能属于本命仅能 , 不能遗忘!");
        else
            PubData.pd.CreateConform("警告", "遗忘的技能后,当前角色将不再拥有该技能且该技能的熟练度清0,确认遗忘吗?", ConformType.ForgetSkill);
    }

    public void DelSkill()
    {
        if (RefusedInBattle() || currSelMR is not { } hero || currSE is not { } skill)
            return;
        // An icon of an obtained skill can be selected without the hero having learned it, so this
        // has to be tested before removal.
        if (!PubData.IsExtSkill(hero, skill.seNO))
        {
            PubData.pd.CreateMessage("未学习该技能 , 无法遗忘");
            return;
        }

        PubData.RemoveRoleSkill(hero, skill);
        PubData.SavePlayerData();
        Refresh();
    }

    protected override void OnShown()
    {
        base.OnShown();
        RedPointManager.pd.Role1AddEdu(0);
    }

    /// <summary>
    /// Clears the selection too, so a skill picked for the previous hero is not carried over to
    /// this one.
    /// </summary>
    protected override void DrawHero(MeRoleEntity hero) => Refresh();

    static bool RefusedInBattle()
    {
        var isFighting = MainAttack.pd.Visible || PKAttack.pd.Visible;
        if (isFighting)
            PubData.pd.CreateMessage("战斗中无法调整技能!");
        return isFighting;
    }

    void Refresh() => Select(card: null, icon: null);

    void Select(SkillEntity? card, SkillEntity? icon)
    {
        // Without a hero nothing is touched, and currSE keeps its value.
        if (currSelMR is not { } hero)
            return;

        currSE = card ?? icon;
        InitRoleSkills(hero, card);
        InitUnlockSkills(hero, icon);
        ShowSkillInfo(currSE);
    }

    void InitRoleSkills(MeRoleEntity hero, SkillEntity? selected)
    {
        PubData.ClearItem(roleSkillsPanel);
        foreach (var skill in hero.skills)
            PubData.pd.CreateRoleSkillInfo(roleSkillsPanel, skill, state: skill.seNO == selected?.seNO);
        // Fills up to MaxSkills by counting children: a hero with one skill gets two empty cards.
        while (roleSkillsPanel.Children.Count < MaxSkills)
            roleSkillsPanel.Add(EmptyCard());
    }

    void InitUnlockSkills(MeRoleEntity hero, SkillEntity? selected)
    {
        var player = PubData.playerEntity;
        PubData.ClearItem(unlockSkillPanel);
        // Heroes of a physical type choose from actiWSkills, the others from actiFSkills.
        foreach (var skill in PubData.GetSkillsByStrs(hero.mrType.IsPhysical ? player.actiWSkills : player.actiFSkills))
        {
            // Compared by seNO, so a learned skill is recognised even when the hero holds a
            // different object for it.
            var isLearned = hero.skills.Exists(own => own.seNO == skill.seNO);
            PubData.pd.CreateSkillSlot(unlockSkillPanel, skill, isLearned, state: skill.seNO == selected?.seNO);
        }

        // Ten skills are followed by 14 empty icons; with 24 or more none are added and the grid
        // scrolls.
        while (unlockSkillPanel.Children.Count < IconsInView)
            unlockSkillPanel.Add(new Image(SkillFrame.EmptyIcon));
    }

    void ShowSkillInfo(SkillEntity? se)
    {
        skillInfoTxt.Text = se is null ? "" : PubData.ShowOneSkillTxt(se);
        chooseHint.Visible = se is null;
    }
}
