namespace SixHeroes.Game;

/// <summary>One rebirth star, lit or dark.</summary>
public sealed class RolePowers : Image
{
    public RolePowers(bool show) : base(show ? "UI/star" : "UI/star_empty") => this.Sized(38);
}
