/*
 * Lays out the village that the constructor adds to the home screen: its buildings, the buff's
 * time label and the start panel. Each building opens a panel or calls one of the class's own
 * static handlers.
 */
namespace SixHeroes.Game;

public partial class MeRolesManager
{
    /// <summary>The time left of the attribute buff.</summary>
    public readonly Label ggAttTxt = new(Theme.Small.In(Theme.Good));

    /// <summary>
    /// A field because GuideManagers points new players at this button. Field initializers run
    /// before the constructor body, so it exists when Layout places it.
    /// </summary>
    public readonly Place addRoleBtn = new("招募", "Village/recruit", () => AddRolePanel.pd.Open(), RedPointConst.core1);

    readonly StartPanel startPanel = new();

    Node Layout() => new()
    {
        Image.Scene("Scenes/village"),
        new Place("活动", "Village/activities", () => ActiPanel.pd.Open(), RedPointConst.actis).At(540, 330),
        addRoleBtn.At(200, 560),
        new Place("黑市", "Village/blackmarket", () => BlackShop.pd.Open()).At(880, 560),
        new Place("抽奖", "Village/wheel", () => RotaryTablePanel.pd.Open(), RedPointConst.acti1).At(540, 800),
        new Place("签到", "Village/signin", () => RewardWeekLoop.pd.Open()).At(190, 1020),
        new Place("属性加成", "Village/buff", LookAddAttr).At(890, 1020),
        ggAttTxt.Sized(190, 52).Skinned(Theme.Plate).At(890, 840),
        new Place("公告", "Village/notice", ShowNotice).At(330, 1390),
        new Place("新手帮助", "Village/help", NewUserInfo).At(750, 1390),
        startPanel,
    };
}
