/*
 * Runs the sign-in page from the player's login count and today's done flag. Each showing rebuilds
 * the six day cards and refreshes the seventh; a click on any of the seven ends in Claim, which
 * checks the card and the bag before asking the server.
 */
namespace SixHeroes.Game;

/// <summary>The seven-day sign-in.</summary>
public sealed partial class RewardWeekLoop : Page
{
    public RewardWeekLoop()
    {
        day7 = new SignInCard(PubData.DaysInWeek, SeventhReward()).Clickable(OnClickWeek7);
        Add(Layout());
    }

    public static bool IsSignedIn => PubData.playerEntity.count.loginDoneCount == 1;

    /// <summary>Today's place in the week, from 1; 0 on the seventh day.</summary>
    static int Today => (PubData.playerEntity.loginCount + (IsSignedIn ? 0 : 1)) % PubData.DaysInWeek;

    public void InitLoginReward()
    {
        // Without this each showing would add six more cards to the grid.
        PubData.ClearItem(content);
        CreateReward();

        var signIns = PubData.playerEntity.loginCount;
        // At a count of 7 or less the seventh card shows one item; from 8 on it shows 100,000
        // gems.
        var (icon, count) = signIns > PubData.DaysInWeek ? (RewardWeek.GemIcon, 100_000) : ("FMGUI/itemicon_hand", 1);
        day7Img.Load(icon);
        day7Txt.Text = $"{count}";
        // With 6 sign-ins and today's still open, Today is (6 + 1) % 7 = 0, so the seventh card is
        // today's.
        day7.Mark(isToday: Today == 0, isClaimed: Today == 0 && IsSignedIn);
        totalTxt.Text = $"已累计签到{signIns}天";
        todayTxt.Text = IsSignedIn ? "今日已签到，明天再来吧！" : "今日奖励等你来领！";
    }

    public void CreateReward() =>
        content.Add(Enumerable.Range(1, PubData.DaysInWeek - 1).Select(index => new RewardWeek(index, Today)));

    public static void Claim(SignInCard card)
    {
        if (!card.CanClaim)
            PubData.pd.CreateMessage("无法领取!");
        else if (PubData.CheckBagIsFull())
            PubData.pd.CreateMessage("背包已满 , 无法获取签到奖励!");
        else
            NetWorkUtils.pd.GetRewardWeek(PubData.GetPlayerEntity2Dic().With("LoginCount", PubData.playerEntity.loginCount + 1));
    }

    protected override void OnShown() => InitLoginReward();

    void OnClickWeek7() => Claim(day7);
}
