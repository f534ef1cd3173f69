/*
 * Shows the roster and, for one selected hero, the bag, worn slots, stat sheet and rebirth stars.
 * A press on a place leads to Select, which records the hero here and in PubData and then calls
 * Refresh to redraw everything about it. Between selections OnUpdate compares the hero with
 * drawnProgress and redraws only when level, experience or stamina has moved. Methods that reorder
 * heroes must change the roster first, since drawing reads places from it.
 */
namespace SixHeroes.Game;

/// <summary>The hero screen: the roster, the selected hero with what it wears, and the equipment bag.</summary>
public sealed partial class MeRoles : Screen
{
    /// <summary>Like the attributes, stamina is shown a little above its true value.</summary>
    const int StaminaOffset = 2;

    (int Level, long Exp, int Stamina) drawnProgress;

    public MeRoles() => Add(Layout());

    public MeRoleEntity? currMRE { get; private set; }

    /// <summary>
    /// The place of currMRE in the roster, from 0.
    /// </summary>
    public int currMREIndex { get; private set; }

    static List<MeRoleEntity> Roster => PubData.playerEntity.roles;

    public static void ShowRoleSkills() => MeRolesSkills.pd.Open();

    public static void OnShowEffExplain() => PubData.ShowEffExplain();

    public static void SetEquipBag() => BGMain.pd.Add(new AutoSalePanel());

    public void SelPoint1() => Select(0);
    public void SelPoint2() => Select(1);
    public void SelPoint3() => Select(2);
    public void SelPoint4() => Select(3);
    public void SelPoint5() => Select(4);
    public void SelPoint6() => Select(5);

    /// <summary>
    /// With an empty roster SelPoint1 finds nobody and returns, so only noHeroView is left on show.
    /// </summary>
    public void InitMeRoles()
    {
        heroView.Visible = Roster.Count > 0;
        noHeroView.Visible = !heroView.Visible;
        DrawPortraits();
        SelPoint1();
    }

    /// <summary>Draws the selected hero afresh, wherever it stands now, and makes it the one that equipment goes to.</summary>
    public void Reselect()
    {
        // IndexOf gives -1 for a hero that has left the roster; Select then finds nobody and
        // leaves the selection alone.
        if (currMRE is not null)
            Select(Roster.IndexOf(currMRE));
    }

    /// <summary>Two heroes have changed places. Red dots belong to the places, so they have to follow.</summary>
    public void ShowExchange(int first, int second)
    {
        // Comes first because it writes the new place into each hero's point, before the dots are
        // set for those heroes.
        DrawPortraits();
        ShowPointsDot(Roster[first]);
        ShowPointsDot(Roster[second]);
        Reselect();
    }

    public void OnClickEquiped()
    {
        PubData.currSelRoleEquiping = currMRE;
        dais.Perform(Figure.Attack);
    }

    protected override void OnShown()
    {
        InitMeRoles();
        PubData.CheckFetter();
        if (PubData.isFirst && currMRE is { mrDiyCount.sumCount: > 0 })
            PubData.DoScal(roleAttrBtn, 3, 1.2f);
    }

    // A battle behind the screen, and the stamina clock, go on changing the hero.
    protected override void OnUpdate(float dt)
    {
        if (currMRE is not { } hero || ProgressOf(hero) == drawnProgress)
            return;

        // The bag is rebuilt only for a new level; gains of experience or stamina touch the stat
        // sheet alone.
        if (hero.mrLevel != drawnProgress.Level)
            bag.InitBag();
        DrawStatSheet(hero);
    }

    static (int, long, int) ProgressOf(MeRoleEntity hero) => (hero.mrLevel, hero.mrExp, hero.ps);

    static void ShowPointsDot(MeRoleEntity hero) => PubData.ModifyRedPointAttr(hero, hero.mrDiyCount.sumCount > 0 ? 1 : 0);

    void DrawPortraits()
    {
        foreach (var (index, place) in Places.Index())
        {
            var hero = Roster.ElementAtOrDefault(index);
            // A roster shorter than the places gives null here: the assignment is skipped and the
            // place draws its lock.
            hero?.point = index;
            place.Draw(hero);
        }
    }

    void Select(int index)
    {
        // A place without a hero keeps the old selection: with three heroes, SelPoint5 asks for
        // index 4 and nothing changes.
        if (Roster.ElementAtOrDefault(index) is not { } hero)
            return;

        currMREIndex = index;
        PubData.currSelMREntity = currMRE = hero;
        foreach (var (at, place) in Places.Index())
            place.IsSelected = at == index;
        // The dot on this screen is shared by all heroes, so its key has to move to the selected
        // place.
        pointsDot.Key = RedPointConst.HeroPoints[index];
        dais.Present(hero);
        Refresh(hero);
    }

    void Refresh(MeRoleEntity hero)
    {
        bag.InitBag();
        foreach (var slot in dais.Descendants().OfType<WornSlot>())
            slot.Draw(hero.roleEquiping);
        DrawStatSheet(hero);
        DrawStars(hero);
        ShowPointsDot(hero);
    }

    void DrawStatSheet(MeRoleEntity hero)
    {
        // At the highest level experience goes on adding up.
        var expShare = Math.Min(1, (double)hero.mrExp / hero.mrNextExp);
        // Remembered at each drawing, so OnUpdate stays idle until one of the three values differs
        // again.
        drawnProgress = ProgressOf(hero);
        typeTxt.Text = PubData.GetRoleTypeString(hero.mrType);
        nameTxt.Text = hero.mrName;
        levTxt.Text = $"等级:{hero.mrLevel}";
        rnameTxt.Text = hero.title ?? "";
        akTxt.Text = "物理攻击:" + ShownStat.ValueOf(hero, Stat.Attack);
        makTxt.Text = "法术攻击:" + ShownStat.ValueOf(hero, Stat.MagicAttack);
        bkTxt.Text = "物理防御:" + ShownStat.ValueOf(hero, Stat.Defence);
        mbkTxt.Text = "法术防御:" + ShownStat.ValueOf(hero, Stat.MagicDefence);
        hpTxt.Text = "最大气血:" + ShownStat.ValueOf(hero, Stat.Hp);
        psTxt.Text = $"体力:{hero.ps + StaminaOffset:F2}";
        // The share is rounded before it is multiplied, which can leave a tail: 0.29 * 100 gives
        // 28.999999999999996, and G15 prints it as 29.
        expTxt.Text = $"经验:{Math.Round(expShare, 2) * 100:G15}%";
        expBar.Value = (float)expShare;
        fetterTxt.Text = PubData.GetFetterTxtByNo(hero.fetterNo);
        fetterImg.Visible = fetterTxt.Text != "";
        DrawRebirthPrice(hero);
    }

    void DrawStars(MeRoleEntity hero)
    {
        PubData.ClearItem(powPanel);
        // Stars count from 1, so a mrPowerLevel of 2 lights the first two and leaves the rest
        // dark.
        for (var star = 1; star <= Content.MaxRebirths; star++)
            PubData.pd.CreateRolePowers(powPanel, show: hero.mrPowerLevel >= star);
    }
}
