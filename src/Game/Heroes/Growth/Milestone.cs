namespace SixHeroes.Game;

/// <summary>A level of the warrior that opens something new. None counts after a rebirth, so each comes once.</summary>
/// <param name="Unlocks">The numbered lines of the explanation.</param>
/// <param name="FollowUp">Opens a further window over the explanation.</param>
public sealed record Milestone(int Level, bool GivesRecruit, string Unlocks, Action? FollowUp = null)
{
    const string RecruitLine = "2. 获取<color=yellow>招募值</color> , 请前往集市<color=yellow>招募</color>新的英雄!";

    public static IReadOnlyList<Milestone> All { get; } =
    [
        new(
            Content.MODIFY_MERGE_LEVEL,
            GivesRecruit: true,
            $"1. 铁匠铺-><color=yellow>合成</color>\r\n{RecruitLine}",
            InviteToChatGroup),
        new(
            Content.MODIFY_REST_LEVEL,
            GivesRecruit: true,
            $"1. 铁匠铺-><color=yellow>重铸</color>\r\n{RecruitLine}\r\n"
                + "3. 解锁<color=yellow>无限天梯</color>\r\n4. 解锁<color=yellow>极限挑战</color>",
            () => Warn("难度提升,请更换人物装备到20级,并重铸装备")),
        new(
            Content.MODIFY_UPLEVEL_LEVEL,
            GivesRecruit: false,
            "1. 铁匠铺-><color=yellow>精炼</color>\r\n2. 解锁<color=yellow>竞技场</color>",
            () => Warn("难度提升,请更换人物装备到30级,并精炼装备")),
        new(
            Content.MODIFY_POWER_LEVEL,
            GivesRecruit: false,
            "1. 铁匠铺-><color=yellow>强化</color>",
            () => Warn("难度提升,请更换人物装备到40级,并强化装备")),
        new(Content.MODIFY_REST2_LEVEL, GivesRecruit: true, $"1. 铁匠铺-><color=yellow>淬炼</color>\r\n{RecruitLine}"),
        new(Content.MODIFY_OPEN_LEVEL, GivesRecruit: false, "1. 铁匠铺-><color=yellow>开光</color>"),
    ];

    public static Milestone? Reached(string heroCode, int level) =>
        heroCode == HeroCode.Warrior && PubData.playerEntity.powerCount == 0
            ? All.FirstOrDefault(milestone => milestone.Level == level)
            : null;

    /// <summary>Tells the player. The recruit value came with the level, so that no save holds only one of them.</summary>
    public void Announce()
    {
        PubData.pd.CreateExplain(
            "等级解锁", $"恭喜您提升到{Level}级 , 建议给英雄更换{Level}级的装备 , 以提升英雄的实力! \r\n\r\n{Level}级解锁:\r\n{Unlocks}");
        PubData.SavePlayerData();
        PubData.EquipModify(Level, 1);
        if (GivesRecruit)
            PubData.CoreAdd(1);
        // Battles go on behind the tavern, so it may be open.
        AddRolePanel.pd.Refresh();
        FollowUp?.Invoke();
    }

    /// <summary>Promises the group's gifts, so it is made only where there is a group to join.</summary>
    static void InviteToChatGroup()
    {
        if (!Settings.Current.HasChatGroup)
            return;

        PubData.pd.CreateConform(
            "友情提醒", "恭喜您达到10级 , 可以加入QQ群聊(获得大量钻石,金币和多件神装) , 是否需要加入?", ConformType.JoinChatGroup);
    }

    static void Warn(string text) => PubData.pd.CreateRedConform("重要提醒", text);
}
