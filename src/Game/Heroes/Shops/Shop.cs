namespace SixHeroes.Game;

/// <summary>The chest shop: for one level at a time, three free chests, three for gold and three for diamonds.</summary>
public sealed partial class Shop : Screen
{
    const int LevelStep = 10;
    const int HighestLevel = 120;

    // What a restock costs for each level of the shop.
    const int RestockGems = 100;
    const int RestockGold = 300;

    public Shop() => Add(Layout());

    /// <summary>The equipment level of the chests on show.</summary>
    public int actiLevel { get; private set; }

    /// <summary>At least 1: without a hero, chests of level 0 would cost nothing.</summary>
    static int TeamLevel => Math.Max(1, PubData.GetActiRoleMaxLevel().EquipLevel);

    static CountManager Today => PubData.playerEntity.count;

    /// <summary>Whether the bag can take a chest's piece; if not, the player is told.</summary>
    public static bool HasRoomForChest()
    {
        if (!PubData.CheckBagIsFull())
            return true;

        PubData.pd.CreateMessage("背包已满 , 无法打开宝箱!");
        return false;
    }

    public void SetFreeChest1() => SetChest(ChestKind.Free, 1);
    public void SetFreeChest2() => SetChest(ChestKind.Free, 2);
    public void SetFreeChest3() => SetChest(ChestKind.Free, 3);
    public void SetGlodChest1() => SetChest(ChestKind.Gold, 1);
    public void SetGlodChest2() => SetChest(ChestKind.Gold, 2);
    public void SetGlodChest3() => SetChest(ChestKind.Gold, 3);
    public void SetGemChest1() => SetChest(ChestKind.Gem, 1);
    public void SetGemChest2() => SetChest(ChestKind.Gem, 2);
    public void SetGemChest3() => SetChest(ChestKind.Gem, 3);

    /// <summary>
    /// Stocks a new chest in place of one that was opened, at that chest's own level: the shop may have moved to another
    /// while the server was being asked, and a free chest's countdown can only restart on a chest that is stocked.
    /// </summary>
    public void Replace(ChestEntity opened)
    {
        PubData.RemoveChest(opened.clevel, opened.chestype, opened.point);
        Stocked(opened.clevel, opened.chestype, opened.point);
        SetChest(opened.chestype, opened.point);
    }

    public void DoGemRefresh() => Restock(Payment.Gems, actiLevel * RestockGems, "钻石不足 , 刷新失败!");

    public void DoGlodRefresh() => Restock(Payment.Gold, actiLevel * RestockGold, "金币不足 , 刷新失败!");

    /// <summary>Replaces the six chests that are for sale at this level.</summary>
    public void DoGGRefresh()
    {
        PubData.RemoveChest(actiLevel, ChestKind.Gold);
        PubData.RemoveChest(actiLevel, ChestKind.Gem);
        CreateChests();
    }

    public void ShowGChestVideo()
    {
        PubData.OpenGChest(actiLevel);
        ShowGGCount();
    }

    public void DoGGGem()
    {
        PubData.GrantGems(Utils.GetRandom(1000, 3000));
        ShowGGCount();
    }

    protected override void OnStart() => ShowLevel(TeamLevel);

    protected override void OnShown() => ShowGGCount();

    static ChestEntity Stocked(int level, ChestKind kind, int position)
    {
        if (PubData.GetChestByDic(level, kind, position) is { } stocked)
            return stocked;

        var chest = PubData.GetRandomEquip(kind, position, level);
        PubData.AddChest2Dic(level, kind, position, chest);
        return chest;
    }

    static void ShowVideo()
    {
        PubData.clickType = OfferKind.ShopRestock;
        PubData.ShowVideo();
    }

    static void OnClickGem()
    {
        // The offer would be used up for diamonds that cannot be added before the server has sent the day's caps.
        if (!PubData.capsKnown)
            PubData.pd.CreateMessage(PubData.Unreachable);
        else if (Today.lookDoneCount >= Today.lookCount)
            PubData.pd.CreateMessage("今日钻石广告已达上限");
        else
            PubData.ConfirmOffer(OfferKind.Gems, ConformType.GemOffer, "您需要观看一次广告才可以获得1000-3000钻石 , 确定要观看广告吗?");
    }

    void OnClickGChest()
    {
        if (Today.ggChestDoneCount >= Today.ggChestCount)
        {
            PubData.pd.CreateMessage("今日免费广告宝箱已达上限");
        }
        else if (HasRoomForChest())
        {
            PubData.ConfirmOffer(
                OfferKind.Chest, ConformType.ChestOffer, $"您需要观看一次广告才可以领取一个{actiLevel}级的宝箱 , 确定要观看广告吗?");
        }
    }

    void ShowGGCount()
    {
        gcTxt.Text = $"X{Today.ggChestCount - Today.ggChestDoneCount}";
        gmTxt.Text = $"X{Today.lookCount - Today.lookDoneCount}";
    }

    void LeftLevel()
    {
        if (actiLevel > 1)
            ShowLevel(Math.Max(1, actiLevel - LevelStep));
    }

    void RightLevel()
    {
        if (actiLevel == HighestLevel)
            return;

        if (actiLevel >= TeamLevel)
            PubData.pd.CreateMessage("当前出战英雄的等级不足!");
        else
            ShowLevel(actiLevel == 1 ? LevelStep : actiLevel + LevelStep);
    }

    void ShowLevel(int level)
    {
        actiLevel = level;
        chestLevelTxt.Text = $"{level}级宝箱";
        SetFreeChest1();
        SetFreeChest2();
        SetFreeChest3();
        CreateChests();
    }

    void CreateChests()
    {
        SetGlodChest1();
        SetGlodChest2();
        SetGlodChest3();
        SetGemChest1();
        SetGemChest2();
        SetGemChest3();
    }

    void SetChest(ChestKind kind, int position)
    {
        var holder = Holders(kind)[position - 1];
        PubData.ClearItem(holder);
        PubData.CreateChest(Stocked(actiLevel, kind, position), holder);
    }

    void OnGemRefresh() => PubData.pd.CreateConform(
        "友情提示", $"本次刷新需要消耗{actiLevel * RestockGems}钻石, 所有钻石宝箱均会被刷新.确认要刷新吗?", ConformType.RestockForGems);

    void OnGlodRefresh() => PubData.pd.CreateConform(
        "友情提示", $"本次刷新需要消耗{actiLevel * RestockGold}金币, 所有钻石宝箱均会被刷新.确认要刷新吗?", ConformType.RestockForGold);

    void Restock(Payment payment, long cost, string refusal)
    {
        if (!PubData.TryPay(payment, cost))
        {
            PubData.pd.CreateMessage(refusal);
            return;
        }

        DoGGRefresh();
        PubData.SavePlayerData();
    }
}
