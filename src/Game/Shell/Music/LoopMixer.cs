namespace SixHeroes.Game;

/// <summary>Mixes melodies into a stereo loop. What rings past the end is heard at the start, so there is no seam.</summary>
sealed class LoopMixer
{
    /// <summary>The loudest sample, as a share of full scale.</summary>
    const float Peak = 0.7f;

    readonly int framesPerEighth;
    readonly float[] left;
    readonly float[] right;

    public LoopMixer(int eighths, int beatsPerMinute)
    {
        framesPerEighth = Instruments.SampleRate * 60 / (2 * beatsPerMinute);
        left = new float[eighths * framesPerEighth];
        right = new float[left.Length];
    }

    /// <summary>The weight of each eighth of a bar: a player leans on the beats.</summary>
    static ReadOnlySpan<float> Accents => [1, 0.8f, 0.9f, 0.8f, 0.95f, 0.8f, 0.9f, 0.8f];

    /// <summary>Adds a melody. The tonic is a MIDI note number; the pan runs from -1, left, to 1, right.</summary>
    public void Play(string melody, Instrument instrument, int tonic, float volume, float pan)
    {
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        foreach (var alike in Notation.Read(melody).GroupBy(note => (note.Pitch, note.Length)))
        {
            var hertz = 440 * Math.Pow(2, (tonic + alike.Key.Pitch - 69) / 12.0);
            var sound = instrument(hertz, (double)alike.Key.Length * framesPerEighth / Instruments.SampleRate);
            foreach (var note in alike)
            {
                var gain = volume * Accents[note.Start % Accents.Length];
                Add(sound, left, note.Start * framesPerEighth, gain * toLeft);
                Add(sound, right, note.Start * framesPerEighth, gain * toRight);
            }
        }
    }

    /// <summary>Adds the reverberation and sets the level.</summary>
    public AudioClip Finish()
    {
        new Reverb(roomSize: 1).Apply(left);
        new Reverb(roomSize: 1.07).Apply(right);

        var gain = Peak * short.MaxValue / Math.Max(Loudest(left), Loudest(right));
        var samples = new short[2 * left.Length];
        for (var i = 0; i < left.Length; i++)
        {
            samples[2 * i] = (short)(left[i] * gain);
            samples[2 * i + 1] = (short)(right[i] * gain);
        }
        return new AudioClip(samples, Instruments.SampleRate, Channels: 2);
    }

    static void Add(float[] sound, float[] channel, int position, float gain)
    {
        foreach (var sample in sound)
        {
            channel[position] += sample * gain;
            if (++position == channel.Length)
                position = 0;
        }
    }

    static float Loudest(float[] channel) => Math.Max(channel.Max(), -channel.Min());
}
