/*
 * Builds the hero screen: the roster on top, then the hall with the worn pieces on both sides of
 * the hero, the attributes with the action buttons, and the bag. A second view invites a player
 * without heroes to the market. Whatever changes with the hero is kept in a field, so it can be
 * refilled without building the tree again, while the helper methods return the fixed parts around
 * it.
 */
namespace SixHeroes.Game;

public partial class MeRoles
{
    const float ButtonHeight = 84;
    static readonly TextStyle StatText = Theme.Small.Left;

    /// <summary>
    /// The lambda reads MeRoleAttrs.pd at the tap, not while this field is being set up, so that
    /// page need not exist yet.
    /// </summary>
    public readonly Button roleAttrBtn = new("加点", () => MeRoleAttrs.pd.Open(), Theme.Gold, "UI/buff");

    readonly Node heroView = new();
    readonly Node noHeroView = new();
    readonly Row rolePanel = new(gap: 12, Align.Center) { Order = 1 };
    readonly Dais dais = new(figureSize: 390);
    readonly Label typeTxt = new(Theme.Small);
    readonly Label nameTxt = new(Theme.Title);
    readonly Label levTxt = new(Theme.Small);
    readonly Label rnameTxt = new(Theme.Small.Outlined);
    readonly Row powPanel = new(gap: 2, Align.Center);
    readonly Column fetterImg = new(gap: 0);
    readonly Label fetterTxt = new(Theme.Small.In(Theme.Accent).Outlined);
    readonly Label akTxt = new(StatText), makTxt = new(StatText), bkTxt = new(StatText), mbkTxt = new(StatText);
    readonly Label hpTxt = new(StatText), psTxt = new(StatText);
    readonly Bar expBar = new(Theme.BlueBar, height: 40);
    readonly Label expTxt = new(Theme.Small.Outlined);
    readonly Column rebirthPrice = new(gap: 0);
    readonly Label rebirthGemTxt = new(StatText), rebirthGoldTxt = new(StatText);
    readonly RedDot pointsDot = new(RedPointConst.role1_attrs);
    readonly BagGrid bag = new(CellContext.HeroBag);

    /// <summary>
    /// Picks the places out of the row's children by type, so the labels and the rule between them
    /// are skipped and RosterRow remains the one list of places.
    /// </summary>
    IEnumerable<RosterPlace> Places => rolePanel.OfType<RosterPlace>();

    /// <summary>
    /// The negative margins move the dot outwards, up by 14 and right by 8. Height and growth are
    /// set here, so a dotted button lines up with the plain ones in Actions.
    /// </summary>
    static Node Dotted(Button button, RedDot dot) =>
        new Node { button.Tall(ButtonHeight), dot.Margined(new Edges(Top: -14, Right: -8)) }.Growing();

    static Row StatLine(string icon, Label text) =>
        new Row(gap: 8) { new Image(icon).Sized(40), text.Growing() }.Padded(12, 0).Skinned(Theme.Well);

    static Column WornColumn(params EquipSlot[] slots) =>
        new Column(gap: 6, Align.Center) { slots.Select(slot => new WornSlot(slot)) };

    /// <summary>
    /// Both views share one node, and neither is hidden here, so the code that draws the screen has
    /// to choose between them.
    /// </summary>
    Node Layout() => new()
    {
        heroView.Holding(new Column(gap: 0)
        {
            RosterRow(),
            new Divider(),
            Hall().Growing(),
            new Divider(),
            new Column(gap: 12) { Stats(), Actions() }.Padded(Theme.Gap, 12).Skinned(Theme.Strip),
            new Divider(),
            Bag().Padded(Theme.Gap, 12),
        }),
        noHeroView.Holding(NoHero()),
    };

    /// <summary>
    /// Places count from 0 and their handlers from 1, so place 4 belongs to SelPoint5; keep the
    /// pairs together when changing the row. The first four stand under the battle label, the last
    /// two under the reserve label.
    /// </summary>
    Node RosterRow() => rolePanel.Padded(0, 10).Skinned(Theme.Strip).Holding(
        new Label("出\n战", Theme.Body.In(Theme.Accent)).Wide(52),
        new RosterPlace(0, SelPoint1),
        new RosterPlace(1, SelPoint2),
        new RosterPlace(2, SelPoint3),
        new RosterPlace(3, SelPoint4),
        new Node().Wide(Theme.Trim).Margined(8).Skinned(Theme.Rule),
        new Label("候\n补", Theme.Body.In(Theme.Muted)).Wide(44),
        new RosterPlace(4, SelPoint5),
        new RosterPlace(5, SelPoint6));

    /// <summary>
    /// The dais added its scene and the figure's stand in its own constructor, so this row comes
    /// after them. The figure belongs to the dais, so an empty node of 360 in the middle column
    /// receives the taps meant for it.
    /// </summary>
    Node Hall() => dais.Holding(new Row(gap: 12)
    {
        WornColumn(EquipSlot.Head, EquipSlot.Shoulders, EquipSlot.Top, EquipSlot.Trousers),
        new Node
        {
            new BGImgRoles().Sized(160).At(360, 40),
            new Node().Sized(360).Clickable(OnClickEquiped),
            new Column(gap: 0)
            {
                new Row(gap: Theme.Gap, Align.Center)
                {
                    new Row(gap: 0, Align.Center) { new Label("职业:", Theme.Small), typeTxt }.Sized(156, 50).Skinned(Theme.Plate),
                    nameTxt,
                    levTxt.Sized(156, 50).Skinned(Theme.Plate),
                },
                powPanel.Padded(14, 4).Skinned(Theme.Pill).Aligned(Align.Center),
                rnameTxt,
            },
            fetterImg.Holding(new Image("UI/bond").Sized(76), fetterTxt).Aligned(Align.Start, Align.Start).Margined(8),
            Button.Icon("UI/help", OnShowEffExplain).Aligned(Align.End, Align.Start),
            RebirthPriceTag().Aligned(Align.End, Align.End).Margined(new Edges(Bottom: 50)),
            expBar.Holding(expTxt).Wide(560).Aligned(y: Align.End),
        }.Growing(),
        WornColumn(EquipSlot.MainHand, EquipSlot.OffHand, EquipSlot.Gloves, EquipSlot.Shoes),
    }.Padded(Theme.Gap, 10));

    /// <summary>
    /// The with expression makes a changed copy, so the shared Theme.Plate keeps its own radius.
    /// </summary>
    Node RebirthPriceTag() => rebirthPrice.Padded(12, 8).Skinned(Theme.Plate with { Radius = 14 }).Holding(
        new Label("重生费用", Theme.Small.In(Theme.Accent)),
        new Row(gap: 6) { new Image("UI/gem").Sized(32), rebirthGemTxt },
        new Row(gap: 6) { new Image("UI/gold").Sized(32), rebirthGoldTxt });

    /// <summary>
    /// Both grids have two rows of 50 and a gap of 8, thus 108 in height, which keeps their lines
    /// level. A line added to one side needs a matching change on the other.
    /// </summary>
    Node Stats() => new Row(gap: 8)
    {
        new Grid(count: 2, cellHeight: 50, gap: 8)
        {
            StatLine("UI/stat_ak", akTxt),
            StatLine("UI/stat_bk", bkTxt),
            StatLine("UI/stat_mak", makTxt),
            StatLine("UI/stat_mbk", mbkTxt),
        }.Growing(2),
        new Pressable(PubData.PsTitleExplain)
        {
            new Grid(count: 1, cellHeight: 50, gap: 8)
            {
                // The Pressable encloses both lines, so a tap on health opens the explanation too,
                // although only the stamina line carries the help icon.
                StatLine("UI/stat_hp", hpTxt),
                StatLine("UI/stamina", psTxt).Holding(new Image("UI/help").Sized(38)),
            },
        }.Growing(),
    };

    Node Actions() => new Row(gap: 12)
    {
        Dotted(roleAttrBtn, pointsDot),
        new Button("技能", ShowRoleSkills, icon: "UI/stat_mak").Tall(ButtonHeight).Growing(),
        Dotted(new Button("学院", () => MeRolesSkillManager.pd.Open(), icon: "UI/book"), new RedDot(RedPointConst.role1_edu)),
        new Button("羁绊", () => MeRolesFetter.pd.Open(), icon: "UI/bond").Tall(ButtonHeight).Growing(),
        new Button("重生", OnAddPower, icon: "UI/rebirth").Tall(ButtonHeight).Growing(),
    };

    /// <summary>
    /// The SalePanel is given the same grid that is shown above it, so both work on one set of
    /// cells; a second BagGrid here would separate them.
    /// </summary>
    Node Bag() => new Column(gap: 12)
    {
        bag,
        new SalePanel(
            bag,
            new Button("一键装备", OneKeyActi, Theme.Gold).Growing(),
            new Button("自动出售", SetEquipBag, icon: "UI/tab_system").PoppingIcon().Wide(264)),
    };

    /// <summary>
    /// Needs no hero and no field of the screen, and so can be static; its button looks up
    /// MainPanel.pd only when tapped.
    /// </summary>
    static Node NoHero() => new()
    {
        Image.Scene("Scenes/hall"),
        new Column(gap: Theme.Pad, Align.Center)
        {
            new Image("PlayerHeadImg/Lock").Sized(240),
            new Label("还没有英雄", Theme.Title),
            new Label("去集市招募你的第一位英雄吧", Theme.Body.Outlined),
            Dialog.Buttons(new Button("前往集市", () => MainPanel.pd.OpenMainPanel(), Theme.Gold)),
        },
    };
}
