namespace SixHeroes.Tables;

/// <summary>The catalogue of pieces. Main attributes grow in step with the level, as the rolled affixes do.</summary>
static class EquipmentTable
{
    const double StarterMight = 0.8;
    const double SetMight = 1.1;
    const int SetSize = 4;

    // Diamonds for each level of the piece. The cheapest diamond chest costs 80.
    const int PlainSale = 15;
    const int SetSale = 25;

    /// <summary>
    /// A weapon, gloves and shoes also give a share of the other style's attribute: a caster's plain attack is physical, and no
    /// hero has magic hit or magic dodge of its own. The share is the same both ways, so that neither style outscores the other,
    /// and it is large, because one-key equip goes by the score and may hand a mage a sword. Hit points are generous and defences
    /// slight for the challenges: against four copies of its warrior, a team wins only if it lives to cast its skills.
    /// </summary>
    static readonly Dictionary<Slot, MainAttribute> MainAttributes = new()
    {
        [Slot.Head] = new("itemEquipHP", Start: 20, PerLevel: 300),
        [Slot.Top] = new("itemEquipBk", Start: 3, PerLevel: 5),
        [Slot.Trousers] = new("itemEquipBk", Start: 2, PerLevel: 4),
        [Slot.Shoulders] = new("itemEquipMBk", Start: 2, PerLevel: 4),
        [Slot.Offhand] = new("itemEquipMBk", Start: 3, PerLevel: 5),
        [Slot.Weapon] = new("itemEquipAk", Start: 10, PerLevel: 26, MagicTwin: "itemEquipMAk", OtherShare: 0.85),
        [Slot.Gloves] = new("itemEquipHit", Start: 50, PerLevel: 4, MagicTwin: "itemEquipMHit", OtherShare: 0.75),
        [Slot.Shoes] = new("itemEquipMiss", Start: 10, PerLevel: 0.5, MagicTwin: "itemEquipMMiss", OtherShare: 0.5),
    };

    public static IEnumerable<object> Rows() =>
        Wardrobe.Starters.SelectMany(series => Pieces(series, series.Style == Style.Physical ? "TF00" : "TZ00", StarterMight))
            .Concat(Wardrobe.Plain.SelectMany(series => Pieces(series, Code('E', series.Style, series.Level), might: 1)))
            .Concat(Wardrobe.Sets.SelectMany(Pieces))
            .OrderBy(piece => piece.Level)
            .Select(Row);

    /// <summary>Saves name their pieces and sets by these codes, so they must not change.</summary>
    static string Code(char family, Style style, int level) => $"{family}{(style == Style.Physical ? 'F' : 'Z')}{level:000}";

    static IEnumerable<Piece> Pieces(Series series, string code, double might) =>
        from slot in Enum.GetValues<Slot>()
        let word = slot is Slot.Offhand or Slot.Weapon ? series.Held ?? series.Worn : series.Worn
        select new Piece($"{code}{slot:D}", word, series.Level, series.Style, slot, might);

    static IEnumerable<Piece> Pieces(SetPair pair) =>
        from slot in Enum.GetValues<Slot>()
        let code = Code('S', pair.Style, pair.Level)
        let isArmour = (int)slot <= SetSize
        select new Piece($"{code}{slot:D}", isArmour ? pair.Armour : pair.Arms, pair.Level, pair.Style, slot, SetMight)
        {
            Set = isArmour ? (code + "A", pair.ArmourBonus) : (code + "B", pair.ArmsBonus),
        };

    static object Row(Piece piece) => new
    {
        itemID = piece.Id,
        itemName = Wardrobe.Name(piece),
        itemType = 1,
        itemLevel = 1,
        itemEquipLevel = piece.Level,
        itemImagePath = Wardrobe.Picture(piece),
        itemSale = piece.Level * (piece.Set is null ? PlainSale : SetSale),
        equipItem = EquipPart(piece),
    };

    static OrderedDictionary<string, object> EquipPart(Piece piece)
    {
        var part = new OrderedDictionary<string, object>
        {
            ["itemEquipType"] = piece.Slot,
            ["itemEquipRoleType"] = piece.Style,
        };
        foreach (var (member, value) in MainAttributes[piece.Slot].Of(piece))
            part[member] = Math.Round(value);

        part["setName"] = piece.Set is null ? "" : piece.Word;
        if (piece.Set is var (id, bonus))
        {
            part["isSet"] = 1;
            part["setID"] = id;
            part["setType"] = SetSize;
            part["setAttr"] = bonus.ToString();
        }
        return part;
    }
}
