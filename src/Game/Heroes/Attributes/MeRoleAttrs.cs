namespace SixHeroes.Game;

/// <summary>A hero's full sheet, and the placing of its attribute points.</summary>
public sealed partial class MeRoleAttrs : HeroPage
{
    PointDraft? draft;

    public MeRoleAttrs() => Add(Layout());

    public static void ResetAttr() => PubData.ConfirmOffer(
        OfferKind.AttributeReset, ConformType.AttributeResetOffer, "您需要观看一次广告才可以进行重置 , 确定要观看广告吗?");

    public void TGAdd() => Place(PointType.Physique);
    public void LLAdd() => Place(PointType.Strength);
    public void JSAdd() => Place(PointType.Spirit);
    public void MJAdd() => Place(PointType.Agility);
    public void WXAdd() => Place(PointType.Insight);

    public void TGDiff() => TakeBack(PointType.Physique);
    public void LLDiff() => TakeBack(PointType.Strength);
    public void JSDiff() => TakeBack(PointType.Spirit);
    public void MJDiff() => TakeBack(PointType.Agility);
    public void WXDiff() => TakeBack(PointType.Insight);

    public void ConfirmAttr()
    {
        if (draft is null || !draft.Confirm())
            return;

        PubData.SavePlayerData();
        DrawHero(draft.Hero);
        // Opening the page put out the dot of one hero only, and not one lit by a level won since.
        if (draft.Unspent == 0)
            PubData.ModifyRedPointAttr(draft.Hero, 0);
        PubData.pd.CreateMessage("属性增加成功!");
    }

    /// <summary>Gives the shown hero every point of its level back. The offer that grants this saves.</summary>
    public void DoRestAttr()
    {
        if (currSelMR is not { } hero)
            return;

        hero.mrDiyCount = new RoleDiyAttr { sumCount = (hero.mrLevel - 1) * PubData.PointsPerLevelOf(hero) };
        hero.diySum = 0;
        hero.mrDiyAttr = new RoleAttr();
        PubData.CalcRoleAttrs(hero);
        DrawHero(hero);
        PubData.pd.CreateMessage("属性点重置成功!");
    }

    protected override void OnShown()
    {
        base.OnShown();
        if (currSelMR is { } hero)
            PubData.ModifyRedPointAttr(hero, 0);
    }

    // A level won behind the page brings points that can be placed at once.
    protected override void ShowProgress() => InitMeRoleAttrs();

    protected override void DrawHero(MeRoleEntity hero)
    {
        InitTmpTxt(hero);
        InitMeRoleAttrs();
    }

    /// <summary>Drops whatever is pending.</summary>
    void InitTmpTxt(MeRoleEntity hero) => draft = new PointDraft(hero);

    void Place(PointType type)
    {
        if (draft is not null && draft.Place(type))
            InitMeRoleAttrs();
    }

    void TakeBack(PointType type)
    {
        if (draft is not null && draft.TakeBack(type))
            InitMeRoleAttrs();
    }

    void InitMeRoleAttrs()
    {
        if (draft is null)
            return;

        foreach (var entry in sheet.OfType<SheetEntry>())
            entry.Draw(draft);
        foreach (var row in pointRows.OfType<PointRow>())
            row.Draw(draft);
        ShowDiyCount(draft.Unspent);
    }

    void ShowDiyCount(int unspent)
    {
        sumCountTxt.Text = $"剩余点数:{unspent}";
        sumCountTxt.Color = unspent > 0 ? PubData.GetColorByLevel(ColorCode.Green) : Color.Black;
        if (unspent <= 0)
            return;

        if (PubData.isFirst)
            TipHelp(3, 1.3f);
        else
            TipHelp(1, 1.15f);
        PubData.isFirst = false;
    }

    void TipHelp(int count, float r) => PubData.DoScal(sumCountTxt, count, r);
}
