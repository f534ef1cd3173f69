namespace SixHeroes.Game;

/// <summary>A panel that fills the room between the two bars and covers whatever is beneath. It begins hidden.</summary>
public abstract class Screen : Node, ISingleInstance
{
    /// <summary>The room between the top bar and the bottom bar.</summary>
    public const float ContentHeight = Stage.Height - TitlePanel.BarHeight - MainPanel.TabBarHeight;

    protected Screen()
    {
        Background = Theme.Backdrop;
        BlocksPointer = true;
        Visible = false;
    }
}
