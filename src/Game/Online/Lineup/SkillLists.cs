namespace SixHeroes.Game;

/// <summary>A hero's skills ("SKILL003_2,") and its sets' bonuses on them ("SKILL003_0_0.1_1,") as a snapshot has them.</summary>
static class SkillLists
{
    /// <summary>An entry of this length or less is padding.</summary>
    const int Padding = 2;

    public static string Write(List<SkillEntity> skills) =>
        string.Concat(skills.Select(skill => $"{skill.seNO}_{skill.seLevel},"));

    public static string Write(List<SkillPro> bonuses) => string.Concat(
        bonuses.Select(bonus => $"{bonus.skillNo}_{bonus.type}_{bonus.skillAttrVal.ToText()}_{bonus.skillAttrTime},"));

    /// <summary>Copies of the catalogue's rows, with the bonuses added. A skill that the catalogue lacks is left out.</summary>
    /// <exception cref="InvalidDataException">An entry is not of the form above.</exception>
    public static List<SkillEntity> Read(string skills, string bonuses)
    {
        var promotions = Entries(bonuses).Select(Bonus).ToList();
        return [.. Entries(skills).Select(CatalogueRow).OfType<SkillEntity>().Select(row => row.Promoted(promotions))];
    }

    static IEnumerable<string[]> Entries(string list) =>
        list.Split(',').Where(entry => entry.Length > Padding).Select(entry => entry.Split('_'));

    static SkillEntity? CatalogueRow(string[] entry) => entry is [var code, var digits, ..] && int.TryParse(digits, out var level)
        ? PubData.GetSkill(code, level)
        : throw Malformed(entry);

    static SkillPro Bonus(string[] entry) =>
        entry is [var code, var type, var factor, var time, ..]
        && float.TryParse(factor, out var value) && float.IsFinite(value) && int.TryParse(time, out var seconds)
            ? new SkillPro { skillNo = code, type = type == "0" ? 0 : 1, skillAttrVal = value, skillAttrTime = seconds }
            : throw Malformed(entry);

    static InvalidDataException Malformed(string[] entry) => new($"'{string.Join('_', entry)}' is not an entry of a skill list.");
}
