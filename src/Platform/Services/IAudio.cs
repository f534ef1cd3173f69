namespace SixHeroes.Platform;

/// <summary>Plays one piece of background music in a loop.</summary>
public interface IAudio
{
    /// <summary>Starts the clip, or goes on from where it was paused.</summary>
    void Play(AudioClip clip);

    void Pause();
}
