namespace SixHeroes.Game;

public partial class PubData
{
    public static void GetNotice() => GetEveryDayReward();

    /// <inheritdoc cref="NetWorkUtils.NewNotice"/>
    public static void GetEveryDayReward(bool quietly = false) => NetWorkUtils.pd.NewNotice(
        GetPlayerEntity2Dic().With("GlodCount", playerEntity.glod).With("GemCount", playerEntity.gem)
            .With("NoticeCount", playerEntity.noticeCount),
        quietly);
}
