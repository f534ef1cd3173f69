namespace SixHeroes.Game;

/// <summary>A small hall: four fading echoes side by side, smeared by two all-pass filters.</summary>
sealed class Reverb(double roomSize)
{
    const float Feedback = 0.78f;
    const float Diffusion = 0.6f;
    const float Wet = 0.07f;

    /// <summary>The echoes are inaudible after this many samples.</summary>
    const int Tail = 3 * Instruments.SampleRate;

    readonly Delay[] echoes = Delays(roomSize, milliseconds: [41.3, 47.9, 56.3, 63.7]);
    readonly Delay[] diffusers = Delays(roomSize, milliseconds: [12.7, 4.3]);

    public void Apply(float[] loop)
    {
        // The hall hears the end of the loop first, so that those echoes are sounding at its start.
        foreach (var sample in loop.AsSpan(^Tail))
            Respond(sample);
        for (var i = 0; i < loop.Length; i++)
            loop[i] += Wet * Respond(loop[i]);
    }

    float Respond(float sample)
    {
        float sum = 0;
        foreach (var echo in echoes)
        {
            sum += echo.Output;
            echo.Push(sample + Feedback * echo.Output);
        }
        foreach (var diffuser in diffusers)
        {
            var input = sum + Diffusion * diffuser.Output;
            sum = diffuser.Output - Diffusion * input;
            diffuser.Push(input);
        }
        return sum;
    }

    static Delay[] Delays(double roomSize, double[] milliseconds) =>
        [.. milliseconds.Select(time => new Delay((int)(time * roomSize * Instruments.SampleRate / 1000)))];

    sealed class Delay(int length)
    {
        readonly float[] samples = new float[length];
        int position;

        public float Output => samples[position];

        public void Push(float sample)
        {
            samples[position] = sample;
            if (++position == samples.Length)
                position = 0;
        }
    }
}
