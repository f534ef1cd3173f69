/*
 * Supplies RerollPanel with the eight secondary attributes and a ceiling that grows more slowly
 * with level than that of Rest.
 */
namespace SixHeroes.Game;

/// <summary>Tempering: rolls a piece's secondary attributes anew.</summary>
public sealed class Rest2 : RerollPanel
{
    static readonly Stat[] Secondaries =
    [
        Stat.Critical, Stat.MagicCritical, Stat.Penetration, Stat.MagicPenetration,
        Stat.Hit, Stat.MagicHit, Stat.Dodge, Stat.MagicDodge,
    ];

    public Rest2() : base(WorkshopOperation.Temper, Secondaries)
    {
        var bench = Bench("只淬炼装备已有的极品属性", "蓝色及以上的装备带有极品属性", "不影响已强化的属性值");
        Add(Layout(bench, OnEquipRest2, OnEquipRest3, ShowRest2Explain));
    }

    public static void ShowRest2Explain() => PubData.ShowRest2Explain();

    public void OnRestEquip(ItemView parentPanel, Item item) => PutIn(parentPanel, item);

    public void OnUnRestEquip(ItemView parentPanel, Item item) => TakeOut(parentPanel, item);

    public void OnEquipRest2() => Perform(Payment.Gems);

    public void OnEquipRest3() => Perform(Payment.Gold);

    protected override int Ceiling(Item piece, float catalogued)
    {
        // Level 1 counts as 10 and so adds 5, not 0.5.
        var level = piece.itemEquipLevel == 1 ? 10 : piece.itemEquipLevel;
        var rolled = catalogued + PubData.GetEquipLevelMaxMainAttrVal(catalogued, piece.itemLevel) + level * 0.5f;
        // A catalogued 4 with a bonus of 3 at level 20 gives 17, plus itemPowerSum. An attribute
        // absent from the catalogue leaves that sum out. The fraction is cut once, at the end.
        return (int)(catalogued == 0 ? rolled : piece.equipItem.itemPowerSum + rolled);
    }
}
