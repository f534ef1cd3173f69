/*
 * Drives the window that ends a battle and checks what it pays, unlocks, drops, counts and shows.
 * ShowResult puts the outcome into static fields of PubData and then hides and shows
 * AttackSuccess; showing it is what settles the battle, so each call counts as one more result.
 * Rewards are read back through Reload, which proves that they reached the save and not just the
 * memory. The layout test also opens PKAttackSuccess, the arena's window, which has to keep its
 * buttons in place in the same way.
 */
namespace SixHeroes.Tests;

public sealed class ResultTests
{
    /// <summary>
    /// Four monsters of level 40 are worth 32,000 experience and 3200 gold on a map. Difficulty
    /// multiplies both, while skyExp raises the experience alone: 32,000 * 3 * 1.1 = 105,600, but
    /// 3200 * 3 = 9600. A challenge pays in its own currency, and the boss challenge in all three.
    /// </summary>
    [Theory]
    [InlineData(BattleKind.Map, 1, 0, 32_000, 3200, 0)]
    [InlineData(BattleKind.Map, 3, 0.1f, 105_600, 9600, 0)]
    [InlineData(BattleKind.SkyLadder, 1, 0, 32_000, 3200, 0)]
    [InlineData(BattleKind.PhysicalChallenge, 1, 0, 0, 64_000, 0)]
    [InlineData(BattleKind.MagicChallenge, 2, 0, 0, 0, 16_000)]
    [InlineData(BattleKind.DefenceChallenge, 1, 0, 128_000, 0, 0)]
    [InlineData(BattleKind.BossChallenge, 1, 0, 128_000, 64_000, 8000)]
    public void A_victory_pays_by_its_kind(BattleKind kind, int difficulty, float skyExp, long exp, long gold, long gems)
    {
        using var game = TestGame.Start(Saves.WithTeam(3, level: 40));
        (PubData.enemysLevel, game.Player.skyExp) = (difficulty, skyExp);
        game.Dice.Script(20);

        ShowResult(kind, won: true, [.. Enumerable.Repeat(new EnemyData { mrLevel = 40 }, 4)]);

        var saved = game.Reload();
        Assert.Equal((gold, gems), (saved.glod, saved.gem));
        // The experience is split among the three heroes and the remainder is lost: 32,000 / 3
        // gives 10,666 each.
        Assert.All(saved.roles, hero => Assert.Equal(exp / 3, hero.mrExp));
        // A won sky battle is the one kind here that moves the highest floor on.
        Assert.Equal(kind == BattleKind.SkyLadder ? 1 : 0, saved.meMaxSkyLevel);
    }

    /// <summary>
    /// What counts is the team's level against the map's top monster level: level 3 against 3
    /// unlocks even after a defeat, level 2 does not even after a victory.
    /// </summary>
    [Theory]
    [InlineData(3, false, true)]
    [InlineData(2, true, false)]
    public void The_teams_level_unlocks_the_next_map_once_whoever_won(int level, bool won, bool unlocks)
    {
        using var game = TestGame.Start(Saves.WithWarrior(level));

        ShowResult(BattleKind.Map, won, [], topLevel: 3);
        // The same result again must neither list map 2 twice nor pay the 3776 diamonds a second
        // time.
        ShowResult(BattleKind.Map, won, [], topLevel: 3);

        Assert.Equal(unlocks ? [1, 2] : [1], game.Reload().maps);
        Assert.Equal(unlocks ? 3776 : 0, game.Reload().gem);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Before_the_days_limits_are_known_a_map_opens_at_once_and_its_diamonds_follow_them_once(bool isRefused)
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 3));
        // Both ways of not learning the limits are staged, an answer that refuses and a network
        // that is down. The restart makes the game ask under these conditions.
        game.Network.Answer(Content.NEW_NOTICE, isRefused ? TestNetwork.Saying("""{"isSuccess":false}""") : TestNetwork.Down);
        game.Restart();

        ShowResult(BattleKind.Map, won: true, [], topLevel: 3);
        Assert.Equal(PubData.GemsOwedLater, game.Toast);
        // A second result while the diamonds are still owed must not double the debt, or 7552
        // would be paid later.
        ShowResult(BattleKind.Map, won: true, [], topLevel: 3);
        Assert.Equal([1, 2], game.Reload().maps);
        Assert.Equal(0, game.Reload().gem);

        // A refusal holds for the whole run, so the diamonds wait for the next start; a lost notice is asked again.
        game.Network.Tamper = null;
        if (isRefused)
            game.Restart();
        else
            game.Wait(31);
        Assert.Equal(3776, game.Reload().gem);
        Assert.Contains("X 3776", game.All<GetCountItem>().SelectMany(window => game.All<Label>(window)).Select(label => label.Text));

        // One more start shows that the debt was cleared when it was paid.
        game.Restart();
        Assert.Equal(3776, game.Reload().gem);
    }

    /// <summary>
    /// The skill is decided by the second roll of a victory, after the fixed 20. An elite needs
    /// more than 950, while a boss already drops it at 901.
    /// </summary>
    [Theory]
    [InlineData(MonsterType.Elite, 950, false)]
    [InlineData(MonsterType.Elite, 951, true)]
    [InlineData(MonsterType.Boss, 901, true)]
    public void An_elite_or_boss_may_drop_its_skill_once(int type, int roll, bool drops)
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 40));
        // The same lucky roll comes twice; the second must add neither another copy of the skill
        // nor another card.
        for (var battle = 0; battle < 2; battle++)
        {
            game.Dice.Script(20, roll);
            ShowResult(BattleKind.Map, won: true, [new EnemyData { mrNO = "Enemy005", mrLevel = 5, type = type }]);
        }

        Assert.Equal(drops ? 1 : 0, game.Reload().actiWSkills.Count(code => code == "SKILL002"));
        Assert.Equal(drops ? 1 : 0, game.All<AddSkill>().Count);
    }

    [Fact]
    public void Every_twentieth_result_earns_a_draw()
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        // Defeats count too: nineteen earn nothing, and the twentieth adds one draw and sets the
        // counter back to 0.
        for (var battle = 0; battle < 19; battle++)
            ShowResult(BattleKind.Map, won: false, []);
        Assert.Equal(0, PubData.RawCount);

        ShowResult(BattleKind.Map, won: false, []);

        Assert.Equal((1, 0), (PubData.RawCount, PubData.attackCount));
    }

    [Fact]
    public void The_table_shows_eight_lines_and_marks_the_first_best_as_it_is_sorted()
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        foreach (var i in Enumerable.Range(1, 9))
            PubData.restAttack[$"{i}"] = new SuccessEntity { mrName = $"{i}", portrait = "UI/boss", attack = i % 5, hit = i / 2 };
        ShowResult(BattleKind.Map, won: false, []);
        Assert.Equal("1234*5678", Rows());

        // Sorting takes in the hidden line too: 9 comes up behind its equal 4, and 5, with an
        // attack of 0, drops out.
        game.Click("输出");
        Assert.Equal("4*9382716", Rows());

        game.Click("承伤");
        Assert.Equal("9*8764532", Rows());

        string Rows() => string.Concat(game.All<RestPanel>().Select(row => row.rname + (row.isMvp ? "*" : "")));
    }

    [Theory]
    [InlineData(0, "3秒后自动开始下一场战斗")]
    [InlineData(-1, "出战角色体力不足 , 无法自动开始下一场战斗")]
    public void The_result_tells_whether_the_next_battle_will_start(int spare, string told)
    {
        using var game = TestGame.Start(Saves.WithTeam(3, level: 10));
        PubData.autoAttack = true;
        // Stamina equal to the price of a battle is enough; one point less stops the automatic
        // start.
        game.Player.roles[2].ps = PubData.attackPS + spare;

        ShowResult(BattleKind.Map, won: false, []);
        game.Step();

        Assert.True(game.Sees(told), string.Join(" | ", game.Texts));
        // Just past the three seconds that the text announces, so the next battle has begun if it
        // was going to.
        game.Wait(3.1f);
        Assert.Equal(spare >= 0, PubData.isAttacking);
    }

    /// <summary>The table takes the room that is left, so the buttons stand where they stand after a fight of one line.</summary>
    [Theory]
    [InlineData("battle", 2, null)]
    [InlineData("battle", 8, null)]
    [InlineData("arena", 8, null)]
    [InlineData("arena", 8, "倒计时结束  红方剩余气血:1.00  蓝方剩余气血:2.00  蓝方获胜!")]
    public void A_results_buttons_stay_where_they_are_however_many_lines_the_fight_left(string fight, int lines, string? timeOut)
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 20));
        Node result = fight == "arena" ? PKAttackSuccess.pd : AttackSuccess.pd;
        if (result is PKAttackSuccess)
            game.EnterArena();

        // The reference is a fight of one line without a time-out text; captions and bounds must
        // match it exactly.
        Assert.Equal(Places(1, null), Places(lines, timeOut));

        List<(string, Rect)> Places(int count, string? pkTimeOut)
        {
            var line = new SuccessEntity { mrName = "(我方)战士", portrait = "PlayerHeadImg/Player001", attack = 1 };
            // The same line is repeated under different keys, so the number of lines is the one
            // thing that varies in the table.
            PubData.restAttack = new(Enumerable.Range(1, count).Select(place => KeyValuePair.Create($"p1x{place}", line)));
            PubData.pkTimeOut = pkTimeOut;
            if (result is PKAttackSuccess)
            {
                // Hidden first, so that showing the window again builds it from the new lines.
                result.Hide();
                result.Show();
            }
            else
            {
                ShowResult(BattleKind.Map, won: true, []);
            }
            game.Step(2);
            // Those of the table, its tabs, go with it.
            var buttons = game.All<Button>(result).Where(button => !button.Lineage().Any(node => node is StatisticsTable));
            return [.. buttons.Select(button => (button.Text, button.Bounds))];
        }
    }

    /// <summary>
    /// Settles one battle on map 1 with the given outcome. The default topLevel of 999 is above the
    /// level of the teams used here, so the next map opens just in tests that pass a lower one.
    /// </summary>
    static void ShowResult(BattleKind kind, bool won, List<EnemyData> monsters, int topLevel = 999)
    {
        (PubData.attackType, PubData.currPlayerSuccess, PubData.currAttackEnemyDatas) = (kind, won, monsters);
        (PubData.currMapID, PubData.currMaxEnemyLevel) = (1, topLevel);
        PubData.HideOpenPanel();
        // A window left open by an earlier call is closed first; otherwise Show would not stand
        // for a new result.
        AttackSuccess.pd.Hide();
        AttackSuccess.pd.Show();
    }
}
