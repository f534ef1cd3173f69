namespace SixHeroes.Platform;

/// <summary>16-bit sound, the channels interleaved.</summary>
public sealed record AudioClip(short[] Samples, int SampleRate, int Channels)
{
    public double Seconds => (double)Samples.Length / Channels / SampleRate;
}
