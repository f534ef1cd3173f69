namespace SixHeroes.Game;

/// <summary>Shows what the time away has earned. It closes only once the earnings are paid.</summary>
public sealed partial class OffLine : Popup
{
    /// <summary>Shows the earnings that <see cref="PubData.CountOfflineEarnings"/> worked out.</summary>
    public OffLine()
    {
        Add(Layout());
        var ut = PubData.OfflineUT;
        (item1Txt.Text, item2Txt.Text) = ($"{PubData.OffLineGem}", $"{PubData.OffLineGlod}");
        offTimeTxt.Text = $"当前离线{ut}分钟";
        offTimeSlider.Value = (float)ut / Content.OFFLINE_TIME;
        foreach (var share in PubData.OffLineShares)
            PubData.CreateOffLineExp(parent, share);
        if (parent.Children.Count == 0)
            parent.Add(new Label("招募英雄后，离线时还能获得经验和体力", Theme.Hint));
    }

    void OnClick()
    {
        PubData.OffLineExp();
        PubData.SavePlayerData();
        Close();
    }

    void OnDoubleClick()
    {
        var isGranted = PubData.HasOffersLeft;
        PubData.clickType = OfferKind.DoubleOfflineEarnings;
        PubData.ShowVideo();
        if (isGranted)
            Close();
    }
}
