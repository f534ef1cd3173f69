namespace SixHeroes.Game;

public partial class PubData
{
    public static void GetNotice() => GetEveryDayReward();

    public static void GetEveryDayReward() =>
        NetWorkUtils.pd.NewNotice(GetPlayerEntity2Dic().With("GlodCount", playerEntity.glod).With("GemCount", playerEntity.gem));
}
