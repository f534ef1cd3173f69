namespace SixHeroes.Game;

/// <summary>A rename that has been paid for, while it is not known whether the server took it.</summary>
public sealed class PendingRename
{
    /// <summary>The name asked for.</summary>
    public string? name;

    /// <summary>Free renames and diamonds paid.</summary>
    public int renames;

    public long gems;
}
