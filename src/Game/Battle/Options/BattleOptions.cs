/*
 * Shows a pop-up with the two battle switches and a button that closes it.
 */
namespace SixHeroes.Game;

public sealed class BattleOptions : Popup
{
    public BattleOptions() => Add(new Dialog("战斗设置")
    {
        new AttackMove(),
        new AttackWait(),
        Dialog.Buttons(Dialog.CloseButton(Close)),
    });
}
