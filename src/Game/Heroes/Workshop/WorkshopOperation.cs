namespace SixHeroes.Game;

/// <summary>What sets one of the smith's six operations apart, short of what it does to a piece.</summary>
/// <param name="Level">The level of the team's best hero at which it opens.</param>
/// <param name="ListContext">The context of the bag's cells while it is selected.</param>
/// <param name="SlotContext">The context of the cells in its slots.</param>
public sealed record WorkshopOperation(
    string Name, string Icon, int Level, WorkshopSlots Slots, CellContext ListContext, CellContext SlotContext)
{
    public static readonly WorkshopOperation Merge = new(
        "合成", "UI/merge", Content.MODIFY_MERGE_LEVEL, WorkshopSlots.Merge, CellContext.MergeList, CellContext.MergeSlot)
    {
        Summary = "两件同等级的装备合二为一\n有几率得到更高阶的装备",
        Occupied = "待合并装备均已放入",
        Empty = "需要放入两件同等级装备才能合成",
        GemsShort = "钻石不足 , 无法合成",
        GoldShort = "金币不足 , 无法合成",
    };

    public static readonly WorkshopOperation Reforge = new(
        "重铸", "UI/reforge", Content.MODIFY_REST_LEVEL, WorkshopSlots.Reforge, CellContext.ReforgeList, CellContext.ReforgeSlot)
    {
        Summary = "重新随机装备已有的\n气血、攻击和防御",
        Occupied = "待重铸装备已放入",
        Empty = "请放入待重铸的装备",
        GemsShort = "钻石不足 , 无法重铸",
        GoldShort = "金币不足 , 无法重铸",
    };

    public static readonly WorkshopOperation Refine = new(
        "精炼", "UI/refine", Content.MODIFY_UPLEVEL_LEVEL, WorkshopSlots.Refine, CellContext.RefineList, CellContext.RefineSlot)
    {
        Summary = "把装备的品质提升一级\n最高可以精炼到橙色",
        Occupied = "待精炼装备已放入",
        Empty = "请放入待精炼的装备",
    };

    public static readonly WorkshopOperation Enhance = new(
        "强化", "UI/enhance", Content.MODIFY_POWER_LEVEL, WorkshopSlots.Enhance, CellContext.EnhanceList, CellContext.EnhanceSlot)
    {
        Summary = "提升装备的主属性\n强化等级越高越难成功",
        Occupied = "待强化装备已放入",
        Empty = "请放入待强化的装备",
    };

    public static readonly WorkshopOperation Temper = new(
        "淬炼", "UI/temper", Content.MODIFY_REST2_LEVEL, WorkshopSlots.Temper, CellContext.TemperList, CellContext.TemperSlot)
    {
        Summary = "重新随机装备已有的\n暴击、穿透、命中和闪避",
        Occupied = "待淬炼装备已放入",
        Empty = "请放入待淬炼的装备",
    };

    public static readonly WorkshopOperation Consecrate = new(
        "开光", "UI/consecrate", Content.MODIFY_OPEN_LEVEL, WorkshopSlots.Consecrate,
        CellContext.ConsecrateList, CellContext.ConsecrateSlot)
    {
        Summary = "为红色的神话装备\n增加一条神话属性",
        Occupied = "待开光装备已放入",
        Empty = "请放入待开光的装备",
    };

    /// <summary>What it does, in the smith's words.</summary>
    public required string Summary { get; init; }

    /// <summary>The notice for a piece that finds no free slot.</summary>
    public required string Occupied { get; init; }

    /// <summary>The toast for paying with nothing to work on.</summary>
    public required string Empty { get; init; }

    public string GemsShort { get; init; } = "钻石不足 , 无法操作";

    public string GoldShort { get; init; } = "金币不足 , 无法操作";
}
