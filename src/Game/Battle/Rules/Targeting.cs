namespace SixHeroes.Game;

/// <summary>Whom an action falls on. A side is listed by place: 1 and 2 are its front row, 3 and 4 its back row.</summary>
public static class Targeting
{
    const int RowSize = 2;

    /// <summary>The target of a single blow. Even places keep to their own lane while they can.</summary>
    public static Combatant? Opponent(int point, IReadOnlyList<Combatant> foes) => foes switch
    {
        [_, { isDead: false } second, ..] when point % 2 == 0 => second,
        [{ isDead: true }, _, _, { isDead: false } fourth] when point % 2 == 0 => fourth,
        _ => foes.FirstOrDefault(foe => !foe.isDead),
    };

    /// <summary>Those whom a skill reaches, in order. A row that has fallen passes it to the other.</summary>
    public static List<Combatant> OfSkill(
        SkillEntity skill, Combatant opponent, IReadOnlyList<Combatant> allies, IReadOnlyList<Combatant> foes) =>
        (skill.seIsMain, skill.seRang) switch
        {
            (SkillSide.Allies, SkillRange.One) => [.. Living(allies.Reverse()).OrderBy(HealthShare).Take(1)],
            (SkillSide.Allies, SkillRange.All) => Living(allies),
            (SkillSide.Foes, SkillRange.One) => [opponent],
            (SkillSide.Foes, SkillRange.All) => Living(foes),
            (SkillSide.Foes, SkillRange.FrontRow) => Preferring(Living(foes), foe => foe.point <= RowSize),
            (SkillSide.Foes, SkillRange.BackRow) => Preferring(Living(foes.Reverse()), foe => foe.point > RowSize),
            _ => [],
        };

    static float HealthShare(Combatant ally) => ally.pce.hp / ally.pce.maxhp;

    static List<Combatant> Living(IEnumerable<Combatant> side) => [.. side.Where(combatant => !combatant.isDead)];

    static List<Combatant> Preferring(List<Combatant> living, Predicate<Combatant> isInRow) =>
        living.Exists(isInRow) ? living.FindAll(isInRow) : living;
}
