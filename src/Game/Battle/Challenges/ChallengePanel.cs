/*
 * Lays the challenge cards in a two-column grid above a hint, whose text is chosen in OnShown
 * because PubData.ChallengesMirrorTeam decides which rule for the dragons' strength it describes.
 */
namespace SixHeroes.Game;

/// <summary>The four daily challenges.</summary>
public sealed class ChallengePanel : Page
{
    readonly Label hint = new(Theme.Hint) { Wraps = true };

    public ChallengePanel() => Add(Framed("极限挑战", new Column(justify: Align.Center)
    {
        new Grid(2, cellHeight: 672) { new AkLimit(), new MAKLimit(), new BKLimit(), new BossLimit() },
        hint,
    }.Padded(Theme.Gap)));

    protected override void OnShown() => hint.Text = PubData.ChallengesMirrorTeam
        ? "巨龙的实力随队伍中等级最高的英雄成长，挑战次数每日恢复"
        : "队伍不足四名英雄时巨龙保持初始实力，满四名后随队伍中等级最高的英雄成长，挑战次数每日恢复";
}
