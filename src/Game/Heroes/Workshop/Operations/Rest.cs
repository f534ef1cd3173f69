/*
 * Supplies RerollPanel with the five primary attributes and their ceiling; the base class shows
 * and rolls those above zero.
 */
namespace SixHeroes.Game;

/// <summary>Reforging: rolls a piece's primary attributes anew.</summary>
public sealed class Rest : RerollPanel
{
    static readonly Stat[] Primaries = [Stat.Hp, Stat.Attack, Stat.MagicAttack, Stat.Defence, Stat.MagicDefence];

    public Rest() : base(WorkshopOperation.Reforge, Primaries)
    {
        var bench = Bench("只重铸装备已有的基础属性", "数值可能变高，也可能变低", "不影响已强化的属性值");
        Add(Layout(bench, OnEquipRest, OnEquipRest1, ShowRestExplain));
    }

    public static void ShowRestExplain() => PubData.ShowRestExplain();

    public void OnRestEquip(ItemView parentPanel, Item item) => PutIn(parentPanel, item);

    public void OnUnRestEquip(ItemView parentPanel, Item item) => TakeOut(parentPanel, item);

    public void OnEquipRest() => Perform(Payment.Gems);

    public void OnEquipRest1() => Perform(Payment.Gold);

    /// <summary>
    /// At equipment level 10 the first term is 72. With a quality bonus of 30 and a basis of 100,
    /// the ceiling is 202 plus itemPowerSum; with a basis of 0 it is the rolled part alone.
    /// </summary>
    protected override int Ceiling(Item piece, float catalogued)
    {
        var basis = (int)catalogued;
        var rolled = (int)(6 * piece.itemEquipLevel * 1.2f + PubData.GetEquipLevelMaxMainAttrVal(basis, piece.itemLevel));
        return basis == 0 ? rolled : basis + rolled + (int)piece.equipItem.itemPowerSum;
    }
}
