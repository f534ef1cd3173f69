namespace SixHeroes.Game;

/// <summary>One of the five things that an attribute point can be placed in. Each raises two attributes.</summary>
public sealed class PointType
{
    // The gains of a point are those of warrior, archer, mage, support, warlock and tank.
    public static readonly PointType Physique = new(
        "体格", points => ref points.tgCount, (Stat.Hp, [13, 6, 6, 9, 18, 9]), (Stat.Defence, [4, 2, 2, 2.5f, 6, 2.5f]));

    public static readonly PointType Strength = new(
        "力量", points => ref points.llCount, (Stat.Attack, [7, 8, 4, 4, 5, 4]), (Stat.Defence, [3, 1, 1, 1.5f, 5, 1.5f]));

    public static readonly PointType Spirit = new(
        "精神",
        points => ref points.jsCount,
        (Stat.MagicAttack, [5, 5, 10, 7.5f, 5, 7.5f]),
        (Stat.MagicDefence, [4, 5, 5, 6, 6, 6]));

    public static readonly PointType Agility = new(
        "敏捷",
        points => ref points.mjCount,
        (Stat.Dodge, [0.3f, 0.4f, 0.4f, 0.3f, 0.4f, 0.3f]),
        (Stat.Speed, [0.2f, 0.3f, 0.2f, 0.3f, 0.2f, 0.3f]));

    public static readonly PointType Insight = new(
        "悟性",
        points => ref points.wxCount,
        (Stat.MagicDefence, [4, 5, 8, 7, 6, 7]),
        (Stat.MagicDodge, [0.4f, 0.4f, 0.3f, 0.4f, 0.3f, 0.4f]));

    readonly Stat.Field<RoleDiyAttr, int> counter;
    readonly (Stat Stat, float[] ByClass)[] gains;

    PointType(string name, Stat.Field<RoleDiyAttr, int> counter, params (Stat, float[])[] gains) =>
        (Name, this.counter, this.gains) = (name, counter, gains);

    public static IReadOnlyList<PointType> All { get; } = [Physique, Strength, Spirit, Agility, Insight];

    public string Name { get; }

    public ref int CountIn(RoleDiyAttr points) => ref counter(points);

    /// <summary>What one point gives a hero of this class.</summary>
    public IEnumerable<(Stat Stat, float Gain)> GainsOf(HeroClass heroClass) =>
        gains.Select(gain => (gain.Stat, gain.ByClass.ElementAtOrDefault((int)heroClass - 1)));
}
