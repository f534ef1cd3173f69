namespace SixHeroes.Game;

/// <summary>The wheel's help button.</summary>
public sealed class LuckDraw : Node
{
    public LuckDraw() => Add(Button.Icon("UI/help", PubData.ShowLuckExplain));
}
