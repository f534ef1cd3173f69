namespace SixHeroes.Game;

/// <summary>Enhancing: raises a piece's main attribute by a step, or on failure lowers it by one.</summary>
public sealed class Power : WorkshopPanel
{
    // Enhancement levels before the try: the last that needs no luck, the last that gold pays for, and the last of all.
    const int LastSure = 3;
    const int LastForGold = 4;
    const int LastTry = 13;

    /// <summary>The level that the last try reaches.</summary>
    public const int HighestLevel = LastTry + 1;

    readonly PowerTrack track = new(steps: LastTry + 1);

    public Power() : base(WorkshopOperation.Enhance)
    {
        var notes = Notes("强化到 +4 之前必定成功", "失败时强化等级降低一级", "从 +5 起只能用钻石强化");
        var bench = SlotBeside(new Column(justify: Align.Center) { track, notes });
        Add(Layout(bench, OnEquipPower, OnEquipPower1, ShowPowerExplain));
    }

    public static void ShowPowerExplain() => PubData.ShowPowerExplain();

    public void OnPowerEquip(ItemView parentPanel, Item item) => PutIn(parentPanel, item);

    public void OnUnPowerEquip(ItemView parentPanel, Item item) => TakeOut(parentPanel, item);

    public void OnEquipPower() => Perform(Payment.Gems);

    public void OnEquipPower1() => Perform(Payment.Gold);

    public override void Refresh()
    {
        base.Refresh();
        track.Display(Workpiece?.equipItem);
    }

    protected override string? Refusal(Item piece, Payment payment) => piece.equipItem.itemPower switch
    {
        > LastTry => "装备已达到最高强化等级",
        > LastForGold when payment == Payment.Gold => "强化达到5级后 , 高级精炼需使用钻石强化",
        _ => null,
    };

    protected override void WorkOn(Item piece)
    {
        if (Succeeds(piece.equipItem.itemPower))
        {
            PubData.EquipPowerSuccess(piece);
            PubData.pd.CreateMessage("强化成功!", ColorCode.BrightGreen);
        }
        else
        {
            PubData.EquipPowerFail(piece);
            PubData.pd.CreateMessage("强化失败!", ColorCode.Red);
        }
        PubData.EquipPowerValCalc(piece.equipItem);
    }

    static bool Succeeds(int power) =>
        power <= LastSure || Utils.GetWeightRandom(new() { [1] = LastTry - power, [0] = power }) == 1;
}
