namespace SixHeroes.Game;

public partial class PKAttackManager
{
    readonly Image field = Image.Scene("Scenes/arena", focus: 0.2f);
    readonly Label pkNoTxt = new("竞技赛季", Theme.Title);
    readonly Label pkMsgTxt = new("--", Theme.Small);
    readonly Label pcountTxt = new(Theme.Title.Left);
    readonly Label countTxt = new(Theme.Body.OfSize(36));
    readonly Button rewardBtn = new("赛季奖励", GetPKRaw, icon: "UI/gift");

    readonly PKBGImg[] fields =
    [
        new("演武场", "Scenes/arena"),
        new("云台", "Scenes/tower_dusk"),
        new("神殿", "Scenes/challenge4"),
        new("峡谷", "Scenes/challenge3"),
        new("晶洞", "Scenes/challenge2"),
    ];

    Node Layout() => Framed("竞技场", new Column(gap: 0)
    {
        new Node
        {
            field,
            new Column(gap: 0, Align.Center) { pkNoTxt, pkMsgTxt }
                .Sized(500, 140).Skinned((Theme.Plate with { Radius = 32 }).Bordered(Theme.Brass)).At(540, 96),
            new TeamPose(figureSize: 230, [new(290, 130), new(130, 130), new(270, 340), new(110, 340)]).Sized(420, 470).At(220, 570),
            UnknownTeam().Sized(420, 470).At(860, 570),
            new Image("UI/versus").Sized(190).At(540, 580),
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
            new Label("胜利获得1颗荣耀星 , 失败扣减1颗", Theme.Hint),
        }.Padded(Theme.Pad).Skinned(Theme.Strip),
    }, corner: new Button("排行", () => PKRank.pd.Open(), Theme.Quiet, "UI/rank"));

    /// <summary>Shadows stand in for the opponent, who is drawn only when the fight begins.</summary>
    static Node UnknownTeam() => new()
    {
        Shadow(HeroCode.Archer).At(290, 130),
        Shadow(HeroCode.Tank).At(130, 130),
        Shadow(HeroCode.Mage).At(310, 340),
        Shadow(HeroCode.Warrior).At(150, 340),
    };

    static Node Shadow(string code) => new Node
    {
        new Image("Prefabs/Players/" + code) { Tint = Theme.Outline, Stretch = new Vector2(-1, 1), Alpha = 0.85f },
        new Label("?", Theme.Title.OfSize(64)),
    }.Sized(230);
}
