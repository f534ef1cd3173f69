namespace SixHeroes.Game;

/// <summary>The current floor of the sky ladder.</summary>
public sealed class SkyEntity
{
    public int lev;

    /// <summary>The floor's attribute bonus, a key and a percentage such as "ak_20".</summary>
    public string? pow;

    /// <summary>The floor's reward bonus, such as "gem_5%".</summary>
    public string? res;
}
