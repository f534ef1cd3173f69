/*
 * Builds the lobby's node tree once, when the constructor runs, and keeps the nodes whose contents
 * change later. ShowPKMsg fills the two season labels; InitPKPanel sets the star count, the fights
 * left and the colour of the reward button; ChooseField swaps the large picture. The player's team
 * and the shadows opposite are placed from the same Places, so moving one entry moves a hero and
 * the shadow that faces it.
 */
namespace SixHeroes.Game;

public partial class PKAttackManager
{
    /// <summary>
    /// Shared by TeamPose and Shadow, so that both teams stand at one scale.
    /// </summary>
    const float FigureSize = 230;

    /// <summary>The front row, then the back row.</summary>
    static readonly Vector2[] Places = [new(350, 490), new(330, 710), new(150, 490), new(130, 710)];

    /// <summary>Their shadows stand in for the opponent, who is drawn only when the fight begins.</summary>
    static readonly string[] UnknownTeam = [HeroCode.Tank, HeroCode.Warrior, HeroCode.Archer, HeroCode.Mage];

    /// <summary>
    /// AutoPKAttack copies this node's sprite to PubData.attackBG, so the picture shown here is
    /// also the backdrop of the fight.
    /// </summary>
    readonly Image field = Image.Scene("Scenes/arena", focus: 0.2f);
    readonly Label pkNoTxt = new("竞技赛季", Theme.Title);
    readonly Label pkMsgTxt = new("--", Theme.Small);
    readonly Label pcountTxt = new(Theme.Title.Left);
    readonly Label countTxt = new(Theme.Body.OfSize(36));
    readonly Button rewardBtn = new("赛季奖励", GetPKRaw, icon: "UI/gift");

    /// <summary>
    /// OnStart chooses the first entry, so the list must not be empty and its order decides the
    /// default field.
    /// </summary>
    readonly PKBGImg[] fields =
    [
        new("演武场", "Scenes/arena"),
        new("云台", "Scenes/tower_dusk"),
        new("神殿", "Scenes/challenge4"),
        new("峡谷", "Scenes/challenge3"),
        new("晶洞", "Scenes/challenge2"),
    ];

    /// <summary>
    /// Zip pairs codes and places by index and stops at the shorter list. The first shadow takes
    /// (350, 490) and Shadow mirrors it to (Stage.Width - 350, 490).
    /// </summary>
    Node Layout() => Framed("竞技场", new Column(gap: 0)
    {
        new Node
        {
            field,
            new Column(gap: 0, Align.Center) { pkNoTxt, pkMsgTxt }.Sized(500, 144).Skinned(Theme.Panel).At(540, 96),
            new TeamPose(FigureSize, Places),
            new Node { UnknownTeam.Zip(Places, Shadow) },
            new Image("UI/versus").Sized(170).At(540, 590),
        }.Growing(),
        new Divider(),
        new Column(gap: 20)
        {
            new Row
            {
                new Row { new Image("UI/star").Sized(80), new Label("荣耀星", Theme.Body), pcountTxt.Growing() }
                    .Padded(Theme.Pad, 0).Skinned(Theme.Card).Growing(),
                countTxt.Padded(Theme.Pad, 0).Skinned(Theme.Card).Growing(),
            }.Tall(112),
            new Column(gap: 12)
            {
                new Label("选择战场", Theme.Hint.Left),
                new Row { fields.Select(picture => picture.Growing()) }.Tall(190),
            }.Padded(Theme.Gap).Skinned(Theme.Well),
            new Row
            {
                rewardBtn.Wide(270),
                new PKManager().Growing(),
                new Button("奖励说明", ShowPKInfo, icon: "UI/help").Wide(270),
            },
            new Label("胜利获得1颗荣耀星，失败扣减1颗", Theme.Hint),
        }.Padded(Theme.Pad).Skinned(Theme.Strip),
    }, corner: new Button("排行", () => PKRank.pd.Open(), Theme.Quiet, "UI/rank"));

    /// <param name="place">That of the player's hero whom it faces.</param>
    static Node Shadow(string code, Vector2 place) => new Node
    {
        new Image("Prefabs/Players/" + code) { Tint = Theme.Outline, Stretch = new Vector2(-1, 1), Alpha = 0.85f },
        new Label("?", Theme.Title.OfSize(64)),
    }.Sized(FigureSize).At(Stage.Width - place.X, place.Y);
}
