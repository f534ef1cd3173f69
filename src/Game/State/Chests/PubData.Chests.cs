using System.Diagnostics.CodeAnalysis;

namespace SixHeroes.Game;

public partial class PubData
{
    const int HighestChestTier = 5;

    // The odds are keys and their weights; the order is part of each table.
    static readonly OrderedDictionary<int, int> BoughtTierOdds = new() { [1] = 50, [2] = 50, [3] = 30, [4] = 20, [5] = 10 };
    static readonly OrderedDictionary<int, int> ChestSetOdds = new() { [0] = 65, [1] = 35 };
    static readonly OrderedDictionary<int, int> OfferSetOdds = new() { [0] = 75, [1] = 25 };
    static readonly OrderedDictionary<int, int> OfferQualityOdds = new() { [1] = 50, [2] = 30, [3] = 17, [4] = 3 };

    /// <summary>By position.</summary>
    static readonly int[] FreeChestSeconds = [3600, 7200, 14400];

    /// <summary>The tier odds of the free chest at a position.</summary>
    public static OrderedDictionary<int, int> GetChestLevelByPoint(int p) => p switch
    {
        1 => new() { [1] = 50, [2] = 50 },
        2 => new() { [2] = 30, [3] = 50, [4] = 20 },
        3 => new() { [3] = 40, [4] = 50, [5] = 10 },
        _ => [],
    };

    /// <summary>The quality odds of a chest of tier 2.</summary>
    public OrderedDictionary<int, int> GetChestWeightDic2() => new() { [1] = 65, [2] = 35 };

    public OrderedDictionary<int, int> GetChestWeightDic3() => new() { [2] = 65, [3] = 35 };

    public OrderedDictionary<int, int> GetChestWeightDic5() => new() { [3] = 90, [4] = 10 };

    /// <summary>Draws a chest for one position of the shop.</summary>
    public static ChestEntity GetRandomEquip(ChestKind type, int point, int maxLevel)
    {
        var isFree = type == ChestKind.Free;
        var tier = Utils.GetWeightRandom(isFree ? GetChestLevelByPoint(point) : BoughtTierOdds);
        var set = Utils.GetWeightRandom(ChestSetOdds);
        return CreateChest(tier, maxLevel, isFree ? 1 : 0, point, type, set);
    }

    /// <summary>A chest of tier <paramref name="clev"/> for a drawn slot. At level 1 it never holds a set piece.</summary>
    public static ChestEntity CreateChest(int clev, int level, int free, int point, ChestKind ctype, int set)
    {
        var kind = free == 1 ? ChestKind.Free : ctype;
        return new ChestEntity
        {
            ctype = clev,
            cset = level == 1 ? 0 : set,
            cpoint = DrawSlot(),
            clevel = level,
            chestype = kind,
            csaleCount = ChestBasePrice(kind) * level * clev,
            cimg = GetChestImgByType(clev),
            free = free,
            freetime = free == 1 ? FreeChestSeconds.ElementAtOrDefault(point - 1) : 0,
            point = point,
        };
    }

    public static string GetChestImgByType(int ctype) =>
        $"shop_img_chest_close_m_{(ctype is >= 1 and <= HighestChestTier ? ctype - 1 : 0):00}";

    /// <summary>Stocks a position of the shop; one that is taken keeps its chest.</summary>
    public static void AddChest2Dic(int actiLevel, ChestKind type, int point, ChestEntity ce1)
    {
        if (!chests.GetOrAdd(actiLevel).GetOrAdd(type).TryAdd(point, ce1))
            pd.CreateMessage("初始化宝箱异常!");
    }

    public static ChestEntity? GetChestByDic(int actiLevel, ChestKind type, int point) =>
        ChestShelf(actiLevel, type)?.GetValueOrDefault(point);

    public static void RemoveChest(int level, ChestKind type, int point) => ChestShelf(level, type)?.Remove(point);

    public static void RemoveChest(int level, ChestKind type) => ChestShelf(level, type)?.Clear();

    /// <summary>Makes a chest's piece. The caller puts it into the bag and shows it.</summary>
    [return: NotNullIfNotNull(nameof(ce))]
    public Item? CreateChestItem(ChestEntity? ce) =>
        ce is null ? null : NewPiece(DrawRow(ce.clevel, ce.cpoint, ce.cset), GetItemLevelByChestLev(ce));

    public Quality GetItemLevelByChestLev(ChestEntity ce) => ce.ctype switch
    {
        1 => Quality.Green,
        2 => (Quality)Utils.GetWeightRandom(GetChestWeightDic2()),
        3 => (Quality)Utils.GetWeightRandom(GetChestWeightDic3()),
        4 => Quality.Orange,
        5 => (Quality)Utils.GetWeightRandom(GetChestWeightDic5()),
        _ => Quality.None,
    };

    /// <summary>Opens the chest of the shop's reward offer.</summary>
    public static void OpenGChest(int lev)
    {
        var slot = DrawSlot();
        var set = Utils.GetWeightRandom(OfferSetOdds);
        GetReward(lev, (Quality)Utils.GetWeightRandom(OfferQualityOdds), slot, set);
    }

    static int ChestBasePrice(ChestKind kind) => kind switch
    {
        ChestKind.Gold => Content.SALE_SHOP1,
        ChestKind.Gem => Content.SALE_SHOP2,
        _ => 0,
    };

    static Dictionary<int, ChestEntity>? ChestShelf(int level, ChestKind kind) =>
        chests.GetValueOrDefault(level)?.GetValueOrDefault(kind);
}
