namespace SixHeroes.Game;

/// <summary>Home: the village, from which heroes are recruited and the day's business is done.</summary>
public sealed partial class MeRolesManager : Screen
{
    public MeRolesManager() => Add(Layout());

    public static void ShowNotice() => PubData.pd.CreateExplain("游戏公告", PubData.notice ?? "");

    public static void NewUserInfo() => PubData.NewPlayerExplain();

    public static void LookAddAttr() => PubData.ConfirmOffer(
        OfferKind.Buff,
        ConformType.BuffOffer,
        "观看广告可以获得2小时基本属性加成(双攻,双防,气血均增加10% , PK无效 , 无累加) , 确定要观看广告吗?");

    protected override void OnShown()
    {
        if (!string.IsNullOrEmpty(PubData.notice))
            PubData.CheckRolesPoint();
    }
}
