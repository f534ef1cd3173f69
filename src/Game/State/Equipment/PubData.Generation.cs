using System.Globalization;

namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>The share of its base value that a main attribute gains, and the most that the workshop says it can.</summary>
    static readonly Dictionary<Quality, (float Min, float Max, float Shown)> MainRaises = new()
    {
        [Quality.Green] = (0.05f, 0.10f, 0.08f),
        [Quality.Blue] = (0.05f, 0.10f, 0.10f),
        [Quality.Orange] = (0.07f, 0.15f, 0.15f),
        [Quality.Red] = (0.10f, 0.20f, 0.20f),
    };

    /// <summary>
    /// A new piece of a drawn row, from the set rows when <paramref name="set"/> is not 0. When <paramref name="eid"/> names
    /// a row, the piece is of that row instead, and is rolled twice: the reward for merging two of a kind.
    /// </summary>
    public static Item CreateEquipItem(int level, Quality plev, EquipSlot point, int set, string? eid)
    {
        var drawn = DrawRow(level, point, set);
        return NewPiece(string.IsNullOrEmpty(eid) ? drawn : GetItemByID(eid, plev), plev);
    }

    /// <summary>A freshly rolled equipment part, for a piece that keeps its code.</summary>
    public static EquipItem CreateEquipItem(string itemID, Quality level) => GetItemByID(itemID, level).equipItem.clone();

    public static float GetEquipLevelMainAttrVal(float basVal, Quality lev) =>
        MainRaises.TryGetValue(lev, out var raise) ? basVal * Utils.GetRandom(raise.Min, raise.Max) : 0;

    public static float GetEquipLevelMaxMainAttrVal(float basVal, Quality lev) =>
        basVal * MainRaises.GetValueOrDefault(lev).Shown;

    public static (string Label, string Value) GetEquipMainAttrTxt(EquipItem item)
    {
        if (EquipUtils.MainStat(item) is not { } main)
            return ("", "");

        var value = EquipUtils.HoldsRating(item.itemEquipType)
            ? ((decimal)item[main]).ToString("f2", CultureInfo.InvariantCulture)
            : item[main].ToText();
        return (Attr2Txt(main.Key), value);
    }
}
