/*
 * Lists four activity cards, three of them behind a level limit. Their handlers pass a limit and a
 * page to OpenAtLevel, which either opens the page or tells the player the level needed. The
 * wheel's card opens its panel directly, with no level check.
 */
namespace SixHeroes.Game;

/// <summary>The activities, which open once the battle team is strong enough.</summary>
public sealed class ActiPanel : Page
{
    public ActiPanel() => Add(Layout());

    public static void OnClickLimitPanel() => OpenAtLevel(Content.LIMIT_MAX_LEVEL, ChallengePanel.pd);

    public static void OnClickSkyPanel() => OpenAtLevel(Content.LIMIT_SKY_LEVEL, SkyPanel.pd);

    public static void OnClickPKPanel() => OpenAtLevel(Content.LIMIT_PK_LEVEL, PKAttackManager.pd);

    static void OpenAtLevel(int limit, Page activity)
    {
        // Reaching the limit is enough: with a limit of 30, a best level of 30 opens the page and
        // 29 gets the message.
        if (PubData.GetActiRoleMaxLevel().Best >= limit)
            activity.Open();
        else
            PubData.pd.CreateMessage($"上阵英雄最高等级需要达到{limit}级后才可以挑战!", ColorCode.Yellow);
    }

    /// <summary>
    /// The card texts use the same constants as the checks, so both change together. Handlers read
    /// each pd at the click, not while the layout is built.
    /// </summary>
    Node Layout() => Framed("活动", new Column
    {
        new ActivityCard("极限挑战", $"{Content.LIMIT_MAX_LEVEL}级开放 · 每日击败巨龙，赢取丰厚奖励",
            "Prefabs/Enemys/Enemy901", "Scenes/challenge2", OnClickLimitPanel),
        new ActivityCard("无限天梯", $"{Content.LIMIT_SKY_LEVEL}级开放 · 层层攀登，永久提升战斗收益",
            "UI/tower", "Scenes/tower_dusk", OnClickSkyPanel),
        new ActivityCard("竞技场", $"{Content.LIMIT_PK_LEVEL}级开放 · 与其他玩家的队伍一较高下",
            "UI/league_3", "Scenes/arena", OnClickPKPanel),
        new ActivityCard("幸运转盘", $"每参与{Content.RAW_ATTACK_COUNT}次战斗获得一次抽奖机会",
            "Village/wheel", "Scenes/region1", () => RotaryTablePanel.pd.Open())
        {
            new RedDot(RedPointConst.acti1).Margined(12),
        },
    }.Padded(Theme.Pad));
}
