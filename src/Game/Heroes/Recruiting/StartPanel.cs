namespace SixHeroes.Game;

/// <summary>Covers the village until the first hero is recruited. It offers the warrior, whose levels bring all the others.</summary>
public sealed class StartPanel : Node
{
    public StartPanel() => this.Blocking().Holding(
        Image.Scene("Scenes/region1"),
        new Label("传奇 , 从这里开始", Theme.Title.OfSize(84)).At(540, 170),
        new Label("怪物横行的大陆 , 正等待六位英雄", Theme.Heading.In(Color.White)).At(540, 280),
        Companion(HeroCode.Archer).At(130, 840),
        Companion(HeroCode.Warlock).At(950, 840),
        Companion(HeroCode.Support).At(290, 700),
        Companion(HeroCode.Mage).At(790, 700),
        new Image("UI/rays").Sized(800).At(540, 820),
        Figure.Hero(HeroCode.Warrior, 560).At(540, 840),
        new Column
        {
            new Label("第一位英雄 · 战士", Theme.Title),
            new Label("攻守兼备 , 擅长连击。\n随着他的成长 , 会有更多伙伴加入你的队伍。", Theme.Body) { Wraps = true },
            new Button("招募战士", MeRolesManager.GetRole1, Theme.Gold) { TextSize = 46 }.Sized(480, 124).Margined(new Edges(Top: 8)),
        }.Padded(36).Skinned(Theme.Panel).Margined(48).Aligned(y: Align.End));

    /// <summary>The shadow of a hero still to be met.</summary>
    static Image Companion(string code) => new Image("Prefabs/Players/" + code) { Tint = Color.Black, Alpha = 0.35f }.Sized(280);
}
