/*
 * Checks the game's number helpers: the weighted draw, float sums without binary noise, texts for
 * numbers, times and dates, and the countdown. Dice.Script fixes the rolls, so the draw can be
 * checked over its whole range.
 */
namespace SixHeroes.Tests;

public sealed class NumberTests : RuleTest
{
    /// <summary>The keys are what each possible roll gives, from roll 0 up.</summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, new[] { 2, 2 }, "111222")]
    [InlineData(new[] { 1, 2 }, new[] { 0, 3 }, "12222")]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 3, 1 }, "1122232")]
    [InlineData(new[] { 3, 0 }, new[] { 2, 1 }, "33333")]
    [InlineData(new[] { 1, 0 }, new[] { 1, 2 }, "11000")]
    [InlineData(new[] { 1, 2 }, new[] { 4, -2 }, "1111")]
    [InlineData(new int[0], new int[0], "00")]
    public void The_weighted_draw_favours_the_first_and_the_heaviest_key(int[] keys, int[] weights, string expected)
    {
        var table = new OrderedDictionary<int, int>(keys.Zip(weights, KeyValuePair.Create));
        // One roll more than there are expected keys, so that the last call meets a roll just past
        // the range and must throw.
        Dice.Script([.. Enumerable.Range(0, expected.Length + 1).Select(roll => (float)roll)]);

        // Weights 1, 3, 1 add up to 5 and allow the rolls 0 to 6: 0 and 1 give key 1, 2 to 4 give
        // key 2, 5 gives key 3, and 6 lies past the sum and falls to the heaviest key, 2.
        Assert.Equal(expected, string.Concat(expected.Select(_ => Utils.GetWeightRandom(table))));
        Assert.Throws<InvalidOperationException>(() => Utils.GetWeightRandom(table));
    }

    [Fact]
    public void Sums_are_exact_to_seven_digits_and_whole_sums_round_up()
    {
        Assert.Equal(3.3f, PubData.FloatAdd(1.1f, 2.2f));
        Assert.Equal(0.1f, PubData.FloatSub(100.1f, 100));
        Assert.Equal(1234.568f, PubData.FloatAdd(1234.5678f, 0));
        // Up means towards positive infinity: 2.5 gives 3, 4.5 gives 5 and -1.5 gives -1.
        Assert.Equal([3, 5, -1], [PubData.FloatAdd2Int(2, 0.5f), PubData.FloatSub2Int(5, 0.5f), PubData.FloatAdd2Int(-1.5f, 0)]);
    }

    [Fact]
    public void Numbers_times_and_dates_read_as_a_player_expects()
    {
        Assert.Equal(["15", "0.25", "12000000"], new[] { 0.15f * 100, 0.25f, 1.2e7f }.Select(value => value.ToText()));
        Assert.Equal(["00:00:00", "01:02:05", "100:00:00"], new float[] { 0, 3725, 360_000 }.Select(Utils.GetTime));
        Assert.Equal("2026-03-10", Utils.ConvertStr2DateStr("202603100930"));
    }

    [Fact]
    public void A_countdown_catches_up_after_a_long_frame_and_stops_at_zero()
    {
        var countdown = new Countdown(3);

        // One call reports at most one second. The 2.5 leaves a second for the next call, which
        // passes no time, and the remaining 0.5 needs both quarters. ToList runs the ticks before
        // Total is read.
        var ticks = new[] { 2.5f, 0, 0.25f, 0.25f, 9 }.Select(countdown.Tick).ToList();

        Assert.Equal([true, true, false, true, false], ticks);
        Assert.Equal(0, countdown.Total);
    }
}
