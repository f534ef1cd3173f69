namespace SixHeroes.Game;

public partial class NetWorkUtils
{
    /// <summary>The positions whose claim is on its way. Another click on one of them sends nothing.</summary>
    readonly HashSet<int> claimedPositions = [];

    public static void OpenFreeChest(Chest card)
    {
        if (!Shop.HasRoomForChest())
            return;

        PubData.GrantPieceAndAutoSale(PubData.pd.CreateChestItem(card.chest));
        Shop.pd.Replace(card.chest);
        MainPanel.pd.RestartFreeChest(card.chest.point);
        PubData.SavePlayerData();
    }

    /// <summary>Asks the server's consent to open a free chest.</summary>
    public void FreeChest(Form form, Chest card)
    {
        if (!claimedPositions.Add(card.chest.point))
            return;

        Send(new Request(Content.FREE_CHEST, form)
        {
            Refused = ServerMessage,
            Lost = ServerFault,
            Ended = isAllowed => FreeChestPost(card, isAllowed),
        });
    }

    void FreeChestPost(Chest card, bool isAllowed)
    {
        claimedPositions.Remove(card.chest.point);
        if (isAllowed)
            OpenFreeChest(card);
    }
}
