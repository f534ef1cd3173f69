namespace SixHeroes.Game;

/// <summary>The band: each method is an <see cref="Instrument"/>. Times are in seconds.</summary>
static class Instruments
{
    public const int SampleRate = 32_000;

    /// <summary>A bamboo flute: it slides up into the note, with a puff of breath, and vibrates once the note is held.</summary>
    public static float[] Flute(double hertz, double seconds)
    {
        var noise = new Noise();
        double phase = 0;
        double breath = 0;
        return Sound(seconds + 0.07, attack: 0.05, release: 0.12, time =>
        {
            var onset = Math.Exp(-time / 0.04);
            var vibrato = Math.Clamp((time - 0.25) / 0.4, 0, 1) * Math.Sin(Math.Tau * 5.2 * time);
            phase += Math.Tau * hertz * (1 - 0.015 * onset + 0.005 * vibrato) / SampleRate;
            breath += 0.25 * (noise.Next() - breath);
            var tone = Math.Sin(phase) + 0.22 * Math.Sin(2 * phase) + 0.09 * Math.Sin(3 * phase);
            return (0.8 * tone + (0.05 + 0.2 * onset) * breath) * (1 + 0.07 * vibrato) / (1 + 0.25 * time);
        });
    }

    public static float[] Zither(double hertz, double seconds) =>
        Pluck(hertz, seconds + 0.7, decay: 0.6, [0.7, 0.38, 0.22, 0.14, 0.05, 0.06, 0.03]);

    public static float[] Harp(double hertz, double seconds) =>
        Pluck(hertz, seconds + 0.8, decay: 0.55, [0.7, 0.35, 0.16, 0.09, 0.05, 0.03]);

    public static float[] Bass(double hertz, double seconds) => Pluck(hertz, seconds + 0.08, decay: 1.1, [0.8, 0.3, 0.1]);

    /// <summary>A soft skin drum, whose pitch drops as the skin settles.</summary>
    public static float[] Drum(double hertz, double seconds) => Sound(seconds, attack: 0.003, release: 0.1, time =>
        Math.Sin(Math.Tau * hertz * (time + 0.03 * (1 - Math.Exp(-time / 0.025)))) * Math.Exp(-time / 0.08));

    public static float[] WoodBlock(double hertz, double seconds) => Sound(seconds, attack: 0.001, release: 0.1, time =>
        (Math.Sin(Math.Tau * hertz * time) + 0.4 * Math.Sin(Math.Tau * 2.6 * hertz * time)) * Math.Exp(-time / 0.022));

    public static float[] Shaker(double hertz, double seconds)
    {
        var noise = new Noise();
        double rumble = 0;
        return Sound(seconds, attack: 0.015, release: 0.1, time =>
        {
            var hiss = noise.Next();
            rumble += 0.5 * (hiss - rumble);
            return 2 * (hiss - rumble) * Math.Exp(-time / 0.03);
        });
    }

    /// <summary>A plucked string: harmonics of the given strengths, the higher ones dying away sooner.</summary>
    static float[] Pluck(double hertz, double seconds, double decay, double[] harmonics)
    {
        // Each harmonic is a point that spirals in towards zero: one multiplication a sample.
        var points = harmonics.Select(strength => new Complex(strength, 0)).ToArray();
        var turns = harmonics
            .Select((_, overtone) => Complex.Exp(
                new Complex(-(1 + 0.7 * overtone) / decay, Math.Tau * hertz * (overtone + 1)) / SampleRate))
            .ToArray();
        return Sound(seconds, attack: 0.004, release: seconds / 3, _ =>
        {
            double sum = 0;
            for (var i = 0; i < points.Length; i++)
            {
                points[i] *= turns[i];
                sum += points[i].Imaginary;
            }
            return sum;
        });
    }

    /// <summary>Samples a wave in order of time, faded in and out so that it doesn't click.</summary>
    static float[] Sound(double seconds, double attack, double release, Func<double, double> wave)
    {
        var samples = new float[(int)(seconds * SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / SampleRate;
            samples[i] = (float)(wave(time) * Math.Min(1, Math.Min(time / attack, (seconds - time) / release)));
        }
        return samples;
    }

    /// <summary>White noise between -1 and 1, the same on every run.</summary>
    sealed class Noise
    {
        int state = 1;

        public double Next()
        {
            state = unchecked(state * 1_664_525 + 1_013_904_223);
            return (double)state / int.MaxValue;
        }
    }
}
