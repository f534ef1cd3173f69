namespace SixHeroes.Game;

/// <summary>The hub of the main scene: it starts the game's tables and timers, and switches between the eight panels.</summary>
public sealed partial class MainPanel : Node, ISingleInstance
{
    public MainPanel() => Add(Layout());

    /// <summary>The equipment level of the shop's chests, as the team stood at start.</summary>
    public int actiLevel { get; private set; }

    /// <summary>The panel that is open at first and after a challenge: home.</summary>
    public Screen MaiPanel => CorePanel;

    /// <summary>
    /// Where the cloud-save archive lies. Its name holds the player's ID, so it is fixed again once there is one.
    /// </summary>
    public static void FixArchivePath() => PubData.persistDataPath =
        Path.Combine(FileUtils.GetInstance().persistDataPath, $"{PubData.area}_{PubData.playerEntity.meid}.zip");

    public static void CreateChests(int level)
    {
        foreach (var kind in Enum.GetValues<ChestKind>())
        {
            for (var position = 1; position <= 3; position++)
                PubData.AddChest2Dic(level, kind, position, PubData.GetRandomEquip(kind, position, level));
        }
    }

    /// <summary>
    /// What the player looks at between the bars: of the screens shown there, the one drawn last, since a screen covers all
    /// that is drawn before it. A panel, a page, a battle or its result, or an arena fight or its result.
    /// </summary>
    public Screen? FrontScreen => FrontOf(screens);

    public void OpenMapPanel() => Open(MapPanel);

    public void OpenMainPanel() => Open(CorePanel);

    public void OpenPKPanel() => Open(PkPanel);

    public void OpenSysPanel() => Open(SysSetPanel);

    public void OpenRolePanel() => Open(RolePanel);

    public void OpenBagsPanel() => Open(BagsPanel);

    public void OpenShopPanel() => Open(ShopPanel);

    public void OpenModifyPanel() => Open(ModifyPanel);

    public void ClosePages()
    {
        foreach (var page in pages.Children.ToArray())
            page.Hide();
    }

    protected override void OnShown()
    {
        PubData.SwitchPanel(MaiPanel);
        ShowGGTime();
    }

    protected override void OnStart()
    {
        Engine.Host.Device.KeepScreenAwake();
        Catalogues.Load();
        FileUtils.GetInstance().CheckPieces();
        actiLevel = PubData.GetActiRoleMaxLevel().EquipLevel;
        CreateChests(actiLevel);
        StartTimers();
        PubData.WaiveStaminaIfEarned();
        FixArchivePath();
    }

    protected override void OnUpdate(float dt)
    {
        TickTimers(dt);
        // Battles and their results open and close panels too, so the bar follows the state, not its own clicks.
        var front = PubData.isPKAttack ? PkPanel : PubData.currOpenPanel is { Visible: true } open ? open : MapPanel;
        foreach (var (panel, tab) in tabs)
            tab.IsSelected = panel == front;
    }

    static Screen? FrontOf(Node layer)
    {
        foreach (var child in layer.Children.Where(child => child.IsShown).OrderBy(child => child.Order).Reverse())
        {
            if ((child as Screen ?? FrontOf(child)) is { } front)
                return front;
        }
        return null;
    }

    void Open(Screen panel)
    {
        if (PubData.isPKAttack)
        {
            PubData.pd.CreateMessage("PK比赛中 , 无法退出");
            return;
        }

        PubData.SwitchPanel(panel);
        PubData.currIsAttackPanel = panel == MapPanel;
        PubData.ModifRoleLayer(PubData.currIsAttackPanel ? 1 : 0);
    }
}
