/*
 * Shows one day's fixed reward as a card and passes a click on it to RewardWeekLoop.Claim. The
 * marks are set once, at construction, so RewardWeekLoop builds new cards to show a changed state.
 */
namespace SixHeroes.Game;

/// <summary>One of the first six days of the sign-in.</summary>
public sealed class RewardWeek : SignInCard
{
    public const string GemIcon = "FMGUI/icon_color_gem_01";
    const string GoldIcon = "FMGUI/icon_color_gold_01";

    static readonly (string Icon, int Count, ColorCode Tint)[] Rewards =
    [
        (GoldIcon, 300_000, ColorCode.White),
        (GemIcon, 10_000, ColorCode.White),
        ("FMGUI/pictoicon_custume_top", 1, ColorCode.Red),
        (GemIcon, 20_000, ColorCode.White),
        (GoldIcon, 500_000, ColorCode.White),
        ("FMGUI/pictoicon_dagger", 1, ColorCode.Red),
    ];

    /// <param name="index">This cell's day, from 1.</param>
    /// <param name="day">Today's day, from 1; 0 on the seventh.</param>
    public RewardWeek(int index, int day) : base(index, Picture(index))
    {
        // With day 3 not yet signed, cells 1 and 2 are claimed and 3 is open; signing in marks 3
        // claimed as well.
        Mark(isToday: index == day, isClaimed: index < day || (index == day && RewardWeekLoop.IsSignedIn));
        Clicked += OnClick;
    }

    static Column Picture(int index)
    {
        // Days count from 1 and the table from 0, so only 1 to 6 are valid.
        var (icon, count, tint) = Rewards[index - 1];
        return new Column(gap: 0, Align.Center)
        {
            new Image(icon) { Tint = PubData.GetColorByLevel(tint) }.Sized(140),
            new Label($"{count}", Theme.Heading.In(Color.White)),
        };
    }

    void OnClick() => RewardWeekLoop.Claim(this);
}
