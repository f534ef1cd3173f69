namespace SixHeroes.Game;

/// <summary>Shows what the time away has earned and is owed. It closes only once the earnings are paid.</summary>
public sealed partial class OffLine : Popup
{
    public OffLine()
    {
        Add(Layout());
        var ut = PubData.OfflineUT;
        (item1Txt.Text, item2Txt.Text) = ($"{PubData.OffLineGem}", $"{PubData.OffLineGlod}");
        offTimeTxt.Text = $"当前离线{ut}分钟";
        offTimeSlider.Value = (float)ut / Content.OFFLINE_TIME;
        // More heroes than a team's are owed when the team changed between two starts that were away.
        foreach (var shares in PubData.playerEntity.offlineOwed.heroShares.Chunk(Content.TeamSize))
        {
            var row = new Row(gap: 32, Align.Center);
            parent.Add(row);
            foreach (var share in shares)
                PubData.CreateOffLineExp(row, share);
        }
        if (parent.Children.Count == 0)
            parent.Add(new Label("招募英雄后，离线时还能获得经验和体力", Theme.Hint));
    }

    void OnClick()
    {
        PubData.OffLineExp();
        PubData.SavePlayerData();
        Close();
    }

    /// <summary>With the day's offers used up nothing is granted, and the earnings stay owed and the window open.</summary>
    void OnDoubleClick()
    {
        var isGranted = PubData.HasOffersLeft;
        PubData.clickType = OfferKind.DoubleOfflineEarnings;
        PubData.ShowVideo();
        if (isGranted)
            Close();
    }
}
