/*
 * Lets the player choose what is sold automatically. Each toggle takes its state from the player
 * entity when the panel is made, and each change is written back and saved at once, so closing the
 * panel has nothing left to confirm.
 */
namespace SixHeroes.Game;

/// <summary>The four switches of the automatic sale.</summary>
public sealed class AutoSalePanel : Popup
{
    public readonly Toggle togs = new("开启自动出售(保留套装)", SetAutoSet, Theme.Body) { IsOn = Player.autos };
    public readonly Toggle togg = new("绿色装备", SetAutoGreen, Theme.Body) { IsOn = Player.autog };
    public readonly Toggle togb = new("蓝色装备", SetAutoBlue, Theme.Body) { IsOn = Player.autob };
    public readonly Toggle togy = new("橙色装备", SetAutoYellow, Theme.Body) { IsOn = Player.autoy };

    public AutoSalePanel() => Add(new Dialog("自动出售")
    {
        Plated(togs, Theme.Card),
        new Row
        {
            Plated(togg, Slot.FrameSkin(Quality.Green)).Growing(),
            Plated(togb, Slot.FrameSkin(Quality.Blue)).Growing(),
            Plated(togy, Slot.FrameSkin(Quality.Orange)).Growing(),
        },
        new Label("获得装备时，背包中所选品质的非套装装备将自动换成钻石，用钻石买下的除外", Theme.Hint) { Wraps = true },
        Dialog.Buttons(Dialog.CloseButton(Close)),
    });

    static PlayerEntity Player => PubData.playerEntity;

    static Toggle Plated(Toggle toggle, Skin? skin) => toggle.Tall(108).Padded(Theme.Pad, 0).With(it => it.Background = skin);

    static void SetAutoGreen(bool isOn) => Store(out Player.autog, isOn);
    static void SetAutoBlue(bool isOn) => Store(out Player.autob, isOn);
    static void SetAutoYellow(bool isOn) => Store(out Player.autoy, isOn);
    static void SetAutoSet(bool isOn) => Store(out Player.autos, isOn);

    /// <summary>
    /// The out parameter refers to the player's own field, so the new value is already in the
    /// entity when SavePlayerData runs. This works only while the settings are fields, since a
    /// property cannot be passed this way.
    /// </summary>
    static void Store(out bool setting, bool isOn)
    {
        setting = isOn;
        PubData.SavePlayerData();
    }
}
