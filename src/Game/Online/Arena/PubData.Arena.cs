namespace SixHeroes.Game;

public partial class PubData
{
    static readonly string[] SeasonRules =
    [
        "1. 每月开放一次赛季 , 每月最后一天停止竞技并开放领取奖励.",
        "2. 新手榜: 1-60级 , 高手榜:61-99级 , 巅峰榜: 99级后",
        "",
        "赛季奖励物品: ",
        "第1名 60万钻石 , 3件等级红套装.",
        "第2名 55万钻石 , 2件等级红套装.",
        "第3名 50万钻石 , 2件等级红套装.",
        "4-5名 40万钻石 , 1件等级红套装.",
        "6-10名 35万钻石 , 1件等级红套装.",
        "11-20名 30万钻石 , 1件等级红装.",
        "21-50名 25万钻石.",
        "51-100名 20万钻石.",
        "101-200名 15万钻石.",
        "200名后 10万钻石",
    ];

    /// <summary>The season's last day, on which nobody fights and the reward is paid.</summary>
    public static bool IsSettlementDay => IsPKRun == "1";

    public static void PKRawExplain() => pd.CreateExplain("奖励说明", string.Join("\r\n", SeasonRules));

    public static void SetPKList(List<Reply> candidates) =>
        pkList = candidates.ConvertAll(candidate => $"{candidate.Text("userID")}_{candidate.Text("userName")}");

    /// <summary>The candidates other than the player. An ID holds no "_", but a name may.</summary>
    public static List<(string ID, string Name)> Opponents() =>
    [
        .. pkList.Select(entry => entry.Split('_', 2))
            .Select(parts => (ID: parts[0], Name: parts[1]))
            .Where(candidate => candidate.ID != playerEntity.meid),
    ];

    /// <summary>Draws the next opponent and gives that player's ID; null when there is nobody to fight.</summary>
    public static string? GetPKUserData()
    {
        if (Opponents() is not { Count: > 0 } opponents)
            return null;

        (var id, currPKUserName) = Utils.Pick(opponents);
        return id;
    }

    /// <summary>Makes way for an arena fight. A running battle can't be taken up again, so its stamina is given back.</summary>
    public static void BreakOffBattle()
    {
        if (isAttacking)
            currPlayerData.ForEach(hero => RolePsAdd(hero, paidPS));

        MainAttack.pd.Hide();
        AttackSuccess.pd.Hide();
        currIsAttackPanel = isAttacking = false;
        ModifRoleLayer(0);
    }
}
