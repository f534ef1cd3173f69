/*
 * Gathers the rows for one piece and hands them to Layout, all within the constructor. Attribute
 * rows come first, grouped by quality, then the set's members and bonuses. The set rows depend on
 * PubData.currSelRoleEquiping, which must be set before the panel is built, since later changes
 * are not drawn. Closing the panel clears it.
 */
using System.Globalization;

namespace SixHeroes.Game;

/// <summary>Everything about one piece: its attributes, its set, its score and what can be done with it.</summary>
public sealed partial class ShowAttrPanel : Node
{
    /// <summary>The attributes that each quality brings, in the order they are listed.</summary>
    static readonly (Quality Quality, Stat[] Stats)[] Groups =
    [
        (Quality.Green, [Stat.Attack, Stat.Defence, Stat.Hp, Stat.MagicAttack, Stat.MagicDefence]),
        (Quality.Blue,
        [
            Stat.Critical, Stat.Hit, Stat.MagicCritical, Stat.MagicHit,
            Stat.Dodge, Stat.MagicDodge, Stat.Penetration, Stat.MagicPenetration,
        ]),
        (Quality.Orange,
        [
            Stat.LifeSteal, Stat.MagicLifeSteal, Stat.Combo, Stat.MagicDodgeHeal,
            Stat.RageOnHit, Stat.InstantKill, Stat.RageBurn, Stat.DodgeHeal,
        ]),
        (Quality.Red,
        [
            Stat.RageSteal, Stat.Reduction, Stat.MagicReduction, Stat.FullRage,
            Stat.RageKept, Stat.RageOnAction, Stat.RageDiscount, Stat.Speed,
        ]),
    ];

    public readonly Item item;

    readonly CellContext point;
    readonly ItemView parentPanel;

    public ShowAttrPanel(Item item, CellContext point, ScoreFlag pcflag, ItemView parentPanel)
    {
        (this.item, this.point, this.parentPanel) = (item, point, parentPanel);
        // The spreads run both iterators here, so the fields must be assigned first.
        Add(Layout([.. AttributeRows(), .. SetRows()], pcflag));
    }

    static TxtPanel SetRow(string text, bool isLit) =>
        new(text, PubData.GetColorByLevel(isLit ? ColorCode.DarkBlue : ColorCode.LightBlue));

    /// <summary>
    /// Turns an entry of the form count_key_value into a line. A value of 0.25 becomes 25%, but for
    /// an effect's length 2.5 becomes 2 seconds, as the cast drops the fraction. Speed keeps its
    /// text as points.
    /// </summary>
    static string BonusText(string entry)
    {
        if (entry.Split('_') is not [var count, var key, var value, ..]
            || !float.TryParse(value, CultureInfo.InvariantCulture, out var share)
            || share is not (>= 0 and <= GameJson.LargestFloat))
        {
            // An entry with too few parts, or a value that is no number, negative or too large, is
            // shown as it stands.
            return entry;
        }

        var gain = key == Stat.Speed.Key ? $"{value}点"
            : PubData.LengthensEffect(key) ? $"{(int)share}秒"
            : $"{(share * 100).ToText()}%";
        return $"({count}) {PubData.Attr2Txt(key)} 提升{gain}";
    }

    IEnumerable<Node> AttributeRows()
    {
        var piece = item.equipItem;
        foreach (var (quality, stats) in Groups)
        {
            // The separator depends on the piece's quality alone, so it appears even when no row
            // of the group follows.
            if (quality > Quality.Green && item.itemLevel >= quality)
                yield return new LinePanel();

            // The main attribute is left out because the heading carries it.
            foreach (var stat in stats.Where(stat => piece[stat] > 0 && stat != EquipUtils.MainStat(piece)))
            {
                // Going through decimal rounds the float's short form: 1.005 becomes 1.01, where
                // the float itself lies just below and would give 1.00.
                var value = ((decimal)piece[stat]).ToString("f2", CultureInfo.InvariantCulture);
                yield return new AttrPanel(ShownStat.NameOf(stat), value, PubData.GetColorByLevel((ColorCode)quality));
            }
        }
    }

    IEnumerable<Node> SetRows()
    {
        if (item.equipItem is not { isSet: 1 } piece)
            yield break;

        var hero = PubData.currSelRoleEquiping;
        // With no hero the piece counts as the one worn, and only its own name is lit.
        var (worn, wornNames) = hero is null ? (1, []) : PubData.GetEquipingCountBySetID(hero, piece.setID);
        yield return new LinePanel();
        yield return SetRow($"{piece.setName}({worn}/{piece.setType})", isLit: true);
        foreach (var member in PubData.setEquipList.GetValueOrDefault(piece.setID ?? "") ?? [])
        {
            var isLit = hero is null ? member.itemID == item.itemID : wornNames.Contains(member.itemName);
            yield return SetRow(member.itemName, isLit);
        }

        yield return new LinePanel();
        // The first bonus lights at SmallestSet worn pieces and each later one needs one more.
        // This goes by position, not by the count written in the entry.
        foreach (var (index, entry) in (piece.setAttr?.Split('|') ?? []).Index())
            yield return SetRow(BonusText(entry), worn >= index + PubData.SmallestSet);
    }

    void OnClose()
    {
        // Cleared so that a panel built later does not count this hero's worn pieces.
        PubData.currSelRoleEquiping = null;
        parentPanel.Close();
    }
}
