namespace SixHeroes.Game;

/// <summary>A hero's attribute points.</summary>
public sealed class RoleDiyAttr
{
    /// <summary>Points not yet placed.</summary>
    public int sumCount;

    /// <summary>Points in physique (体格), strength (力量), spirit (精神), agility (敏捷) and insight (悟性).</summary>
    public int tgCount, llCount, jsCount, mjCount, wxCount;
}
