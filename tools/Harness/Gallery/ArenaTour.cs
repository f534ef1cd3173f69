/*
 * Walks the arena from its hall through the win board and the sky board to the sky ladder, then
 * into the lobby for two fights, one played out and one run down to the timeout. The late walk
 * replaces the network's ranking replies with a crowded board and lifts the player high up the
 * ladder before the ladder opens. State is set on the shared game before the click that shows it,
 * so the order of steps matters.
 */
namespace SixHeroes.Harness;

sealed class ArenaTour : Tour
{
    protected override void Walk()
    {
        Game.Click("竞技");
        Shoot("hall");
        if (IsLate)
            Game.Network.Tamper = path => path is Content.RANK_PK or Content.RANK_SKY ? CrowdedBoard() : null;
        Game.Click("竞技排行榜");
        Shoot("board");
        // The position lies beyond any real list, so the end is reached without knowing the number
        // of rows.
        Game.All<ScrollView>(PKRank.pd).Single().Position = float.MaxValue;
        Shoot("board-end");
        Game.Click("竞技");
        Game.Click("天梯排行榜");
        Shoot("sky-board");

        if (IsLate)
            ClimbHigh(Game.Player);
        SkyPanel.pd.Open();
        Shoot("sky");

        Game.Click("竞技");
        PKAttackManager.pd.Open();
        Game.Step(4);
        if (IsLate)
            Game.Click("云台");
        Shoot("lobby");
        Game.Click("奖励说明");
        ShootPopup("rules");

        // The first practice team is the smallest and the last the strongest.
        Game.Dice.Script(IsLate ? 4 : 0);
        Game.FightInArena();
        Game.ClosePopups();
        Shoot("result", settleSeconds: 2.5f);
        Game.Click("继续");

        // Nobody moves, and the opponent has more left when the clock runs out.
        Game.Click("开始竞技");
        foreach (var combatant in PKAttack.pd.Heroes.Concat(PKAttack.pd.Foes))
            (combatant.pce.speed, combatant.pce.currspeed) = (0, 0);
        // With the foes' health left alone, one point per hero makes the player's side the one
        // with less.
        foreach (var hero in PKAttack.pd.Heroes)
            hero.pce.hp = 1;
        Game.WaitUntil(() => PKAttackSuccess.pd.IsShown);
        Shoot("timeout");
        Game.Click("继续");

        // The lobby stays open into the season's last day.
        Game.World.Clock.Advance(TimeSpan.FromDays(21));
        Game.Click("赛季奖励");
        ShootPopup("reward");
    }

    /// <summary>
    /// CreateSkyEntity takes no arguments, so the values have to be on the player before it is
    /// called.
    /// </summary>
    static void ClimbHigh(PlayerEntity player)
    {
        (player.meMaxSkyLevel, player.skyExp, player.skyGlod, player.skyGem) = (1230, 2, 1.95f, 1.35f);
        PubData.CreateSkyEntity();
    }

    HttpReply CrowdedBoard()
    {
        // The names repeat in turn, so rank 7 gets the first one again; one is long and one holds
        // an unclosed tag.
        string[] names = ["天下无敌六英雄传奇大冒险", "青衫客", "<b>剑心", "无名氏", "一杆银枪", "月下独酌"];
        // Far more than the board shows.
        var rows = Enumerable.Range(1, 100_000).Select(rank => new Form
        {
            ["rid"] = $"{rank}",
            ["userID"] = rank == 5 ? Game.Player.meid : $"{rank}",
            ["userName"] = names[(rank - 1) % names.Length],
            ["pkWinCount"] = $"{Math.Max(0, 303 - 3 * rank)}",
            ["maxSkyLevel"] = $"{Math.Max(0, 1275 - 9 * rank)}",
        });
        // The rows are themselves JSON text inside the outer JSON. Rank 5 carries the player's ID
        // to agree with myRank, and its level, 1275 - 9 * 5 = 1230, is the one ClimbHigh sets.
        // Wins reach 0 at rank 101 and levels at rank 142, where Math.Max stops them from going
        // negative.
        return TestNetwork.Saying(new Form
        {
            ["isSuccess"] = "true",
            ["rank"] = Form.ToIndentedJson(rows),
            ["myRank"] = """{"rid":5}""",
            ["time"] = "2026-03-10 09:00:00.0",
        }.ToJson());
    }
}
