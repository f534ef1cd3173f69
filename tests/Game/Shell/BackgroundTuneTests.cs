namespace SixHeroes.Tests;

public class BackgroundTuneTests
{
    [Fact]
    public void The_tune_is_long_and_loops_without_clipping_a_click_or_a_gap()
    {
        var tune = BackgroundTune.Render();

        Assert.InRange(tune.Seconds, 45, 120);
        Assert.InRange(tune.Samples.Max(sample => Math.Abs((int)sample)), short.MaxValue / 4, short.MaxValue * 9 / 10);
        for (var channel = 0; channel < tune.Channels; channel++)
        {
            var wave = tune.Samples.Where((_, i) => i % tune.Channels == channel).ToArray();
            var ending = wave[^(tune.SampleRate / 100)..];
            Assert.Contains(ending, sample => sample > 200);

            // A click is a corner in the wave: it must bend no more sharply over the seam than just before it.
            Assert.InRange(SharpestBend([.. wave[^2..], .. wave[..2]]), 0, 2 * SharpestBend(ending));
        }
    }

    static int SharpestBend(short[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => Math.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));
}
