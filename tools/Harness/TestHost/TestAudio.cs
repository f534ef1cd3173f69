/*
 * Stands in for the sound output by remembering only whether a clip would be playing now.
 */
namespace SixHeroes.Harness;

public sealed class TestAudio : IAudio
{
    public bool IsPlaying { get; private set; }

    public void Play(AudioClip clip) => IsPlaying = true;

    public void Pause() => IsPlaying = false;
}
