namespace SixHeroes.Game;

/// <summary>A gift code or a season's reward that has been asked for and whose reply has not been taken.</summary>
public sealed class PendingClaim
{
    /// <summary>As the server names it: "code " and the code, or "season " and the season's number.</summary>
    public string prize = "";

    /// <summary>Made anew for each claim; the claim's token comes of it.</summary>
    public long code;

    /// <summary>The times that it has been asked for.</summary>
    public int asks;
}
