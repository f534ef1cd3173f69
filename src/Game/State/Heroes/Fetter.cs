namespace SixHeroes.Game;

/// <summary>A bond: the bonuses that four particular heroes get when they form the battle team.</summary>
/// <param name="fetterRoles">The four hero codes, joined by ",".</param>
public sealed record Fetter(string fetterNo, string fetterName, string fetterRoles)
{
    // The keys of the bonuses.
    public const string Speed = "speed";
    public const string ControlTime = "addTime";
    public const string RageOnAction = "hpnAdd";
    public const string RageOnHit = "hpnByDamage";
    public const string DamageOverTime = "continue";

    public OrderedDictionary<string, float> fetterAddAttr { get; } = [];
}
