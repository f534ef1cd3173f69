namespace SixHeroes.Game;

/// <summary>Plays the background music while the player wants it.</summary>
public sealed class MusicManager : Node, ISingleInstance
{
    /// <summary>Rendering takes half a second, so it is done in the background, and only once the music is wanted.</summary>
    Task<AudioClip>? tune;

    /// <summary>Plays or pauses, as the player's setting now says.</summary>
    public void OnMusicClick()
    {
        StopAll();
        if (PubData.playerEntity.isMusic == 1)
            Run(PlayWhenRendered());
        else
            Engine.Host.Audio.Pause();
    }

    protected override void OnStart() => OnMusicClick();

    IEnumerable<Wait> PlayWhenRendered()
    {
        tune ??= Task.Run(BackgroundTune.Render);
        yield return Wait.For(tune);
        Engine.Host.Audio.Play(tune.Result);
    }
}
