/*
 * Plays the arena and the endless ladder through the game's own screens, from a prepared save to
 * clicks, fights and reloaded results. TestGame.Start takes an action that shapes the player, and
 * the tests then click by label, wait for panels and compare the screen with the saved state.
 * PubData is static and therefore shared by games running in one test, so the order in which games
 * start and values are read matters. Champions makes a team strong enough to win, which lets the
 * tests count on victory.
 */
using System.Text.Json;

namespace SixHeroes.Tests;

public sealed class ArenaJourneyTests
{
    /// <summary>Beats every practice team.</summary>
    internal static Action<PlayerEntity> Champions => Saves.WithTeam(4, level: 40) + Saves.Wearing(Quality.Red, sets: true) + (player =>
    {
        // Combined delegates run in order, so the team and its equipment exist by now. The
        // attributes must be recalculated after mrDiyAttr is set, or the fight would still use the
        // old ones.
        foreach (var hero in player.roles)
        {
            hero.mrDiyAttr = new RoleAttr { hp = 100_000, ak = 20_000, mak = 20_000 };
            PubData.CalcRoleAttrs(hero);
        }
    });

    [Fact]
    public void One_player_fights_the_team_that_another_uploaded_and_both_are_on_the_boards()
    {
        // The name looks like a colour tag, to show that it passes through upload, battle and both
        // boards as plain text.
        const string Name = "<color=red>_";
        // Both games use this one world, which is how the challenger can meet the team that the
        // defender uploaded.
        using var world = new TestWorld();
        var bonded = Saves.WithHeroes(40, HeroClass.Warrior, HeroClass.Archer, HeroClass.Support, HeroClass.Tank)
            + Saves.Wearing(Quality.Red, sets: true) + (_ => PubData.CheckFetter());
        using var defender = TestGame.Start(bonded + (player => player.meMaxSkyLevel = 7), world: world);
        defender.Player.roles[0].skillPro.Add(new SkillPro { skillNo = "SKILL001", skillAttrVal = 0.25f, skillAttrTime = 2 });
        NetWorkUtils.pd.ReName(PubData.GetPlayerEntity2Dic().With("UserName", Name), refund: () => { }, ended: () => { });
        defender.WaitUntil(() => defender.Network.Sent[^1].Path == Content.UPLOAD_USER_SAVE, Content.AUTO_SAVE_TIME + 1);
        // The team is turned into text before the challenger starts, because PubData is static and
        // will then serve the second game.
        var uploaded = PubData.BattleTeam().ConvertAll(hero => Values(AttackUtils.ConventPlayEntity(hero)));
        // Makes sure that the bond bonus is really in force, so that the comparison of the two
        // teams covers it too.
        Assert.All(defender.Player.roles, hero => Assert.Equal(30, hero.fetterSpeed));

        using var challenger = TestGame.Start(Champions, world: world);
        challenger.EnterArena();
        challenger.Dice.Script(0);
        challenger.Click("开始竞技");
        Assert.Equal(string.Concat(uploaded), string.Concat(PubData.pkCombos.Select(Values)));
        Assert.Contains(Name, challenger.Texts);
        challenger.WaitUntil(() => PKAttackSuccess.pd.IsShown);
        challenger.Step(2);
        challenger.Click("继续");

        challenger.Click("排行");
        // The winner of the one fight leads this board with 1. The ladder board below is led by
        // the defender, whose floor was set to 7.
        Assert.Equal(["无名氏 1 中国", $"{Name} 0 中国"], Rows<PKRankPanel>(challenger));
        Assert.True(challenger.Sees("即时竞技排名: 第 1 名"));
        challenger.Click("竞技");
        challenger.Click("天梯排行榜");
        Assert.Equal([$"{Name} 7 中国", "无名氏 0 中国"], Rows<SkyRankPanel>(challenger));
        Assert.True(challenger.Sees("即时天梯排名: 第 2 名"));
        Assert.Empty(challenger.Errors);
    }

    [Fact]
    public void A_season_runs_from_its_first_fight_to_a_reward_that_is_paid_once()
    {
        using var game = TestGame.Start(Champions);
        game.EnterArena();
        Assert.True(game.Sees("第3赛季") && game.Sees("2026-03-01 - 2026-03-30"));
        for (var fight = 0; fight < 2; fight++)
        {
            game.FightInArena();
            game.Click("继续");
        }
        // Two fights have been counted, and they leave 8 of the day's 10.
        Assert.True(game.Sees("X 2") && game.Sees("今日竞技次数:8 / 10"));
        game.Click("赛季奖励");
        Assert.True(game.Sees("结算领奖日期是 2026-03-31"));

        ComeBackToArena(game, days: 21);
        // Read after the return, so that the difference below contains the season's reward and
        // nothing credited on coming back.
        var gems = game.Player.gem;
        game.Click("赛季奖励");
        game.ClosePopups();
        var saved = game.Reload();
        Assert.Equal((gems + 600_000, 0), (saved.gem, saved.PKRankCount));
        Assert.Equal(3, saved.bas[Bag.EquipmentID].bagContent.Values.Count(piece => piece.itemLevel == Quality.Red));
        game.Click("赛季奖励");
        Assert.True(game.Sees("第 3 赛季的奖励已领取"));
        // The second click is answered with a message alone; a second request here would mean that
        // the reward could be claimed again.
        Assert.Single(game.Network.Sent, request => request.Path == Content.GET_PKRANK_RAW);

        // One more day brings the next season, and its first fight moves the player to season 4
        // with a count that starts again at 1.
        ComeBackToArena(game, days: 1);
        game.FightInArena();
        Assert.Equal(("4", 1), (game.Reload().PKNO, game.Reload().PKRankCount));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_floor_of_the_ladder_is_won_for_one_battles_stamina_and_pays_its_bonus()
    {
        using var game = TestGame.Start(Champions + (player =>
            (player.meMaxSkyLevel, player.skyEntity) = (20, new SkyEntity { lev = 20, res = "glod_5%" })));
        game.Click("活动");
        game.Click("无限天梯");
        game.Click("挑战");
        Assert.Equal([20, 20, 20, 20], PubData.currAttackEnemyDatas.Select(monster => monster.mrLevel));
        game.WaitUntil(() => AttackSuccess.pd.IsShown);
        game.ClosePopups();
        game.Click("继续");

        var saved = game.Reload();
        // Winning floor 20 moves both the best and the current floor to 21, and the bonus glod_5%
        // is added as 0.05.
        Assert.Equal((21, 21, 0.05f), (saved.meMaxSkyLevel, saved.skyEntity.lev, saved.skyGlod));
        Assert.Equal(Content.ROLE_INIT_PS - PubData.attackPS, game.Player.roles[0].ps);
        game.Click("活动");
        game.Click("无限天梯");
        // The new floor must already have a bonus of its own, so the placeholder -- must not
        // appear.
        Assert.True(game.Sees("第 21 关") && game.Sees("强化:") && !game.Sees("强化: --"));
    }

    /// <summary>
    /// The arguments are the kind of battle, whether it repeats, the seconds spent on the result,
    /// whether a battle resumes, and whether its cost drops to 0 meanwhile. The two repeating map
    /// cases leave the result after 4 seconds and at once, and both must resume; the repeating
    /// ladder battle must not.
    /// </summary>
    [Theory]
    [InlineData(BattleKind.Map, true, 4, true, false)]
    [InlineData(BattleKind.Map, true, 0, true, false)]
    [InlineData(BattleKind.Map, false, 4, false, false)]
    [InlineData(BattleKind.Map, false, 4, false, true)]
    [InlineData(BattleKind.SkyLadder, true, 4, false, false)]
    public void A_battle_broken_off_by_a_fight_costs_nothing_and_only_a_repeating_map_battle_starts_again(
        BattleKind kind, bool repeats, float secondsOnResult, bool resumes, bool freedMeanwhile)
    {
        using var game = TestGame.Start(Champions + (player => player.luck = 1000));
        var (hero, scene) = (game.Player.roles[0], Resources.LoadSprite("Scenes/region1"));
        StartBattle(kind, scene);
        // The cost falls to 0 after the battle has been paid for. Full stamina afterwards proves
        // that the amount taken is returned, not the cost at that moment.
        if (freedMeanwhile)
            PubData.attackPS = 0;
        PubData.autoAttack = repeats;
        game.ClosePopups();
        game.EnterArena();
        game.FightInArena();
        Assert.Equal((Content.ROLE_INIT_PS, false), (game.Reload().roles[0].ps, PubData.isAttacking));
        Assert.All(Stat.All, stat => Assert.Equal(0, hero.mrTempAttr[stat]));

        game.Player.luck = 0;
        game.Wait(secondsOnResult);
        game.Click("承伤");
        Assert.Contains(game.All<RestPanel>(PKAttackSuccess.pd), row => row.rname.StartsWith("(敌方)"));
        game.Click("继续");

        Assert.Equal((resumes, resumes, false), (MainAttack.pd.IsShown, PubData.isAttacking, PubData.isPKAttack));
        // A battle that starts again is paid for once more; otherwise the stamina stays full.
        Assert.Equal(Content.ROLE_INIT_PS - (resumes ? PubData.attackPS : 0), hero.ps);
        Assert.Same(scene, PubData.attackBG);
        game.Click("集市");
        Assert.True(game.Sees("招募"));
    }

    [Fact]
    public void Leaving_a_result_by_the_bottom_bar_does_not_score_the_fight_again()
    {
        using var game = TestGame.Start(Champions);
        StartBattle(BattleKind.Map, Resources.LoadSprite("Scenes/region1"));
        PubData.autoAttack = true;
        game.EnterArena();
        game.FightInArena();
        game.WaitUntil(() => AttackSuccess.pd.IsShown);
        game.ClosePopups();
        game.Click("集市");
        Assert.True(game.Sees("招募"));

        game.EnterArena();
        game.FightInArena();
        // Two fights, two wins: a third count would mean that the result left through the bottom
        // bar had been scored again.
        Assert.Equal((2, 2), (game.Reload().PKCount, game.Reload().PKWinCount));
    }

    static void StartBattle(BattleKind kind, Sprite? scene)
    {
        // Starting a battle does not include its payment, so the stamina is charged here first;
        // the refund that the tests expect depends on it.
        PubData.ChargeStamina();
        PubData.StartBattle(new BattleSetup(kind, Waves: 1, MonstersPerWave: 4, MapKind.Ordinary, ["Enemy001"], [1], scene));
    }

    internal static void ComeBackToArena(TestGame game, int days)
    {
        game.Restart(away: TimeSpan.FromDays(days));
        // Popups that greet a returning player are closed first, so that the clicks that follow
        // reach the arena.
        game.ClosePopups();
        game.EnterArena();
    }

    static IEnumerable<string> Rows<T>(TestGame game) where T : RankRow =>
        game.All<T>().Select(row => string.Join(' ', game.All<Label>(row).Select(label => Markup.Strip(label.Text))));

    /// <summary>Everything about a combatant but what no fight reads, and what its first moments change.</summary>
    static string Values(ComboEntity combatant)
    {
        // IncludeFields is needed because the serializer skips public fields by default, and
        // differences in them would go unnoticed.
        var values = JsonSerializer.SerializeToNode(combatant, new JsonSerializerOptions { IncludeFields = true })!.AsObject();
        foreach (var member in new[] { "mrid", "restHp", "point", "currspeed", "hpn" })
            values.Remove(member);
        return values.ToJsonString();
    }
}
