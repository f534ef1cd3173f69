namespace SixHeroes.Game;

/// <summary>Covers the village until there is a hero. It offers the warrior, whose levels bring all the others.</summary>
public sealed class StartPanel : Node
{
    public StartPanel() => this.Blocking().Holding(
        Image.Scene("Scenes/region1"),
        new Label("传奇，从这里开始", Theme.Title.OfSize(84)).At(540, 170),
        new Label("怪物横行的大陆，正等待六位英雄", Theme.Body).Padded(36, 8).Skinned(Theme.Plate).At(540, 280),
        new Image("UI/rays").Sized(800).At(540, 720),
        Figure.Hero(HeroCode.Warrior, 600).At(540, 740),
        new Column
        {
            new Label("第一位英雄 · 战士", Theme.Title),
            new Row(justify: Align.Center) { Recruit.All.Select(Portrait) },
            new Label("攻守兼备，擅长连击。\n随着他的成长，会有更多伙伴加入你的队伍。", Theme.Body) { Wraps = true },
            new Button("招募战士", MeRolesManager.GetRole1, Theme.Gold) { TextSize = 46 }.Sized(480, 124).Margined(new Edges(Top: 8)),
        }.Padded(36).Skinned(Theme.Panel).Margined(48).Aligned(y: Align.End));

    /// <summary>Those still to be met are in shadow.</summary>
    static Image Portrait(Recruit hero)
    {
        var portrait = new Image("PlayerHeadImg/" + hero.Code).Sized(128).Padded(6);
        (portrait.Tint, portrait.Background) =
            hero.Class == HeroClass.Warrior ? (Color.White, Theme.Selected) : (Theme.Muted.Darker(0.4f), Theme.Well);
        return portrait;
    }
}
