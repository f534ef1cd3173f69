/*
 * Checks the way from the map screen into a battle: which maps are open, what a battle is set up
 * with, what it costs and why it may be refused. The tests open maps in the save, click through
 * difficulty, region and map, and then read the battle's settings and the stamina of the heroes.
 * The last test needs no clicks: it compares the drop tables with the maps' monsters.
 */
namespace SixHeroes.Tests;

public sealed class MapTests
{
    /// <summary>
    /// Map ids run on over the difficulties, with 39 maps in each: map 5 at difficulty 3 has the id
    /// 5 + 2 * 39 = 83.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 2)]
    [InlineData(1, 5, 5, 3)]
    [InlineData(1, 39, 39, 4)]
    [InlineData(3, 5, 83, 4)]
    public void A_map_sets_up_its_battle_and_charges_the_team_once(int difficulty, int number, int mapID, int monsters)
    {
        using var game = TestGame.Start(Saves.WithTeam(5) + Saves.WithMaps(120));
        var map = Atlas.Maps[number - 1];
        game.Click("地图");
        game.Click($"难度{difficulty}");
        game.Click(map.Region.Name);
        game.Click(map.Name);

        Assert.True(MainAttack.pd.IsShown);
        Assert.Equal((mapID, map.TopLevel), (PubData.currMapID, PubData.currMaxEnemyLevel));
        Assert.Equal((difficulty, monsters, map.Kind), (PubData.boCount, PubData.boEnemys, PubData.boEnemyType));
        // Four heroes pay 8 of their 500 stamina. The fifth does not go into battle and keeps all
        // of it.
        Assert.Equal([492, 492, 492, 492, 500], game.Reload().roles.Select(hero => hero.ps));
    }

    /// <summary>
    /// Seven maps are open, so map 8 is locked. Maps 4 and 7 are open but ask for more than the two
    /// or three heroes there. A stamina of 7 is one below the price of 8.
    /// </summary>
    [Theory]
    [InlineData(8, 4, 500, "地图未解锁")]
    [InlineData(1, 0, 500, "请先前往集市招募英雄")]
    [InlineData(4, 2, 500, "获得新的招募机会")]
    [InlineData(7, 3, 500, "获得新的招募机会")]
    [InlineData(1, 2, 7, "出战角色体力不足 , 无法进行战斗!")]
    public void A_refused_battle_costs_nothing(int number, int heroes, int stamina, string refusal)
    {
        using var game = TestGame.Start(
            Saves.WithTeam(heroes) + Saves.WithMaps(7) + (player => player.roles.ForEach(hero => hero.ps = stamina)));
        game.Click("地图");
        game.Click(Atlas.Maps[number - 1].Name);

        Assert.True(game.Sees(refusal));
        Assert.False(MainAttack.pd.IsShown);
        // In the case without heroes the list is empty and this passes by itself; the check above
        // carries that case.
        Assert.All(game.Player.roles, hero => Assert.Equal(stamina, hero.ps));
    }

    [Fact]
    public void A_region_opens_with_its_first_map_but_each_difficulty_locks_its_own_maps()
    {
        using var game = TestGame.Start(Saves.WithTeam(4) + Saves.WithMaps(9));
        var (second, third) = (Atlas.Regions[1], Atlas.Regions[2]);
        game.Click("地图");
        game.Click(third.Name);
        Assert.Equal("地图未解锁", game.Toast);
        // Lets the toast run out, so that the missing toast below says something about the next
        // click.
        game.Wait(3);

        game.Click("难度2");
        game.Click(second.Name);
        Assert.Null(game.Toast);
        // The region was opened by progress at the first difficulty, but its first map is still
        // locked at the second.
        game.Click(second.Maps.First().Name);
        Assert.Equal("地图未解锁", game.Toast);
    }

    [Fact]
    public void The_maps_tab_leads_back_to_a_running_battle_and_to_its_result()
    {
        using var game = TestGame.Start(Saves.WithTeam(2, level: 20) + Saves.WithMaps(2));
        game.Click("地图");
        game.Click(Atlas.Maps[0].Name);
        game.Click("集市");
        game.Click("地图");
        Assert.Single(game.Uncovered<MainAttack>());

        game.Click("集市");
        // The battle runs to its end while another tab is in front.
        game.WaitUntil(() => PubData.isAttackSuccess);
        game.Click("地图");
        Assert.Single(game.Uncovered<AttackSuccess>());
        // The stamina was charged once; going back to the battle through the tab costs nothing.
        Assert.Equal(492, game.Player.roles[0].ps);
    }

    [Fact]
    public void A_map_without_a_lock_fights_its_own_waves_and_leaves_the_current_map_alone()
    {
        using var game = TestGame.Start(Saves.WithTeam(2));
        // Made by hand and given its own number of waves, instead of being reached through a
        // difficulty.
        var button = new NewMapBas(Atlas.Maps[8], boCount: 3);
        MeRolesManager.pd.Add(button);
        game.Click(button);

        Assert.True(MainAttack.pd.IsShown);
        // The three waves come from the button and the team pays as usual, but the current map
        // stays at 0.
        Assert.Equal((3, 0, 492), (PubData.boCount, PubData.currMapID, game.Player.roles[0].ps));
    }

    [Fact]
    public void Every_skill_of_the_drop_tables_is_dropped_on_some_map_and_on_the_one_that_shows_it()
    {
        using var game = TestGame.Start();
        var tables = PubData.dm;

        // What is left after removing the drops of all maps would be skills that no player can
        // get.
        Assert.Empty(tables.eneWDic.Values.Except(Atlas.Maps.SelectMany(Drops)));
        // The table's keys count maps from one, hence the - 1. The map must drop the skill it
        // shows and no other.
        Assert.All(tables.map2Dic, shown => Assert.Equal([shown.Value], Drops(Atlas.Maps[shown.Key - 1])));
        Assert.All(tables.eneWDic.Values, skill => Assert.NotNull(PubData.GetSkill(skill, 1)));

        // Only elites and bosses drop skills, and by the code of their row in the monster table.
        IEnumerable<string> Drops(GameMap map) => PubData.edList
            .Where(row => map.Kind != MapKind.Ordinary && map.EnemyLevs.Contains(row.mrLevel))
            .Select(row => tables.GetSkillStrByEneNo(row.mrNO))
            .Distinct();
    }
}
