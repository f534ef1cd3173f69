/*
 * Restarts the game after an absence and photographs the offline popup, then visits the sign-in
 * page, the prize wheel and the system page. Each visit first writes the counters or settings its
 * page is to show, then opens it by a click.
 */
namespace SixHeroes.Harness;

sealed class DailyTour : Tour
{
    protected override void Walk()
    {
        Game.Restart(away: TimeSpan.FromMinutes(IsLate ? 700 : 95));
        ShootPopup("offline");
        VisitSignIn();
        VisitWheel();
        VisitSystem();
    }

    void VisitSignIn()
    {
        Game.Player.loginCount = IsLate ? 13 : 2;
        // An emptied bag leaves room for what the claim hands out.
        PubData.EBag.bagContent.Clear();
        Game.Click("签到");
        Shoot("sign-in");
        Game.Click("点击领取");
        Game.ClosePopups();
        Shoot("signed-in");
        Game.Click("集市");
    }

    void VisitWheel()
    {
        (PubData.RawCount, PubData.attackCount) = (1, 7);
        Game.Click("抽奖");
        Shoot("wheel");
        // The same label serves twice: the first click opened the wheel, this one spins it.
        Game.Click("抽奖");
        Shoot("wheel-spinning", settleSeconds: 2);
        // The popup marks the end of the spin, however long that takes.
        Game.WaitUntil(() => Game.TopPopup is not null);
        Game.ClosePopups();
        Shoot("wheel-stopped");

        // Experience that raises the early team a level.
        PubData.GetLuckItem("Exp_100000");
        Shoot("wheel-prize");
        Game.ClosePopups();
        Shoot("wheel-news");
        Game.CloseEverything();
    }

    void VisitSystem()
    {
        (Game.Player.IsRead, Game.Player.isMusic) = IsLate ? (0, 1) : (1, 0);
        // The early walk shows the screen of a build without a chat group.
        if (IsLate)
            Settings.Current = Game.Settings with { ChatGroupNumber = "123456789" };
        // Opened after the flags and settings are written. The two walks use opposite flags, so
        // both states of each switch are pictured.
        Game.Click("系统");
        Shoot("system");
        Game.Click("改名");
        ShootPopup("rename");
        Game.Click("兑换 / 查询");
        ShootPopup("help-numbers");
        if (IsLate)
        {
            Game.Click("加入QQ群");
            ShootPopup("chat-group");
        }
    }
}
