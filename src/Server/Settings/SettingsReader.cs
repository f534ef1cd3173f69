/*
 * Turns the text of single settings into checked values, or throws an exception that carries the
 * setting's full path and the rule it broke. The whole-number readers all end in the four-argument
 * Amount, so range and format are checked in one place.
 */
using System.Globalization;
using Microsoft.Extensions.Configuration;

namespace SixHeroes.Server;

/// <summary>Reads single settings out of a section, and names the one that is bad.</summary>
static class SettingsReader
{
    public static ServerSettingsException Bad(this IConfigurationSection setting, string rule) =>
        new($"设置 {setting.Path} {rule}");

    public static long Amount(this IConfiguration section, string name, long max = long.MaxValue) =>
        section.Amount(name, 0, max);

    /// <summary>
    /// A missing setting reads as null, fails to parse and is refused like a malformed one. Both
    /// bounds are inclusive.
    /// </summary>
    public static long Amount(this IConfiguration section, string name, long min, long max) =>
        long.TryParse(section[name], CultureInfo.InvariantCulture, out var amount) && amount >= min && amount <= max
            ? amount
            : throw section.GetSection(name).Bad($"必须是 {min} 到 {max} 之间的整数");

    /// <summary>
    /// The cast cannot overflow, since the amount lies between 0 and an int.
    /// </summary>
    public static int Count(this IConfiguration section, string name, int max = int.MaxValue) =>
        (int)section.Amount(name, max);

    /// <summary>
    /// Only an absent setting counts as 0; one that is present but empty is still refused.
    /// </summary>
    public static int OptionalCount(this IConfiguration section, string name, int max = int.MaxValue) =>
        section[name] is null ? 0 : section.Count(name, max);

    public static bool Flag(this IConfiguration section, string name) =>
        bool.TryParse(section[name], out var flag) ? flag : throw section.GetSection(name).Bad("必须是 true 或 false");

    /// <summary>A text, which may be written as a list of its lines.</summary>
    public static string Lines(this IConfiguration section, string name) =>
        section[name] ?? string.Join("\r\n", section.GetSection(name).GetChildren().Select(line => line.Value));
}
