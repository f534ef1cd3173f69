namespace SixHeroes.Harness;

/// <summary>What the tables of monsters, pieces and skills, the maps and the practice teams are tuned to.</summary>
public static class Trials
{
    /// <summary>From this level on, a team that never changed its pieces should lose.</summary>
    const int EquipmentMattersFrom = 30;

    static readonly Outfit Starter = new("starter", _ => { });
    static readonly Outfit Blue = new("blue", Saves.Wearing(Quality.Blue));
    static readonly Outfit Orange = new("orange", Saves.Wearing(Quality.Orange));
    static readonly Outfit RedSets = new("red sets", Saves.Wearing(Quality.Red, sets: true));

    /// <summary>One-key equip goes by the score, which is blind to style.</summary>
    static readonly Outfit WrongStyle = new("blue of the wrong style", Saves.Wearing(Quality.Blue, ownStyle: false));

    public static IReadOnlyList<Trial> All { get; } =
    [
        .. Atlas.Maps.Select(map => OnMap(map, Blue, Goal.WinsBriskly)),
        .. Atlas.Maps.Where(map => map.TopLevel >= EquipmentMattersFrom).Select(map => OnMap(map, Starter, Goal.MostlyLoses)),
        .. Atlas.Maps.Take(3).Select(map => OnMap(map, Starter, Goal.MostlyWins)),
        .. Atlas.Maps.Where(map => map.Number % 6 == 2).Select(map => OnMap(map, WrongStyle, Goal.MostlyWins)),
        .. Atlas.Maps.Where(IsLastBeforeNewPieces).Select(map => OnMap(map, Blue, Goal.MostlyWins, map.TopLevel - 1)),
        .. Atlas.Maps.Take(4).Select(map => OnSecondDifficulty(map, Goal.Wins)),
        OnSecondDifficulty(Atlas.Maps[14], Goal.None),
        OnSecondDifficulty(Atlas.Maps[^1], Goal.None),
        .. Challenges(level: 20, Orange, Goal.MostlyWins),
        .. Challenges(level: 20, Orange, Goal.MostlyWins).Select(WithoutDroppedSkills),
        .. Challenges(level: 20, Blue, Goal.None),
        .. Challenges(level: 60, Orange, Goal.None),
        .. Challenges(level: 120, RedSets, Goal.None),
        OnFloor(1, Goal.Wins),
        OnFloor(5, Goal.Wins),
        OnFloor(10, Goal.Wins),
        OnFloor(30, Goal.None),
        OnFloor(50, Goal.MostlyLoses),
        .. PracticeTeams(level: 20),
        .. PracticeTeams(level: 100),
    ];

    /// <summary>A level short of the top of such a map, the monsters are furthest ahead of what the shop sells.</summary>
    static bool IsLastBeforeNewPieces(GameMap map) => map.TopLevel % 10 == 0 && map.LowLevel < map.TopLevel;

    static Trial OnMap(GameMap map, Outfit outfit, Goal goal, int? level = null)
    {
        // The third and the fourth hero join once the maps up to levels 10 and 20 are done.
        var heroes = map.TopLevel switch { <= 10 => 2, <= 20 => 3, _ => Content.TeamSize };
        return Of($"map {map.Number}", level ?? map.TopLevel, outfit, game => game.EnterMap(map), goal, heroes);
    }

    static Trial OnSecondDifficulty(GameMap map, Goal goal) =>
        Of($"difficulty 2 map {map.Number}", Content.MaxHeroLevel, RedSets, game => game.EnterMap(map, difficulty: 2), goal);

    static IEnumerable<Trial> Challenges(int level, Outfit outfit, Goal goal) =>
        TestGame.Challenges.Select(kind => Of($"{kind}", level, outfit, game => game.EnterChallenge(kind), goal));

    /// <summary>Skills drop so seldom that an unlucky team of level 20 has none yet.</summary>
    static Trial WithoutDroppedSkills(Trial trial) => trial with
    {
        Name = trial.Name + ", one skill",
        Team = trial.Team + (player => player.roles.ForEach(KeepFirstSkill)),
    };

    static void KeepFirstSkill(MeRoleEntity hero)
    {
        hero.skillstr = [hero.skillstr[0]];
        PubData.InstRoleSkills(hero);
    }

    static Trial OnFloor(int floor, Goal goal) =>
        Of($"tower floor {floor}", Content.LIMIT_SKY_LEVEL, Blue, game => EnterFloor(game, floor), goal);

    static void EnterFloor(TestGame game, int floor)
    {
        game.Player.meMaxSkyLevel = floor;
        PubData.CreateSkyEntity();
        game.EnterTower();
    }

    static IEnumerable<Trial> PracticeTeams(int level) =>
        new[] { Goal.Wins, Goal.Wins, Goal.MostlyWins, Goal.None, Goal.MostlyLoses }
            .Select((goal, index) => Of($"practice team {index + 1}", level, Blue, game => EnterDuel(game, index), goal));

    static void EnterDuel(TestGame game, int opponent)
    {
        game.EnterArena();
        game.Dice.Script(opponent);
        game.Click("开始竞技");
    }

    static Trial Of(string battle, int level, Outfit outfit, Action<TestGame> enter, Goal goal, int heroes = Content.TeamSize)
    {
        var team = Saves.WithTeam(heroes, level) + outfit.Dress + Saves.WithPointsPlaced + Saves.WithSkillsOfTheirLevel;
        return new($"{battle}, {heroes} x level {level}, {outfit.Name}", team, enter, goal);
    }

    sealed record Outfit(string Name, Action<PlayerEntity> Dress);
}
