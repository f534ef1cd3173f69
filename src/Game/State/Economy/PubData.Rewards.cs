using System.Globalization;

namespace SixHeroes.Game;

// Every grant opens its reward window. Pieces go into the bag even when it is full; only the lottery saves.
public partial class PubData
{
    public const int DaysInWeek = 7;

    /// <summary>Each piece opens a window, so a server that asks for more than can be stored would freeze the game.</summary>
    const int MostPiecesInReward = WarehousePages * WarehousePageSize;

    /// <summary>Lottery amounts grow by their base amount every so many levels.</summary>
    const int LotteryLevelStep = 40;

    /// <summary>Grants the reward for signing in for the <paramref name="day"/>-th time.</summary>
    public static void GetRawByDay(int day)
    {
        if (day < 0)
            return;

        switch (day % DaysInWeek)
        {
            case 1:
                GrantGold(300_000);
                break;
            case 2:
                GrantGems(10_000);
                break;
            case 3:
                GrantSignInPiece(DrawSignInSlot());
                break;
            case 4:
                GrantGems(20_000);
                break;
            case 5:
                GrantGold(500_000);
                break;
            case 6:
                GrantSignInPiece(EquipSlot.MainHand);
                break;
            default:
                GrantFullWeek(day);
                break;
        }
    }

    public static void GetRewardWeek(int t, EquipSlot point, int set) => GetReward(t, Quality.Red, point, set);

    public static void GetReward(int level, Quality pl, EquipSlot point, int set) =>
        GrantPiece(CreateEquipItem(level, pl, point, set, ""));

    /// <summary>Puts a new piece into the bag and shows it.</summary>
    public static void GrantPiece(Item piece)
    {
        EBag.bagContent[GetItemKey(piece)] = piece;
        pd.CreateGetItemWin(piece);
    }

    /// <summary>
    /// Puts a new piece into the bag, where the automatic sale may take it at once, and shows what the player has from it:
    /// the piece when it stayed, the diamonds when it went. Pieces sold with it are named in the same window.
    /// </summary>
    /// <param name="isBoughtWithGems">Marks the piece <see cref="Item.itemBought"/>: the sale then goes over the rest of the bag.</param>
    public static void GrantPieceAndAutoSale(Item piece, bool isBoughtWithGems = false)
    {
        piece.itemBought = isBoughtWithGems;
        EBag.bagContent[GetItemKey(piece)] = piece;
        var sold = AutoSale();
        if (!sold.Contains(piece))
            pd.CreateGetItemWin(piece);
        if (sold.Count > 0)
            pd.CreateSoldWin([.. sold.OrderByDescending(each => each == piece)], sold.Sum(each => each.itemSale));
    }

    /// <summary>Shows the amount only when it was paid; a refusal has its own toast.</summary>
    public static void GrantGold(int amount)
    {
        if (GlodAdd(amount))
            pd.CreateCountItem(RewardKind.Gold, amount);
    }

    /// <inheritdoc cref="GrantGold"/>
    public static void GrantGems(long amount)
    {
        if (GemAdd(amount))
            pd.CreateCountItem(RewardKind.Gem, amount);
    }

    /// <summary>Grants a reward list of the server: a gift code's, a season's, or a reward by number.</summary>
    public static void ParseRawByNo(List<Reply> jarry) => GrantEach(jarry, GrantListed);

    /// <summary>Grants the gifts of the daily notice.</summary>
    public static void ParseRawByDay(List<Reply> jarry) => GrantEach(jarry, gift => GrantCurrency(gift, "itemID"));

    /// <summary>Grants a lottery prize, such as "Gem_888" or "Chest_3", and saves.</summary>
    public static void GetLuckItem(string v)
    {
        var parts = v.Split('_');
        var number = int.Parse(parts[1], CultureInfo.InvariantCulture);
        var level = GetActiRoleMaxLevel().EquipLevel;
        var amount = number * (level / LotteryLevelStep + 1);
        var set = Utils.GetWeightRandom(ChestSetOdds);
        switch (parts[0])
        {
            case "Glod":
                GrantGold(amount);
                break;
            case "Gem":
                GrantGems(amount);
                break;
            case "Exp":
                GrantTeamExperience(amount);
                break;
            case "Chest" when number is >= 1 and <= HighestChestTier:
                GrantPieceAndAutoSale(pd.CreateChestItem(CreateChest(number, level, free: 0, point: 1, ChestKind.Free, set)));
                break;
        }
        SavePlayerData();
    }

    static void GrantFullWeek(int day)
    {
        if (day <= DaysInWeek)
        {
            playerEntity.roleVal++;
            pd.CreateCountItem(RewardKind.Recruit, 1);
        }
        else
        {
            GrantGems(100_000);
        }
        GrantSignInPiece(DrawSignInSlot());
        GrantSignInPiece(EquipSlot.MainHand);
    }

    static void GrantSignInPiece(EquipSlot slot) =>
        GetRewardWeek(Math.Max(10, GetActiRoleMaxLevel().EquipLevel), slot, set: Utils.GetRandom(0, 2));

    // The main hand has days of its own.
    static EquipSlot DrawSignInSlot() => DrawSlot() is var slot and not EquipSlot.MainHand ? slot : EquipSlot.Gloves;

    static void GrantTeamExperience(int amount)
    {
        pd.CreateCountItem(RewardKind.Exp, amount);
        foreach (var hero in currPlayerData)
            AddRoleExp(hero, amount / currPlayerData.Count);
    }

    // The server has already counted the list as claimed, so one bad entry must not cost the player the others.
    static void GrantEach(List<Reply> rewards, Action<Reply> grant)
    {
        foreach (var reward in rewards)
        {
            try
            {
                grant(reward);
            }
            catch (InvalidDataException fault)
            {
                Log.Error($"The reward {reward} was skipped.", fault);
            }
        }
    }

    static void GrantListed(Reply reward)
    {
        switch (reward.Text("itemCode"))
        {
            case "3":
                var slot = (EquipSlot)reward.Int("point");
                var quality = (Quality)reward.Int("powLevel");
                var level = reward.Int("level");
                if (!RoleEquiping.IsSlot(slot))
                    throw new InvalidDataException($"{slot} is no slot.");
                if (quality is < Quality.Green or > Quality.Red)
                    throw new InvalidDataException($"{quality} is no quality.");
                if (level is < 1 or > Content.MaxHeroLevel)
                    throw new InvalidDataException($"{level} is no level of equipment.");
                GetReward(level, quality, slot, reward.Int("set"));
                break;
            case "4":
                GrantRedPieces(CountOf(reward, MostPiecesInReward), set: 1);
                break;
            case "5":
                GrantRedPieces(CountOf(reward, MostPiecesInReward), set: 0);
                break;
            default:
                GrantCurrency(reward, "itemCode");
                break;
        }
    }

    static void GrantCurrency(Reply reward, string kindKey)
    {
        var kind = reward.Text(kindKey);
        if (kind == "0")
            GrantGems(CountOf(reward));
        else if (kind == "1")
            GrantGold(CountOf(reward));
    }

    static int CountOf(Reply reward, int most = int.MaxValue) =>
        reward.Int("itemCount") is >= 0 and var count && count <= most
            ? count
            : throw new InvalidDataException("The count is out of range.");

    static void GrantRedPieces(int count, int set)
    {
        for (var i = 0; i < count; i++)
            GetReward(GetMaxLevel(), Quality.Red, DrawSlot(), set);
    }
}
