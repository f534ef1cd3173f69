/*
 * Routes the advertising service's events to the log, and failures also to a toast. The handlers
 * are attached before loading begins, so that an early failure is reported too.
 */
namespace SixHeroes.Game;

/// <summary>Listens to the advertising service.</summary>
public sealed class VidoeScenes : Node
{
    protected override void OnStart()
    {
        var service = Engine.Host.Advertising;
        service.Progressed += Log.Info;
        service.LoadFailed += cause => Report(cause, "广告未准备好 , 请稍后再试!");
        service.PlaybackFailed += cause => Report(cause, "广告播放失败 , 请稍后再试!");
        PubData.LoadVideo();
    }

    static void Report(string cause, string toast)
    {
        Log.Error(cause);
        PubData.pd.CreateMessage(toast);
    }
}
