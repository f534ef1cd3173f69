/*
 * Opens the daily challenges through the market and checks what starting one costs, when it is
 * refused and how strong its dragons are. OpenChallenges leads to the list from wherever the game
 * stands, even out of a running battle. The uses are counted per kind of challenge in the player's
 * day, and the stamina is taken from the heroes.
 */
namespace SixHeroes.Tests;

public sealed class ChallengeTests
{
    [Theory]
    [InlineData("物攻挑战", BattleKind.PhysicalChallenge, "Enemy901", 1, 0, 0, 0)]
    [InlineData("法攻挑战", BattleKind.MagicChallenge, "Enemy902", 0, 1, 0, 0)]
    [InlineData("防御挑战", BattleKind.DefenceChallenge, "Enemy903", 0, 0, 1, 0)]
    [InlineData("首领挑战", BattleKind.BossChallenge, "Enemy904", 0, 0, 0, 1)]
    public void A_challenge_replaces_the_running_battle_and_is_counted_and_charged_once(
        string title, BattleKind kind, string dragon, params int[] uses)
    {
        using var game = TestGame.Start(Saves.WithTeam(4, level: 20));
        game.Click("地图");
        game.Click(Atlas.Maps[0].Name);
        OpenChallenges(game);
        game.Click(title);

        Assert.Single(game.Uncovered<MainAttack>());
        Assert.Equal((kind, 2, 4), (PubData.attackType, PubData.boCount, PubData.boEnemys));
        Assert.Equal([dragon, dragon, dragon, dragon], PubData.currAttackEnemys);
        var saved = game.Reload();
        var day = saved.count;
        // The four numbers of a case follow this order, so a use counted for the wrong challenge
        // fails too.
        Assert.Equal(uses, new[] { day.wlimitDoneCount, day.mlimitDoneCount, day.flimitDoneCount, day.alimitDoneCount });
        // An exact amount, so a challenge that was charged twice would fall below it.
        Assert.Equal(484, saved.roles[0].ps);

        OpenChallenges(game);
        // With one of three uses gone the text says 2, so it counts what is left. It must appear
        // exactly once, as the other challenges are untouched.
        Assert.Single(game.Texts, "今日次数:2 / 3");
    }

    /// <summary>
    /// Whether the automatic repeat stays on depends here on the challenge and not on the reason:
    /// for the same lack of stamina one keeps it and the other ends it.
    /// </summary>
    [Theory]
    [InlineData("物攻挑战", 3, 500, "今日挑战次数已用完 , 请明日再来!", true)]
    [InlineData("物攻挑战", 2, 7, "出战角色体力不足!", true)]
    [InlineData("法攻挑战", 2, 7, "出战角色体力不足!", false)]
    public void A_refused_challenge_costs_nothing(string title, int used, int stamina, string refusal, bool keepsRepeating)
    {
        using var game = TestGame.Start(Saves.WithTeam(4, level: 20));
        var (day, hero) = (game.Player.count, game.Player.roles[0]);
        (day.wlimitDoneCount, day.mlimitDoneCount, hero.ps, PubData.autoAttack) = (used, used, stamina, true);
        OpenChallenges(game);
        game.Click(title);

        Assert.True(game.Sees(refusal));
        Assert.False(MainAttack.pd.IsShown);
        Assert.Equal((used, used, stamina), (day.wlimitDoneCount, day.mlimitDoneCount, hero.ps));
        Assert.Equal(keepsRepeating, PubData.autoAttack);
    }

    [Theory]
    [InlineData(4, "巨龙的实力随队伍中等级最高的英雄成长，挑战次数每日恢复")]
    [InlineData(3, "队伍不足四名英雄时巨龙保持初始实力，满四名后随队伍中等级最高的英雄成长，挑战次数每日恢复")]
    public void The_hint_says_how_the_dragon_grows_with_the_team_that_the_player_has(int heroes, string hint)
    {
        using var game = TestGame.Start(Saves.WithTeam(heroes, level: 40));
        OpenChallenges(game);
        Assert.True(game.Sees(hint));

        game.Click("物攻挑战");
        // Taken from the hint's own opening, so the dragons are held to what the player was told:
        // level 40 with a full team, otherwise the level in the table.
        var grows = hint.StartsWith("巨龙的实力随");
        Assert.All(MainAttack.pd.Foes, dragon => Assert.Equal(grows ? 40 : PubData.edList[0].mrLevel, dragon.pce.mrLevel));
    }

    static void OpenChallenges(TestGame game)
    {
        game.Click("集市");
        game.Click("活动");
        game.Click("极限挑战");
    }
}
