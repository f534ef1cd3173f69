namespace SixHeroes.Game;

public partial class MainPanel
{
    public const float TabBarHeight = 176;

    /// <summary>The strip that scrolling messages cross. It is part of the top bar, so that it hides nothing.</summary>
    public readonly Node moveMsgPanel = new() { Background = Theme.Backdrop.Bordered(Theme.Brass, 2), ClipsChildren = true };

    readonly MapManager MapPanel = new();
    readonly MeRolesManager CorePanel = new();
    readonly ArenaHall PkPanel = new();
    readonly MeRoles RolePanel = new();
    readonly MyBags BagsPanel = new();
    readonly Shop ShopPanel = new();
    readonly Modify ModifyPanel = new();
    readonly SysPanel SysSetPanel = new();
    readonly Dictionary<Screen, Tab> tabs = [];

    readonly Node pages = new()
    {
        new AddRolePanel(),
        new RewardWeekLoop(),
        new RotaryTablePanel(),
        new BlackShop(),

        new ActiPanel(),
        new ChallengePanel(),
        new SkyPanel(),

        new PKAttackManager(),
        new PKRank(),
        new SkyRank(),

        new MeRoleAttrs(),
        new MeRolesSkills(),
        new MeRolesSkillManager(),
        new MeRolesFetter(),
    };

    /// <summary>Every screen between the two bars, from the back to the front.</summary>
    Node screens = null!;

    /// <summary>The bottom bar's button for a panel.</summary>
    public Tab TabOf(Screen panel) => tabs[panel];

    Node Layout() => new Column(gap: 0)
    {
        new TitlePanel(moveMsgPanel.Hidden()),
        new Node
        {
            // The battle lies beneath the panels and goes on while one of them covers it.
            new MainAttack(),
            new AttackSuccess(),
            new Node { MapPanel, CorePanel, PkPanel, RolePanel, BagsPanel, ShopPanel, ModifyPanel, SysSetPanel },
            pages,
            new PKAttack(),
            new PKAttackSuccess(),
        }.Tall(Screen.ContentHeight).With(content => (screens = content).ClipsChildren = true),
        new Divider(),
        new Row(gap: 0)
        {
            TabFor(MapPanel, "地图", "UI/tab_map", OpenMapPanel),
            TabFor(CorePanel, "集市", "UI/tab_home", OpenMainPanel, RedPointConst.cores),
            TabFor(PkPanel, "竞技", "UI/tab_arena", OpenPKPanel),
            TabFor(RolePanel, "英雄", "UI/tab_heroes", OpenRolePanel, RedPointConst.roles),
            TabFor(BagsPanel, "背包", "UI/tab_bag", OpenBagsPanel),
            TabFor(ShopPanel, "商店", "UI/tab_shop", OpenShopPanel),
            TabFor(ModifyPanel, "铁匠铺", "UI/tab_workshop", OpenModifyPanel, RedPointConst.modifys),
            TabFor(SysSetPanel, "系统", "UI/tab_system", OpenSysPanel),
        }.Growing().Padded(6).Skinned(Theme.Strip),
    };

    Tab TabFor(Screen panel, string text, string icon, Action open, string? redPoint = null) =>
        tabs[panel] = new Tab(text, icon, open, redPoint).Growing();
}
