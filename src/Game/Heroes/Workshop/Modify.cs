namespace SixHeroes.Game;

/// <summary>The smithy: a tab for each operation, the selected one's panel, and the bag to choose pieces from.</summary>
public sealed partial class Modify : Screen
{
    /// <summary>The battle team's best level when the smithy was last entered.</summary>
    int maxLev;

    public Modify()
    {
        Action[] selectors = [Select1, Select2, Select3, Select4, Select5, Select6];
        tabs = [.. panels.Select((panel, i) => new WorkshopTab(panel.Operation, RedPointConst.Operations[i], selectors[i]))];
        Add(Layout());
    }

    /// <summary>What puts the piece of a list cell into its operation, or takes that of a slot cell out.</summary>
    public static Action<ItemView, Item> HandlerOf(CellContext context) => context switch
    {
        CellContext.MergeList => Merge.pd.OnMergeEquip,
        CellContext.MergeSlot => Merge.pd.OnUnMergeEquip,
        CellContext.ReforgeList => Rest.pd.OnRestEquip,
        CellContext.ReforgeSlot => Rest.pd.OnUnRestEquip,
        CellContext.RefineList => UpLevel.pd.OnUpLevelEquip,
        CellContext.RefineSlot => UpLevel.pd.OnUnUpLevelEquip,
        CellContext.EnhanceList => Power.pd.OnPowerEquip,
        CellContext.EnhanceSlot => Power.pd.OnUnPowerEquip,
        CellContext.TemperList => Rest2.pd.OnRestEquip,
        CellContext.TemperSlot => Rest2.pd.OnUnRestEquip,
        CellContext.ConsecrateList => Open.pd.OnOpenEquip,
        CellContext.ConsecrateSlot => Open.pd.OnUnOpenEquip,
        _ => throw new ArgumentOutOfRangeException(nameof(context), context, "Not a cell of the workshop."),
    };

    public void Select1() => Select(Merge.pd);

    public void Select2() => Select(Rest.pd);

    public void Select3() => Select(UpLevel.pd);

    public void Select4() => Select(Power.pd);

    public void Select5() => Select(Rest2.pd);

    public void Select6() => Select(Open.pd);

    public void Refresh() => bag.InitBag();

    protected override void OnShown()
    {
        maxLev = PubData.GetActiRoleMaxLevel().Best;
        foreach (var (tab, panel) in tabs.Zip(panels))
            tab.LockImg.Visible = maxLev < panel.Operation.Level;
        Display(null);
        if (maxLev > 0)
            Select1();
    }

    void Select(WorkshopPanel panel)
    {
        if (maxLev < panel.Operation.Level)
        {
            PubData.pd.CreateMessage($"等级需要达到 {panel.Operation.Level} 级");
            return;
        }

        bag.Context = panel.Operation.ListContext;
        Refresh();
        Display(panel);
    }

    /// <param name="selected">Null shows what the smith will offer, in place of a panel and the bag.</param>
    void Display(WorkshopPanel? selected)
    {
        foreach (var (tab, panel) in tabs.Zip(panels))
            tab.IsSelected = panel.Visible = panel == selected;
        (workplace.Visible, prospectus.Visible) = (selected is not null, selected is null);
        speech.Text = selected?.Operation.Summary ?? $"等你的英雄到了 {Content.MODIFY_MERGE_LEVEL} 级\n就带着装备来找我吧！";
    }
}
