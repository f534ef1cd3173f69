namespace SixHeroes.Game;

/// <summary>The four daily challenges.</summary>
public sealed class ChallengePanel : Page
{
    public ChallengePanel() => Add(Framed("极限挑战", new Column(justify: Align.Center)
    {
        new Grid(2, cellHeight: 696) { new AkLimit(), new MAKLimit(), new BKLimit(), new BossLimit() },
        new Label("巨龙的实力随队伍中等级最高的英雄成长，挑战次数每日恢复", Theme.Hint),
    }.Padded(Theme.Gap)));
}
