namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>Logs in, once a run: as it starts, or once the player is registered.</summary>
    public static void GetNotice()
    {
        KeepTimeClosed();
        GetEveryDayReward();
    }

    /// <inheritdoc cref="NetWorkUtils.NewNotice"/>
    public static void GetEveryDayReward(bool quietly = false) => NetWorkUtils.pd.NewNotice(
        GetPlayerEntity2Dic().With("GlodCount", playerEntity.glod).With("GemCount", playerEntity.gem)
            .With("NoticeCount", playerEntity.noticeCount),
        quietly);
}
