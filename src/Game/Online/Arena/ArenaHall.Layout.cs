/*
 * Builds the arena hall's node tree: a scene with the team above, the player's record and two
 * ranking boards below. The constructor calls Layout once, after the field initialisers have made
 * the nodes that it places. Those fields stay reachable, so OnShown can switch the gate, the
 * button's look and the empty-team text, while OnUpdate rewrites the record without rebuilding
 * anything.
 */
namespace SixHeroes.Game;

public partial class ArenaHall
{
    readonly Image emblem = new();
    /// <summary>
    /// OnUpdate escapes the player's name before it is put here, so characters in it are not read
    /// as markup.
    /// </summary>
    readonly Label nameTxt = new(Theme.Heading.Left.In(Theme.Text));
    readonly Label leagueTxt = new(Theme.Body.Left.In(Theme.Accent));
    readonly Label starsTxt = new(Theme.Heading.Left);
    /// <summary>
    /// Wins come before fights played: 3 wins in 5 fights read "3 / 5".
    /// </summary>
    readonly Label winsTxt = new(Theme.Heading.Left);
    readonly Label floorTxt = new(Theme.Heading.Left);
    readonly Label noTeam = new("还没有英雄，先去集市招募一位吧", Theme.Body);
    readonly Button enterBtn = new("进入竞技场", ActiPanel.OnClickPKPanel, Theme.Gold, "UI/versus") { TextSize = 46 };

    /// <summary>
    /// Visible only while the team's best level is below the limit; a hero exactly at the limit
    /// already hides it.
    /// </summary>
    readonly Row gate = new(gap: 8)
    {
        new Image("UI/lock").Sized(44),
        new Label($"上阵英雄达到{Content.LIMIT_PK_LEVEL}级开放", Theme.Small),
    };

    Node Layout() => new Column(gap: 0)
    {
        new Node
        {
            Image.Scene("Scenes/arena", focus: 0),
            new TeamPose(figureSize: 290, [new(660, 570), new(420, 570), new(890, 530), new(190, 530)]),
            noTeam.Padded(40, 16).Skinned(Theme.Plate).At(540, 580),
            new Column(gap: 8, Align.End)
            {
                gate.Padded(Theme.Pad, 6).Skinned(Theme.Plate).Centered(),
                enterBtn.Sized(520, 128),
            }.Padded(Theme.Pad),
        }.Growing(),
        new Divider(),
        new Column(gap: 20)
        {
            new Column(gap: 12)
            {
                new Row { emblem.Sized(120), new Column(gap: 0, Align.Center) { nameTxt, leagueTxt }.Growing() },
                new Row
                {
                    Record("UI/star", "荣耀星", starsTxt),
                    Record("UI/versus", "胜场 / 场次", winsTxt),
                    Record("UI/tower", "天梯关数", floorTxt),
                },
            }.Padded(Theme.Pad, 20).Skinned(Theme.Panel),
            new Row(gap: 20)
            {
                Board("竞技排行榜", "UI/rank", "Scenes/challenge4", () => PKRank.pd.Open()),
                Board("天梯排行榜", "UI/tower", "Scenes/skytower", () => SkyRank.pd.Open()),
            }.Tall(320),
        }.Padded(Theme.Pad),
    };

    /// <summary>
    /// The caller's label is placed as it is, so text set on it later appears here.
    /// </summary>
    static Row Record(string icon, string name, Label figure) => new Row
    {
        new Image(icon).Sized(76),
        new Column(gap: 0) { new Label(name, Theme.Hint.Left), figure }.Growing(),
    }.Padded(Theme.Gap, 10).Skinned(Theme.Well).Growing();

    /// <summary>
    /// The whole card is the button. Callers pass a lambda, so the board's pd is looked up at the
    /// press, not while the hall is being built.
    /// </summary>
    static Pressable Board(string name, string icon, string scene, Action open) => new Pressable(open)
    {
        Image.Scene(scene, focus: 0.05f),
        new Row
        {
            new Image(icon).Sized(84),
            new Label(name, Theme.Heading.Left).Growing(),
            new Image("UI/arrow_right").Sized(48),
        }.Tall(104).Padded(Theme.Pad, 0).Skinned(Theme.Plate with { Radius = 0 }).Aligned(y: Align.End),
    }.Padded(8).Skinned(Theme.Panel with { Radius = 10 }).Growing();
}
