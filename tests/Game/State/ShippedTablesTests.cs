/*
 * Deciphers the shipped tables of skills, monsters and equipment and the list of banned names, and
 * checks them against what the game's rules rely on. The single test runs the checks one after
 * another on tables loaded into fields when the class is constructed. A check does not stop at a
 * broken rule: Require adds a line to the shared faults list, and the test fails at the end with
 * the whole list. The static tables at the top state the expectations that the data must meet, so
 * a rule and its table have to be changed together.
 */
using static SixHeroes.Game.SkillRange;
using static SixHeroes.Game.SkillType;

namespace SixHeroes.Tests;

public sealed class ShippedTablesTests
{
    /// <summary>
    /// The levels 1, 10, 20 and so on up to 120, thirteen in total.
    /// </summary>
    static readonly int[] PieceLevels = [1, .. Enumerable.Range(1, 12).Select(step => step * 10)];
    static readonly EquipSlot[] Slots = [.. Enum.GetValues<EquipSlot>().Except([EquipSlot.None])];

    /// <summary>
    /// CheckSkill accepts only these codes in seFAttr, so a skill with a new effect needs its code
    /// added here.
    /// </summary>
    static readonly string[] EffectCodes = "bd xm pj tq zd bw zg tt pd qy zy yz zx wf cd hc qs zs ql qm cm jg".Split(' ');

    /// <summary>The skills that the battle treats apart, but only at this range and with a status effect.</summary>
    static readonly (SkillSide Side, SkillRange Range, int[] Numbers)[] SpecialSkills =
    [
        (SkillSide.Allies, All, [10, 11, 12]),
        (SkillSide.Foes, One, [1]),
        (SkillSide.Foes, All, [9, 35, 36, 40]),
        (SkillSide.Foes, FrontRow, [7, 30, 39]),
        (SkillSide.Foes, BackRow, [4, 38]),
    ];

    /// <summary>
    /// One row for a class. Key is the skill that gives way to Awakened after its fifth level, and
    /// Others are the remaining skills that must share the class's type.
    /// </summary>
    static readonly (SkillType Type, int Key, int Awakened, int[] Others)[] ClassSkills =
    [
        (Physical, 2, 37, [1, 29]),
        (Physical, 4, 38, [3, 30]),
        (Magic, 7, 39, [6, 31]),
        (Support, 42, 10, [11, 12]),
        (Magic, 9, 40, [8, 26]),
        (Physical, 14, 41, [13, 27]),
    ];

    /// <summary>The set bonuses that improve a skill; an item's details call the skill by this name.</summary>
    static readonly (string Key, int Number, string Name)[] SkillBonuses =
    [
        ("skill-s-skill002", 2, "刃虬斩"),
        ("skill-s-skill004", 4, "天罚"),
        ("skill-s-skill007", 7, "地狱烈焰"),
        ("skill-s-skill009", 9, "毒泷恶雾"),
        ("skill-s-skill010", 10, "普度众生"),
        ("skill-t-skill013", 13, "嘲讽"),
    ];

    readonly List<SkillEntity> skills = GameJson.Read<List<SkillEntity>>(Decipher("SkillsJSON"));
    readonly List<EnemyData> monsters = GameJson.Read<List<EnemyData>>(Decipher("EnemyDatas"));
    readonly List<Item> pieces = GameJson.Read<List<Item>>(Decipher("Equips"));
    /// <summary>
    /// Filled by Require and read once at the end, so one run reports the faults of several tables
    /// together.
    /// </summary>
    readonly List<string> faults = [];

    [Fact]
    public void The_shipped_tables_hold_all_that_the_rules_ask_of_them()
    {
        CheckSkills();
        CheckNamedSkills();
        CheckMonsters();
        CheckCatalogue();
        pieces.ForEach(CheckPiece);
        CheckSets();
        CheckBannedNames();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    void CheckSkills()
    {
        // The two from clauses vary the level fastest: SKILL001 levels 1 to 5, then SKILL002, 210
        // rows in total. SequenceEqual therefore catches missing, repeated and misplaced rows
        // alike.
        var order = from number in Enumerable.Range(1, 42) from level in Enumerable.Range(1, 5) select (Code(number), level);
        Require(skills.Select(row => (row.seNO, row.seLevel)).SequenceEqual(order), "skills: not 42 runs of levels 1 to 5");
        // Only first levels are compared, because the five levels of a skill share one name, as
        // the loop below demands.
        RequireDistinct(skills.Where(row => row.seLevel == 1).Select(row => row.seName), "skill name");
        skills.ForEach(CheckSkill);

        // Zipping the list with itself shifted by one pairs neighbouring rows, and the filter
        // drops pairs that cross from one skill to the next, such as SKILL001 level 5 with
        // SKILL002 level 1. This depends on the row order checked above.
        foreach (var (row, next) in skills.Zip(skills.Skip(1)).Where(pair => pair.First.seNO == pair.Second.seNO))
        {
            var name = $"{next.seNO} level {next.seLevel}";
            Require((next.seName, next.seType, next.seRang) == (row.seName, row.seType, row.seRang), $"{name}: another skill");
            Require(Factor(next) > Factor(row), $"{name}: no stronger than the level before");
            // A hero's copy keeps this value when its level rises, so a different number in a
            // later row would not reach a hero who learned the skill at level 1.
            Require(next.upRolePowerLevel == row.upRolePowerLevel, $"{name}: a learned skill keeps its first level's rebirths");
        }
    }

    void CheckSkill(SkillEntity row)
    {
        var name = $"{row.seNO} level {row.seLevel}";
        var isSupport = row.seType == Support;
        // The range patterns rely on the declared order of the enum members. They reject undefined
        // numbers, which an enum read from JSON can hold.
        Require(row.seType is >= Physical and <= Support && row.seRang is >= One and <= BackRow, $"{name}: bad kind or range");
        Require(row.seIsMain == (isSupport ? SkillSide.Allies : SkillSide.Foes), $"{name}: acts on the wrong side");
        // Reads as (seAttr == 1) == (type is Physical): the two must be true together or false
        // together.
        Require(row.seAttr == 1 == (row.seType == Physical), $"{name}: uses the wrong formula");
        Require(Factor(row) > 0, $"{name}: no factor");
        Require(row is { seCurrExp: 0, seExp: > 0 }, $"{name}: bad proficiency");
        // A support skill must have an effect, as it has no other use; an attack may go without
        // one, but a code that is given must be known.
        Require(row.seFAttr == "" ? !isSupport : EffectCodes.Contains(row.seFAttr), $"{name}: bad effect \"{row.seFAttr}\"");
        Require(row.seFAttr == "" == (row.seAttrTime == 0), $"{name}: an effect and its seconds go together");
        // Support skills reach a single ally, except for the three listed here, which are the same
        // as the Allies row of SpecialSkills. Another support skill with a wider range would have
        // no effect in battle.
        Require(!isSupport || row.seRang == One || row.seNO is "SKILL010" or "SKILL011" or "SKILL012", $"{name}: does nothing");
    }

    void CheckNamedSkills()
    {
        // Looks at level 1 only; CheckSkills ties the type and range of the higher levels to it,
        // and the side follows from the type.
        foreach (var (side, range, numbers) in SpecialSkills)
            foreach (var number in numbers)
            {
                var row = Skill(number);
                Require(row.seIsMain == side && row.seRang == range && row.seFAttr != "", $"{Code(number)}: loses its effect");
            }

        foreach (var (type, key, awakened, others) in ClassSkills)
        {
            foreach (var number in others.Append(key).Append(awakened))
                Require(Skill(number).seType == type, $"{Code(number)}: not of its class's kind");
            // Compares the awakened skill at level 1 with the key skill at level 5, the moment of
            // the exchange. Worth multiplies the factor, the effect over its seconds and the
            // targets: factor 2, 0.1 a second for 3 seconds and range All give 2 * 1.3 * 4 = 10.4.
            Require(Worth(Skill(awakened)) > Worth(Skill(key, level: 5)), $"{Code(awakened)}: no better than what it replaces");
        }

        foreach (var (_, number, name) in SkillBonuses)
            Require(Skill(number).seName == name, $"{Code(number)}: not called {name}");
    }

    void CheckMonsters()
    {
        // Expects 360 rows, with kinds 1 to 3 of level 1 first, then those of level 2.
        var order = from level in Enumerable.Range(1, 120) from type in Enumerable.Range(1, 3) select (level, type);
        Require(monsters.Select(row => (row.mrLevel, row.type)).SequenceEqual(order), "monsters: not three kinds of each level");

        foreach (var row in monsters)
        {
            var name = $"monster of level {row.mrLevel}, kind {row.type}";
            // The number is padded to three digits and shared by the three kinds of a level, so
            // level 7 has to be Enemy007 three times.
            Require(row.mrNO == $"Enemy{row.mrLevel:000}", $"{name}: the drop tables do not know it as {row.mrNO}");
            Require(row is { hp: > 0, ak: > 0, mak: > 0, hit: > 0, mhit: > 0, speed: > 0, hpnAdd: > 0 }, $"{name}: cannot fight");
            Require(row.eneType == 0, $"{name}: not an ordinary monster");
            // A dodge value of a quarter of the hit is a fifth of both together: 25 against 100 is
            // 25 / 125. LeastHit matches gloves by tens, so monster level 37 uses level 30 gloves
            // and levels 2 to 9 use level 1 gloves. Without matching gloves it gives 0, and any
            // dodge value is then a fault.
            Require(Math.Max(row.miss, row.mmiss) <= LeastHit(row.mrLevel) / 4, $"{name}: dodges over a fifth of all blows");
        }
    }

    void CheckCatalogue()
    {
        RequireDistinct(pieces.Select(piece => piece.itemID), "piece code");
        RequireDistinct(pieces.Select(piece => piece.itemName), "piece name");

        // A lookup returns an empty sequence for an unknown key, so a level and slot without
        // pieces is reported below and does not throw.
        var shelves = pieces.ToLookup(piece => (piece.itemEquipLevel, piece.equipItem.itemEquipType), piece => piece.equipItem);
        foreach (var (level, slot) in PieceLevels.SelectMany(level => Slots.Select(slot => (level, slot))))
        {
            var shelf = shelves[(level, slot)];
            // Only one piece for each value of IsPhysical remains, so a count of 2 means that both
            // kinds are present, however many pieces there are.
            var plainStyles = shelf.Where(part => part.isSet == 0).DistinctBy(part => part.IsPhysical);
            Require(plainStyles.Count() == 2, $"level {level} {slot}: lacks a physical or a magic plain piece");
            Require(level == 1 || shelf.Any(part => part.isSet == 1), $"level {level} {slot}: no set piece");
        }

        // The D format prints the slot's number, so the slot with value 1 expects TF001 as its
        // physical starter and TZ001 as its magic one.
        foreach (var (id, slot) in Slots.SelectMany(slot => new[] { ($"TF00{slot:D}", slot), ($"TZ00{slot:D}", slot) }))
        {
            var starter = pieces.Find(piece => piece.itemID == id && piece.itemEquipLevel == 1)?.equipItem;
            // A starter that was not found is null, which makes the first comparison false and
            // keeps the second from being evaluated.
            Require(starter?.itemEquipType == slot && starter.IsPhysical == id.StartsWith("TF"), $"{id}: not a fitting starter");
        }
    }

    void CheckPiece(Item piece)
    {
        var (name, part) = (piece.itemID, piece.equipItem);
        var picture = Path.Combine(AppContext.BaseDirectory, "assets", "art", "ItemImg", piece.itemImagePath + ".svg");
        Require(piece is { itemType: ItemType.Equipment, itemLevel: Quality.Green, itemCode: 0 }, $"{name}: not a template");
        Require(PieceLevels.Contains(piece.itemEquipLevel), $"{name}: no chest has its level");
        Require(File.Exists(picture), $"{name}: no picture {piece.itemImagePath}");
        Require(piece.itemSale > 0 && piece.itemSale < piece.itemEquipLevel * Content.SALE_SHOP2, $"{name}: bad sale value");
        // The list pattern demands at least one value. Without it, a slot unknown to
        // MainAttributes would return an empty array and pass, since All is true for no elements.
        Require(MainAttributes(part) is [_, ..] main && main.All(value => value > 0), $"{name}: lacks a main attribute");
        Require(part.isSet == (string.IsNullOrEmpty(part.setName) ? 0 : 1), $"{name}: the set flag and the set name disagree");
    }

    void CheckSets()
    {
        var sets = pieces.Select(piece => piece.equipItem).Where(part => part.isSet > 0).GroupBy(part => part.setID).ToList();
        RequireDistinct(sets.Select(set => set.First().setName), "set name");
        foreach (var set in sets)
        {
            var (name, first) = ($"set {set.Key}", set.First());
            var slots = set.DistinctBy(part => part.itemEquipType).Count();
            Require(set.DistinctBy(part => (part.setName, part.setType, part.setAttr)).Count() == 1, $"{name}: pieces disagree");
            // setType is the number of pieces in the set. Both counts must equal it, so neither a
            // missing piece nor two pieces for the same slot can pass.
            Require(set.Count() == first.setType && slots == first.setType, $"{name}: not {first.setType} pieces, one to a slot");

            // Bonuses are separated by | and start at two worn pieces, so a set of four needs
            // three entries, for 2, 3 and 4. A missing text splits into one empty entry, which
            // IsSoundBonus rejects.
            var entries = (first.setAttr ?? "").Split('|');
            Require(entries.Length == first.setType - 1, $"{name}: not one bonus for each count from two");
            foreach (var (index, entry) in entries.Index())
                Require(IsSoundBonus(entry, worn: index + 2), $"{name}: bad bonus \"{entry}\"");
        }

        // The underscores on both sides make the key match as a whole field of an entry, not as
        // part of a longer key.
        foreach (var (key, _, _) in SkillBonuses)
            Require(sets.Any(set => set.First().setAttr?.Contains($"_{key}_") == true), $"no set gives {key}");
    }

    void CheckBannedNames()
    {
        // A line break at the end of the table would produce an empty last name, which the length
        // rule reports.
        var names = Decipher("mNoSend").Split("\r\n");
        RequireDistinct(names, "banned name");
        foreach (var name in names)
            Require(name.Length is >= 2 and <= 12 && !name.Any(char.IsWhiteSpace), $"banned name \"{name}\": bans no nickname");
    }

    /// <summary>
    /// An entry is count_key_value, and its count must equal the number worn: 3_skill-t-skill013_1
    /// is sound as the second entry of a set. Keys starting with skill-t- need a whole number, so
    /// 1.5 in that place is a fault.
    /// </summary>
    static bool IsSoundBonus(string entry, int worn) =>
        entry.Split('_') is [var count, var key, var value]
        && count == $"{worn}"
        && (Stat.ByKey(key) is not null || SkillBonuses.Any(bonus => bonus.Key == key))
        && float.TryParse(value, out var amount) && amount > 0
        && (!key.StartsWith("skill-t-") || int.TryParse(value, out _));

    /// <summary>
    /// Picks the values a slot exists for. Gloves give both kinds of hit and both must be positive,
    /// while weapons and shoes are judged by the kind the piece belongs to. CheckPiece and LeastHit
    /// both use this, so a change here also moves the limit for monsters' dodging.
    /// </summary>
    static float[] MainAttributes(EquipItem part) => part.itemEquipType switch
    {
        EquipSlot.Head => [part.itemEquipHP],
        EquipSlot.Top or EquipSlot.Trousers => [part.itemEquipBk],
        EquipSlot.Shoulders or EquipSlot.OffHand => [part.itemEquipMBk],
        EquipSlot.MainHand => [part.IsPhysical ? part.itemEquipAk : part.itemEquipMAk],
        EquipSlot.Gloves => [part.itemEquipHit, part.itemEquipMHit],
        EquipSlot.Shoes => [part.IsPhysical ? part.itemEquipMiss : part.itemEquipMMiss],
        _ => [],
    };

    /// <summary>Of the gloves that a hero of this level would wear; they are all the magic hit that it has.</summary>
    float LeastHit(int level) => pieces
        .Where(piece => piece.equipItem.itemEquipType == EquipSlot.Gloves && piece.itemEquipLevel / 10 == level / 10)
        .SelectMany(piece => MainAttributes(piece.equipItem))
        .DefaultIfEmpty()
        .Min();

    static string Code(int number) => $"SKILL{number:000}";

    /// <summary>An empty row stands in for a missing one, so that the other faults are still reported.</summary>
    SkillEntity Skill(int number, int level = 1) => skills.Find(row => row.seNO == Code(number) && row.seLevel == level) ?? new();

    /// <summary>
    /// Physical skills keep their factor in one field, magic and support skills in another.
    /// </summary>
    static float Factor(SkillEntity row) => row.seType == Physical ? row.seWHit : row.seFHit;

    /// <summary>Of one cast among four fighters, with what its effect deals afterwards.</summary>
    static float Worth(SkillEntity row) =>
        Factor(row) * (1 + row.seAttrXHit * row.seAttrTime) * row.seRang switch { One => 1, All => 4, _ => 2 };

    static string Decipher(string table) =>
        SecurityHelper.AESDecrypt(Resources.LoadText(table), Settings.From(Settings.ReadConfiguration()).TextKey);

    void Require(bool holds, string fault)
    {
        if (!holds)
            faults.Add(fault);
    }

    /// <summary>
    /// Groups equal values and reports a repeated one once, however often it occurs; null counts as
    /// a value too.
    /// </summary>
    void RequireDistinct(IEnumerable<string?> values, string what)
    {
        foreach (var uses in values.GroupBy(value => value))
            Require(uses.Count() == 1, $"{what} {uses.Key}: used twice");
    }
}
