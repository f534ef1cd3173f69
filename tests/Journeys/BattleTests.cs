/*
 * Runs battles and checks how they begin, pass from wave to wave, end and repeat, and what they
 * leave in the save. A battle starts through PubData.StartBattle, game.StartMapBattle or a click;
 * FinishBattle or Skirmish.Kill brings about its end, and a wait bridges the pause before the next
 * wave or battle. The flags in PubData and the fighters in MainAttack.pd are static state that the
 * game and the tests share. Where chance matters, game.Dice is scripted, and its values must stand
 * in the order in which the game draws them.
 */
namespace SixHeroes.Tests;

public sealed class BattleTests
{
    /// <summary>
    /// A step applied to the player of a new game, not a finished player, so the tests can share
    /// it.
    /// </summary>
    static readonly Action<PlayerEntity> StrongTeam = Saves.WithTeam(4, level: 30) + Saves.Wearing(Quality.Red);

    [Theory]
    [InlineData(BattleKind.Map, "Enemy005")]
    [InlineData(BattleKind.PhysicalChallenge, "Enemy901")]
    [InlineData(BattleKind.MagicChallenge, "Enemy902")]
    [InlineData(BattleKind.DefenceChallenge, "Enemy903")]
    [InlineData(BattleKind.BossChallenge, "Enemy904")]
    [InlineData(BattleKind.SkyLadder, "Enemy039")]
    public void Each_kind_of_battle_is_fought_to_its_result_and_continuing_costs_only_a_new_battle(BattleKind kind, string code)
    {
        using var game = TestGame.Start(StrongTeam);
        var isMap = kind == BattleKind.Map;
        Start(kind, code);
        Assert.Equal(isMap, game.Sees("自动关"));

        game.FinishBattle();
        // Either result will do, as long as the title agrees with the flag.
        Assert.True(game.Sees(PubData.currPlayerSuccess ? "战斗胜利" : "战斗失败"));
        // As many panels as there are heroes and monsters together, four of each.
        Assert.Equal(8, game.Uncovered<RestPanel>().Count);
        // Read after the battle, so its own cost is already off and only that of continuing can
        // show below.
        var stamina = game.Player.roles[0].ps;
        game.Click("继续");

        // Continuing starts the next battle at once on a map, which costs stamina. After the other
        // kinds it leads back to the heroes and costs nothing.
        Assert.Equal((isMap, !isMap, false), (MainAttack.pd.IsShown, MeRolesManager.pd.IsShown, PubData.isAttackSuccess));
        Assert.Equal(stamina - (isMap ? PubData.attackPS : 0), game.Reload().roles[0].ps);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Every_wave_begins_afresh_and_a_lost_one_ends_the_battle()
    {
        using var game = TestGame.Start(StrongTeam);
        game.StartMapBattle(level: 30, waves: 3);
        // One hero carries a lasting state and another is killed together with the foe, so the
        // second wave has both a state to clear and a hero to revive.
        MainAttack.pd.Heroes[1].addState(PubData.GetSkill("SKILL009", 1)!, perSecond: 1);
        Skirmish.Kill(MainAttack.pd.Heroes[0], MainAttack.pd.Foes[0]);

        game.WaitUntil(() => game.Sees("2 / 3"), limitSeconds: 1.1f);
        Assert.All(MainAttack.pd.Heroes, hero => Assert.Equal(hero.pce.maxhp, hero.pce.hp));
        Assert.Empty(game.All<StateImg>());
        Assert.True(Skirmish.LineOf(MainAttack.pd.Heroes[0]).hit > 0);

        // This is the second wave of three, so the defeat must end the battle although a wave is
        // still to come.
        Skirmish.Kill(MainAttack.pd.Heroes);
        game.WaitUntil(() => game.Sees("战斗失败"), limitSeconds: 1.1f);
        game.Click("返回地图");
        Assert.Single(game.Uncovered<MapManager>());
    }

    [Fact]
    public void Automatic_battle_goes_on_behind_other_panels_and_leaves_nothing_behind_until_the_stamina_is_spent()
    {
        using var game = TestGame.Start(StrongTeam);
        // The banner of a lucky battle would count among its nodes.
        game.Player.luck = 0;
        game.StartMapBattle(level: 20, monsters: 4);
        game.Click("自动关");
        game.Click("集市");
        var counts = new List<(int Nodes, int Activities)>();
        for (var battle = 0; battle < 12; battle++)
        {
            game.FinishBattle();
            game.WaitUntil(() => PubData.isAttacking, limitSeconds: 3.1f);
            var nodes = MainAttack.pd.Descendants();
            counts.Add((nodes.Count, nodes.Sum(node => node.ActivityCount)));
        }
        // The count of nodes must be the same in each of the twelve battles, so a single node left
        // behind by one of them fails here. The running activities depend on the moment, hence the
        // margin of eight.
        Assert.All(counts, count => Assert.Equal(counts[0].Nodes, count.Nodes));
        Assert.All(counts, count => Assert.InRange(count.Activities, 0, counts[0].Activities + 8));
        Assert.Empty(game.Uncovered<MainAttack>());

        game.FinishBattle();
        // Set in the pause after a battle, so the next start finds it. One exhausted hero is
        // enough to stop the whole team.
        game.Player.roles[3].ps = 0;
        game.Wait(3.1f);

        Assert.True(game.Sees("出战角色体力不足!"));
        Assert.Equal((false, false), (PubData.autoAttack, PubData.isAttacking));
    }

    [Fact]
    public void A_challenge_repeats_while_the_days_uses_last()
    {
        using var game = TestGame.Start(StrongTeam);
        PubData.autoAttack = true;
        // One use is left. Start does not count one itself, so the repeated battle takes the last
        // and the one after that must not begin.
        game.Player.count.mlimitDoneCount = game.Player.count.mlimitCount - 1;
        Start(BattleKind.MagicChallenge, "Enemy902");

        game.FinishBattle();
        game.WaitUntil(() => PubData.isAttacking, limitSeconds: 3.1f);
        Assert.Equal(game.Player.count.mlimitCount, game.Reload().count.mlimitDoneCount);

        game.FinishBattle();
        // Longer than the 3.1 seconds within which a repeat would have begun.
        game.Wait(5);
        Assert.False(PubData.isAttacking);
    }

    [Fact]
    public void Luck_raises_every_hero_until_the_battle_is_left()
    {
        using var game = TestGame.Start(Saves.WithTeam(5, level: 10));
        var usual = game.Player.roles.ConvertAll(hero => hero.mrAttr.hp);
        game.Player.luck = 1;
        // These two draws make the battle lucky and pick the bonus of 30% on health, so 1000
        // points become 1300.
        game.Dice.Script(0, 4);

        game.StartMapBattle(level: 10);
        Assert.True(game.Sees("气血上限加成 30%"));
        // The fifth hero is raised as well as the first. The tolerance of one point allows for
        // rounding.
        Assert.Equal(usual[4] * 1.3f, game.Player.roles[4].mrAttr.hp, tolerance: 1f);
        Assert.Equal(usual[0] * 1.3f, MainAttack.pd.Heroes[0].pce.maxhp, tolerance: 1f);

        game.Click("撤退");
        Assert.Single(game.Uncovered<MapManager>());
        Assert.Equal(usual, game.Player.roles.Select(hero => hero.mrAttr.hp));
    }

    [Fact]
    public void Luck_that_was_saved_in_the_middle_of_a_battle_is_gone_after_a_restart()
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 10));
        var usual = game.Player.roles[0].mrAttr.hp;
        game.Player.luck = 1;
        game.Dice.Script(0, 4);
        game.StartMapBattle(level: 10);
        // Saves while the bonus is in force, so the restart has to arrive at the usual value in
        // spite of it.
        PubData.SavePlayerData();

        game.Restart();

        Assert.Equal(usual, game.Player.roles[0].mrAttr.hp);
    }

    [Fact]
    public void A_battle_draws_its_luck_its_monsters_the_heroes_rage_one_level_and_then_each_monster_in_turn()
    {
        using var game = TestGame.Start(Saves.WithHeroes(level: 1, HeroClass.Mage));
        game.Player.luck = 0;
        float[] luck = [0], codes = [1, 0], fullRage = [100], level = [2];
        float[] elite = [MonsterType.Fighter, 7, 0], caster = [MonsterType.Caster, 8, 0];
        // Eleven draws are expected and one spare 0 follows, so Unused must be 1: one draw more
        // would leave 0, one fewer would leave 2. The level is drawn once, and index 2 of [4, 5,
        // 6] gives both monsters level 6.
        game.Dice.Script([.. luck, .. codes, .. fullRage, .. level, .. elite, .. caster, 0]);

        PubData.StartBattle(new(BattleKind.Map, 1, 2, MapKind.Elite, ["Enemy001", "Enemy002"], [4, 5, 6], Background: null));

        var foes = MainAttack.pd.Foes.Select(foe => (foe.pce.mrName, foe.pce.mrLevel, foe.pce.skills[0].seNO));
        Assert.Equal([("(精英)老鼠", 6, "SKILL001"), ("(法师)螃蟹", 6, "SKILL006")], foes);
        Assert.Equal((100, 1), (MainAttack.pd.Heroes[0].pce.hpn, game.Dice.Unused));
    }

    [Fact]
    public void The_battle_options_are_saved()
    {
        using var game = TestGame.Start(StrongTeam);
        game.StartMapBattle(level: 30);
        game.Click(MainAttack.pd.optionsBtn);

        game.Click("近身攻击");
        Assert.Equal((0, 1), (game.Reload().attackMove, game.Reload().attackWait));

        game.Click("快速开战");
        game.Click("近身攻击");
        // The second click on 近身攻击 has brought attackMove back to 1, while attackWait has changed
        // on its own.
        Assert.Equal((1, 0), (game.Reload().attackMove, game.Reload().attackWait));
    }

    /// <summary>
    /// The limit is raised to the largest number first, so it cannot hold back monsters of level
    /// 30.
    /// </summary>
    static void Start(BattleKind kind, string code)
    {
        PubData.currMaxEnemyLevel = int.MaxValue;
        PubData.StartBattle(new(kind, Waves: 1, MonstersPerWave: 4, MapKind.Ordinary, [code], [30], Background: null));
    }
}
