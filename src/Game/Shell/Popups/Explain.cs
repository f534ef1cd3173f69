namespace SixHeroes.Game;

/// <summary>A long text, such as help or the announcement.</summary>
public sealed class Explain : Popup
{
    public Explain(string title, string content) => Add(new Dialog(title, width: 980)
    {
        Dialog.Passage(content),
        Dialog.Buttons(Dialog.CloseButton(OnClose)),
    });

    void OnClose()
    {
        PubData.CheckRolesPoint();
        Close();
    }
}
