namespace SixHeroes.Game;

/// <summary>The four switches of the automatic sale, which open over the hero screen's bag.</summary>
public sealed class AutoSalePanel : Column
{
    public readonly Toggle togg = new("绿色装备", SetAutoGreen, Theme.Body.In(Theme.Good));
    public readonly Toggle togb = new("蓝色装备", SetAutoBlue, Theme.Body.In(Color.Hex(0x6fb4ff)));
    public readonly Toggle togy = new("橙色装备", SetAutoYellow, Theme.Body.In(Color.Hex(0xffa94a)));
    public readonly Toggle togs = new("开启自动出售(保留套装)", SetAutoSet, Theme.Body);

    public AutoSalePanel() : base(gap: 8)
    {
        this.Padded(36, Theme.Pad).Skinned(Theme.Panel).Blocking().Hidden();
        Add(
        [
            new Row { togs.Growing(), Button.Icon("UI/close", Hide) },
            new LinePanel(),
            new Row { togg.Growing(), togb.Growing(), togy.Growing() },
            new Label("开启后 , 背包中所选品质的非套装装备会自动换成钻石", Theme.Hint.Left),
        ]);
    }

    static PlayerEntity Player => PubData.playerEntity;

    public void SetEquipBag() => Visible = !Visible;

    protected override void OnShown() =>
        (togg.IsOn, togb.IsOn, togy.IsOn, togs.IsOn) = (Player.autog, Player.autob, Player.autoy, Player.autos);

    protected override void OnHidden() => Hide();

    static void SetAutoGreen(bool isOn) => Store(out Player.autog, isOn);
    static void SetAutoBlue(bool isOn) => Store(out Player.autob, isOn);
    static void SetAutoYellow(bool isOn) => Store(out Player.autoy, isOn);
    static void SetAutoSet(bool isOn) => Store(out Player.autos, isOn);

    static void Store(out bool setting, bool isOn)
    {
        setting = isOn;
        PubData.SavePlayerData();
    }
}
