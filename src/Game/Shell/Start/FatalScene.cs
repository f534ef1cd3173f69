namespace SixHeroes.Game;

/// <summary>All that is left on the stage when the game cannot go on.</summary>
public sealed class FatalScene : Node
{
    public FatalScene(string reason)
    {
        Background = Theme.Backdrop;
        Add(new Dialog("无法继续")
        {
            Dialog.Passage(Markup.Escape(reason)),
            Dialog.Buttons(new Button("退出游戏", Engine.Host.Device.Quit, Theme.Gold)),
        });
    }
}
