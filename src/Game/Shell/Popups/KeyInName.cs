namespace SixHeroes.Game;

/// <summary>Asks for a name. Nothing acts on the answer; a click outside the field and the button closes it.</summary>
public sealed class KeyInName : Popup
{
    public KeyInName(string title, string help)
    {
        Add(new Dialog(title)
        {
            new Label(help, Theme.Hint),
            new TextField(),
            Dialog.Buttons(new Button("确定", () => { }, Theme.Gold)),
        });
        Clicked += Close;
    }
}
