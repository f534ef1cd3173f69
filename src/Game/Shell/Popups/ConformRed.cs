namespace SixHeroes.Game;

/// <summary>A warning in red. Both of its buttons only close it.</summary>
public sealed class ConformRed : Popup
{
    public ConformRed(string title, string content) => Add(new Dialog(title)
    {
        Dialog.Passage(content).Skinned(new Skin(Color.Hex(0x5c1620), 14).Bordered(Theme.Bad)),
        Dialog.Buttons(Dialog.CancelButton(Close), new Button("确定", Close, Theme.Red)),
    });
}
