namespace SixHeroes.Game;

/// <summary>Shows what the time away has earned. It closes only once the earnings are paid.</summary>
public sealed partial class OffLine : Popup
{
    const int GemsPerMinute = 10;
    const int GoldPerMinute = 100;

    /// <summary>For each minute and hero level. The heroes are granted more than the window promises.</summary>
    const int ShownExperience = 10;

    /// <param name="ut">Whole minutes away.</param>
    public OffLine(long ut)
    {
        Add(Layout());
        (PubData.OfflineUT, PubData.OffLineGem, PubData.OffLineGlod) = (ut, ut * GemsPerMinute, ut * GoldPerMinute);
        (item1Txt.Text, item2Txt.Text) = ($"{PubData.OffLineGem}", $"{PubData.OffLineGlod}");
        offTimeTxt.Text = $"当前离线{ut}分钟";
        offTimeSlider.Value = (float)ut / Content.OFFLINE_TIME;
        foreach (var hero in PubData.BattleTeam())
            PubData.CreateOffLineExp(parent, hero.mrNO, ut * hero.mrLevel * ShownExperience);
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
