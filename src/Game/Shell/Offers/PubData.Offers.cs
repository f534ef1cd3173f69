/*
 * Carries an offer from question to reward through the shared clickType: ConfirmOffer stores the
 * kind, ShowVideo checks the day's limit, and OnReward counts, grants and saves. A caller may also
 * set clickType itself and go straight to ShowVideo, as the double-earnings button does. The buff
 * methods recompute or clear each hero's mrGGAttr.
 */
namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>The buff's share of a hero's level attributes.</summary>
    const float BuffShare = 0.1f;

    /// <summary>
    /// With a ggCount of 5, the fifth offer passes at a done count of 4 and a sixth is refused at
    /// 5.
    /// </summary>
    public static bool HasOffersLeft => playerEntity.count.ggDoneCount < playerEntity.count.ggCount;

    /// <summary>Asks whether the player wants to take an offer.</summary>
    public static void ConfirmOffer(OfferKind offer, ConformType type, string question)
    {
        // Stored before the player answers, because ShowVideo takes no argument and reads the kind
        // from here.
        clickType = offer;
        pd.CreateConform("友情提醒", question, type);
    }

    /// <summary>Takes the offer that <see cref="clickType"/> names. No video plays: it is granted at once.</summary>
    public static void ShowVideo()
    {
        if (!HasOffersLeft)
            pd.CreateMessage("今日广告数量已达上限");
        else if (clickType == OfferKind.WarehouseCells && !HasLockedIBagCells)
            pd.CreateMessage(WarehouseUnlocked);
        else
            OnReward();
    }

    /// <summary>Grants the offer and counts it. What the grant itself says is read before the count.</summary>
    public static void OnReward()
    {
        var today = playerEntity.count;
        // Counted before the waiver check, so the offer that reaches ROLE_PS_NORM already sets
        // attackPS to 0.
        today.ggDoneCount++;
        WaiveStaminaIfEarned();
        var toldBefore = pd.ShownMessage;
        Grant(clickType, today);
        // OffLineExp leaves saving to its caller, so this save stores that payment together with
        // the raised count.
        SavePlayerData();
        pd.CreateMessageAfter(toldBefore, $"{Content.ROLE_PS_NORM}次广告后战斗免体力,当前{today.ggDoneCount}/{today.ggCount}");
    }

    /// <summary>After enough offers in a day, battles are free.</summary>
    public static void WaiveStaminaIfEarned()
    {
        if (playerEntity.count.ggDoneCount >= Content.ROLE_PS_NORM)
            attackPS = 0;
    }

    /// <summary>
    /// Sets the buff from the level attributes instead of adding to it, so repeated calls don't
    /// stack: a level ak of 200 gives a buff ak of 20 each time.
    /// </summary>
    public static void AddGGAttr()
    {
        foreach (var hero in playerEntity.roles)
        {
            var (buff, level) = (hero.mrGGAttr ??= new RoleAttr(), hero.mrLevelAttr);
            (buff.ak, buff.mak, buff.hp) = (BuffShare * level.ak, BuffShare * level.mak, BuffShare * level.hp);
            (buff.bk, buff.mbk) = (BuffShare * level.bk, BuffShare * level.mbk);
        }
        SavePlayerData();
    }

    public static void ClearGGAttr()
    {
        foreach (var hero in playerEntity.roles)
            hero.mrGGAttr = new RoleAttr();
        SavePlayerData();
    }

    public static void InitATK() => Engine.Host.Advertising.Start(Settings.Current.AdAppId, Settings.Current.AdAppKey);

    public static void LoadVideo() => Engine.Host.Advertising.AutoLoad(Settings.Current.AdPlacementId);

    static void Grant(OfferKind offer, CountManager today)
    {
        switch (offer)
        {
            case OfferKind.Chest:
                today.ggChestDoneCount++;
                Shop.pd.ShowGChestVideo();
                break;
            case OfferKind.ShopRestock:
                Shop.pd.DoGGRefresh();
                break;
            case OfferKind.AttributeReset:
                MeRoleAttrs.pd.DoRestAttr();
                break;
            case OfferKind.WarehouseCells:
                MyBags.pd.DoClickAddIBagSlot();
                break;
            case OfferKind.DoubleOfflineEarnings:
                // Pays the owed total twice, so 60 owed minutes bring 2 × 600 gems; the debt is
                // cleared in the same call.
                OffLineExp(times: 2);
                break;
            case OfferKind.Gems:
                today.lookDoneCount++;
                Shop.pd.DoGGGem();
                break;
            case OfferKind.BlackMarketRestock:
                BlackShop.pd.DoRefresh();
                break;
            case OfferKind.Buff:
                MainPanel.pd.SetGGTime();
                AddGGAttr();
                break;
        }
    }
}
