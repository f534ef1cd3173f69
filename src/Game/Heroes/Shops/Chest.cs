/*
 * Runs one chest card from display to opening. A free chest follows its countdown in OnUpdate and
 * is claimed through the server by Claim. Other chests go through Buy, which takes payment, grants
 * the piece, has the shop restock the place and saves.
 */
namespace SixHeroes.Game;

/// <summary>The card of one chest in the shop.</summary>
public sealed partial class Chest : Pressable
{
    public readonly ChestEntity chest;

    public Chest(ChestEntity chest)
    {
        this.chest = chest;
        Add(Layout());
        Clicked += OnClick;
    }

    bool IsFree => chest.chestype == ChestKind.Free;

    /// <summary>
    /// Kinds other than gold are priced in diamonds; free chests never get as far as Buy, since
    /// OnClick sends them to Claim.
    /// </summary>
    bool CostsGold => chest.chestype == ChestKind.Gold;

    /// <summary>
    /// Fills in the countdown at once instead of leaving it blank until the first update.
    /// </summary>
    protected override void OnStart() => OnUpdate(0);

    protected override void OnUpdate(float dt)
    {
        if (!IsFree)
            return;

        // A position has one countdown, whatever the level on show.
        (chest.freeType, var secondsLeft) = MainPanel.pd.GetChest(chest.point);
        var isReady = chest.freeType == 1;
        freeTxt.Text = isReady ? "免费领取" : Utils.GetTime(secondsLeft);
        freeTxt.Color = isReady ? PubData.GetColorByLevel(ColorCode.BrightGreen) : Theme.Text;
        rays.Visible = isReady;
    }

    void OnClick()
    {
        if (IsFree)
            Claim();
        else
            Buy();
    }

    void Claim()
    {
        // Asks MainPanel again at the click rather than relying on the value kept from the last
        // update.
        if (MainPanel.pd.GetChest(chest.point).FreeType == 0)
            PubData.pd.CreateNotice("提示", "免费宝箱倒计时还未结束!");
        else if (Shop.HasRoomForChest())
            NetWorkUtils.pd.FreeChest(PubData.GetPlayerEntity2Dic().With("chestpoint", chest.point), this);
    }

    void Buy()
    {
        // Checked before TryPay, so a full bag ends the purchase before anything is paid.
        if (!Shop.HasRoomForChest())
            return;
        if (!PubData.TryPay(CostsGold ? Payment.Gold : Payment.Gems, chest.csaleCount))
        {
            PubData.pd.CreateMessage(CostsGold ? "金币不足 , 无法购买!" : "钻石不足 , 无法购买!");
            return;
        }

        PubData.GrantPieceAndAutoSale(PubData.pd.CreateChestItem(chest), isBoughtWithGems: !CostsGold);
        Shop.pd.Replace(chest);
        PubData.SavePlayerData();
    }
}
