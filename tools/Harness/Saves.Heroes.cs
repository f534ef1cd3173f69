namespace SixHeroes.Harness;

// What a player does for the heroes on their own screens. These apply to the heroes that the save already has.
public static partial class Saves
{
    /// <summary>What the help on points recommends: of every five, so many in each of <see cref="PointType.All"/>.</summary>
    static readonly Dictionary<HeroClass, int[]> RecommendedPoints = new()
    {
        [HeroClass.Warrior] = [1, 4, 0, 0, 0],
        [HeroClass.Archer] = [1, 3, 0, 1, 0],
        [HeroClass.Mage] = [1, 0, 4, 0, 0],
        [HeroClass.Support] = [1, 0, 3, 0, 1],
        [HeroClass.Warlock] = [1, 0, 3, 1, 0],
        [HeroClass.Tank] = [3, 1, 0, 0, 1],
    };

    /// <summary>Every hero places all its unspent points as the help recommends. Works on a running game too.</summary>
    public static Action<PlayerEntity> WithPointsPlaced => player =>
    {
        foreach (var hero in player.roles)
        {
            var draft = new PointDraft(hero);
            foreach (var type in RecommendedPointsFor(hero))
                draft.Place(type);
            draft.Confirm();
        }
    };

    /// <summary>Every hero holds the three signature skills of its class, at levels 4, 3 and 2 and halfway to the next.</summary>
    public static Action<PlayerEntity> WithSignatureSkills => player =>
    {
        foreach (var hero in player.roles)
        {
            hero.skillstr = [.. PubData.skillPowerDic[hero.mrNO].Split('_').Select((code, place) => $"{code}_{4 - place}")];
            PubData.InitRolesSkills(hero);
            hero.skills.ForEach(skill => skill.seCurrExp = skill.seExp / 2);
        }
    };

    /// <summary>Every hero holds those signature skills that monsters below its level drop, fairly practised.</summary>
    public static Action<PlayerEntity> WithSkillsOfTheirLevel => player =>
    {
        foreach (var hero in player.roles)
        {
            var obtained = Enumerable.Range(1, hero.mrLevel - 1)
                .Select(level => PubData.dm.GetSkillStrByEneNo($"Enemy{level:000}"))
                .Append(Recruit.Of(hero.mrType).Skill);
            var skillLevel = hero.mrLevel switch { < 20 => 1, < 30 => 2, < 60 => 3, _ => 4 };
            var signature = PubData.skillPowerDic[hero.mrNO].Split('_');
            hero.skillstr = [.. signature.Intersect(obtained).Select(code => $"{code}_{skillLevel}")];
            PubData.InitRolesSkills(hero);
        }
    };

    /// <summary>Every hero has been reborn so often, and has the further points that its level then gives.</summary>
    public static Action<PlayerEntity> WithRebirths(int rebirths) => player =>
    {
        foreach (var hero in player.roles)
        {
            hero.mrPowerLevel += rebirths;
            hero.mrDiyCount.sumCount += rebirths * (hero.mrLevel - 1);
            player.powerCount += rebirths;
        }
    };

    /// <summary>Where each of the hero's unspent points should go.</summary>
    public static List<PointType> RecommendedPointsFor(MeRoleEntity hero)
    {
        var round = PointType.All.Zip(RecommendedPoints[hero.mrType], Enumerable.Repeat).SelectMany(types => types).ToList();
        return [.. Enumerable.Range(hero.diySum, hero.mrDiyCount.sumCount).Select(placed => round[placed % round.Count])];
    }
}
