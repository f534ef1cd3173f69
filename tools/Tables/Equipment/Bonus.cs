namespace SixHeroes.Tables;

/// <summary>What a set gives for two, three and four worn pieces. The steps do not add up: only one applies.</summary>
sealed record Bonus(string Key, params decimal[] Steps)
{
    // Shares of what the worn pieces give.
    public static readonly Bonus Hp = new("hp", 0.15m, 0.25m, 0.4m);
    public static readonly Bonus Ak = new("ak", 0.08m, 0.14m, 0.22m);
    public static readonly Bonus Mak = Ak with { Key = "mak" };
    public static readonly Bonus Bk = Ak with { Key = "bk" };
    public static readonly Bonus Mbk = Ak with { Key = "mbk" };

    // Points, on a hero's 600 or so.
    public static readonly Bonus Speed = new("speed", 15, 30, 50);

    // Added to the factor of a class's own skill.
    public static readonly Bonus WarriorSkill = new("skill-s-skill002", 0.2m, 0.35m, 0.6m);
    public static readonly Bonus ArcherSkill = WarriorSkill with { Key = "skill-s-skill004" };
    public static readonly Bonus MageSkill = WarriorSkill with { Key = "skill-s-skill007" };
    public static readonly Bonus WarlockSkill = new("skill-s-skill009", 0.1m, 0.2m, 0.3m);
    public static readonly Bonus SupportSkill = WarlockSkill with { Key = "skill-s-skill010" };

    // Whole seconds added to the taunt.
    public static readonly Bonus TankSkill = new("skill-t-skill013", 1, 2, 3);

    public override string ToString() => string.Join('|', Steps.Select((value, step) => $"{step + 2}_{Key}_{value}"));
}
