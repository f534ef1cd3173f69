namespace SixHeroes.Game;

/// <summary>Shows what the player has been given, until any click.</summary>
public abstract class RewardWindow : Popup
{
    protected const float TileSize = 260;

    /// <summary>Under the rewards: what they are, or how many.</summary>
    protected readonly Label nameTxt;

    protected RewardWindow(string? name, Node rewards)
    {
        nameTxt = new Label(name ?? "", Theme.Heading) { Visible = name is not null };
        Add(new Dialog("获得奖励", width: 760)
        {
            new Node { new Image("UI/rays").Sized(560).At(344, 170), rewards.Margined(new Edges(Top: 40)) },
            nameTxt,
            Dialog.TapHint(),
        });
        Clicked += Close;
    }
}
