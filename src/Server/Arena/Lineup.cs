/*
 * Turns heroes into the JSON that an opponent's game downloads, driven by a single table of
 * values. FromUpload reads each value under its upload key, checks its form and passes the text
 * on; the public Hero fills the same keys from a dictionary for practice teams. Both end in the
 * private Hero, so real and made-up heroes carry the same keys in the same order.
 */
using System.Globalization;

namespace SixHeroes.Server;

/// <summary>A hero's values on the wire: the key each goes up under, the key it comes down under, and its form.</summary>
static class Lineup
{
    public const int MostHeroes = 4;

    /// <summary>
    /// Download keys must differ from one another, because JsonObject throws on a duplicate.
    /// </summary>
    static readonly Value[] Values =
    [
        new("RoleNo", "roleNo", code => HeroClass.All.Any(heroClass => heroClass.Code == code)),
        new("RoleLevel", "roleLevel", IsInteger),
        new("PowerLevel", "powerLevel", IsInteger),
        .. LowerCased(IsFloat, "HP", "RESTHP", "HPN", "AK", "MAK", "BK", "MBK", "BOB", "MBOB", "HIT", "MHIT", "MISS", "MMISS"),
        .. LowerCased(IsFloat, "NOBK", "NOMBK", "MISSRESHP", "MMISSRESHP", "ABSORBHP", "ABSORBMHP", "HPNBYDAMAGE"),
        .. LowerCased(IsFloat, "DOUBLEATTACK", "DIFFDAMAGE", "MDIFFDAMAGE", "FULLHPN", "HPNADD", "SPEED", "RHPN"),
        .. LowerCased(IsInteger, "SUBHPN", "ENEMYMS", "ABSORBHPN", "JSHPN"),
        .. Unchanged(IsFloat, "fetterControlTime", "fetterEffe", "fetterSpeed"),
        .. Unchanged(IsInteger, "fetterDamaHpn", "fetterHitHpn"),
        new("SKILLSTR", "skillstr", text => Entries(text).All(IsSkill)),
        new("SKILLPRO", "skillpro", text => Entries(text).All(IsSkillBonus)),
    ];

    /// <summary>Passes every value on as it was written, and refuses one that an opponent's game could not read.</summary>
    public static JsonArray FromUpload(IEnumerable<Fields> heroes) =>
        [.. heroes.Select(hero => Hero(value => hero.Text(value.UploadKey, value.IsSound)))];

    /// <summary>A hero with the given values, by download key, and 0 for the rest.</summary>
    public static JsonObject Hero(IReadOnlyDictionary<string, object> values) =>
        Hero(value => $"{values.GetValueOrDefault(value.DownloadKey, 0)}");

    static JsonObject Hero(Func<Value, string> textOf) =>
        new(Values.Select(value => KeyValuePair.Create<string, JsonNode?>(value.DownloadKey, textOf(value))));

    static IEnumerable<Value> LowerCased(Func<string, bool> isSound, params string[] keys) =>
        keys.Select(key => new Value(key, key.ToLowerInvariant(), isSound));

    static IEnumerable<Value> Unchanged(Func<string, bool> isSound, params string[] keys) =>
        keys.Select(key => new Value(key, key, isSound));

    /// <summary>
    /// Text such as "1.0" or "2147483648" fails, the latter for passing the range of int.
    /// </summary>
    static bool IsInteger(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out _);

    /// <summary>
    /// The finite check matters because "NaN" parses, and "1e39" parses as infinity.
    /// </summary>
    static bool IsFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number);

    /// <summary>
    /// The trailing comma leaves no empty entry: "SKILL001_3," gives one entry, SKILL001 and 3. An
    /// empty list gives none, so All accepts a hero without skills.
    /// </summary>
    static IEnumerable<string[]> Entries(string list) =>
        list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split('_'));

    static bool IsSkill(string[] entry) => entry is [_, var level] && IsInteger(level);

    /// <summary>
    /// Needs exactly four parts, of which the first two go unchecked: "a_b_0.5_3" passes, "a_b_0.5"
    /// does not.
    /// </summary>
    static bool IsSkillBonus(string[] entry) => entry is [_, _, var factor, var seconds] && IsFloat(factor) && IsInteger(seconds);

    sealed record Value(string UploadKey, string DownloadKey, Func<string, bool> IsSound);
}
