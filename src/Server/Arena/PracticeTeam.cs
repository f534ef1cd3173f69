using static SixHeroes.Server.HeroClass;

namespace SixHeroes.Server;

/// <summary>An opponent made up on the spot to suit the challenger's level. It is never stored, ranked or rewarded.</summary>
/// <param name="Id">Holds a hyphen, which no player's ID can.</param>
/// <param name="LevelShare">Its level as a share of that of the challenger's best hero.</param>
/// <param name="Training">Its equipment and attribute points: 1 is about blue pieces of its level and every point placed.</param>
sealed record PracticeTeam(string Id, string Name, double LevelShare, double Training, params HeroClass[] Heroes)
{
    const int TopLevel = 120;

    /// <summary>From easy to hard.</summary>
    public static readonly IReadOnlyList<PracticeTeam> All =
    [
        new("practice-1", "陪练·新兵", 0.75, 0.25, Warrior, Support),
        new("practice-2", "陪练·游侠", 0.8, 0.45, Warrior, Archer, Mage),
        new("practice-3", "陪练·卫队", 0.9, 0.7, Tank, Warrior, Archer, Support),
        new("practice-4", "陪练·精锐", 1.0, 1.0, Warrior, Archer, Mage, Warlock),
        new("practice-5", "陪练·宗师", 1.05, 1.25, Tank, Warrior, Archer, Mage),
    ];

    // What a level adds to a real hero's hit points, attacks and defences.
    static readonly (int UpToLevel, double Rate)[] GrowthRates =
    [
        (5, 0.1), (10, 0.09), (15, 0.08), (20, 0.07), (25, 0.06), (30, 0.05),
        (40, 0.045), (50, 0.035), (60, 0.025), (70, 0.015), (100, 0.01), (TopLevel, 0.008),
    ];

    public static PracticeTeam? Find(string id) => All.FirstOrDefault(team => team.Id == id);

    public JsonArray Against(int challengerLevel)
    {
        var level = (int)Math.Clamp(Math.Round(challengerLevel * LevelShare), 1, TopLevel);
        return [.. Heroes.Select(heroClass => Hero(heroClass, level))];
    }

    JsonObject Hero(HeroClass heroClass, int level)
    {
        var growth = Growth(level);
        var isCaster = heroClass.Mak > heroClass.Ak;
        var values = new Dictionary<string, object>
        {
            ["roleNo"] = heroClass.Code,
            ["roleLevel"] = level,
            ["hp"] = Trained(heroClass.Hp * growth, perLevel: 335),
            ["ak"] = Trained(heroClass.Ak * growth, perLevel: isCaster ? 38 : 64),
            ["mak"] = Trained(heroClass.Mak * growth, perLevel: isCaster ? 64 : 38),
            ["bk"] = Trained(heroClass.Bk * growth, perLevel: 31),
            ["mbk"] = Trained(heroClass.Mbk * growth, perLevel: 26),
            ["hit"] = Trained(100, perLevel: 4),
            ["mhit"] = Trained(50, perLevel: 4),
            ["miss"] = Trained(40, perLevel: 0.5),
            ["mmiss"] = Trained(5, perLevel: 0.5),
            ["bob"] = Trained(20, perLevel: 0.5),
            ["mbob"] = Trained(20, perLevel: 0.5),
            ["speed"] = heroClass.Speed,
            ["hpnadd"] = 35,
            ["hpnbydamage"] = 10,
            ["skillstr"] = $"{heroClass.Skill}_{Math.Min(Trained(1, perLevel: 0.025), 5)},",
            ["skillpro"] = "",
        };
        foreach (var (key, value) in heroClass.Talents)
            values[key] = value;
        return Lineup.Hero(values);

        int Trained(double bare, double perLevel) => (int)(bare + perLevel * level * Training);
    }

    static double Growth(int level) => Enumerable.Range(2, level - 1)
        .Aggregate(1.0, (growth, reached) => growth * (1 + GrowthRates.First(band => reached <= band.UpToLevel).Rate));
}
