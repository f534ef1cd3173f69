using System.Globalization;

namespace SixHeroes.Game;

/// <summary>Random draws, and numbers and times as text.</summary>
public static class Utils
{
    /// <summary>From <paramref name="min"/> to <paramref name="max"/> - 1.</summary>
    public static int GetRandom(int min, int max) => Engine.Host.Random.Range(min, max);

    /// <summary>Both bounds included.</summary>
    public static float GetRandom(float min, float max) => Engine.Host.Random.Range(min, max);

    /// <summary>One element, each with the same chance.</summary>
    public static T Pick<T>(IReadOnlyList<T> list) => list[GetRandom(0, list.Count)];

    /// <summary>
    /// Draws a key by weight. The odds are a little uneven, and the game's tables are tuned to that: the first key has one
    /// chance more than its weight, and so has the last of the heaviest keys. Key 0 yields to a heaviest key before it.
    /// </summary>
    public static int GetWeightRandom(OrderedDictionary<int, int> dic)
    {
        var heaviest = dic.Values.Append(0).Max();
        var roll = GetRandom(0, dic.Values.Sum() + 2);
        var sum = 0;
        var fallback = 0;
        foreach (var (key, weight) in dic)
        {
            sum += weight;
            if (roll <= sum)
                return key == 0 ? fallback : key;
            if (weight == heaviest)
                fallback = key;
        }
        return fallback;
    }

    /// <summary>Seconds as "01:02:05". The hours do not wrap.</summary>
    public static string GetTime(float time)
    {
        var hours = MathF.Floor(time / 3600);
        var minutes = MathF.Floor(time / 60 - hours * 60);
        var seconds = MathF.Floor(time - minutes * 60 - hours * 3600);
        return string.Create(CultureInfo.InvariantCulture, $"{hours:00}:{minutes:00}:{seconds:00}");
    }

    /// <summary>"yyyyMMdd…" as "yyyy-MM-dd".</summary>
    public static string ConvertStr2DateStr(string str) => $"{str[..4]}-{str[4..6]}-{str[6..8]}";

    /// <summary>A new player's ID, which is the local time to the millisecond, and this machine's identifier.</summary>
    public static (long ID, string Device) InitPlayerID()
    {
        var now = Engine.Host.Clock.GetLocalNow().ToString("yyMMddHHmmssfff", CultureInfo.InvariantCulture);
        return (long.Parse(now, CultureInfo.InvariantCulture), Engine.Host.Device.Identifier);
    }

    /// <summary>At most 7 significant digits and no exponent, so that 0.15f × 100 reads 15.</summary>
    public static string ToText(this float value) => ((decimal)value).ToString("0.############", CultureInfo.InvariantCulture);

    /// <summary>Without decimals; a half goes away from zero.</summary>
    public static string ToWholeText(this float value) => MathF.Round(value, MidpointRounding.AwayFromZero).ToText();
}
