namespace SixHeroes.Server;

/// <summary>What a gift or a prize holds. The client makes the red pieces itself, at the level of its best hero.</summary>
public sealed record RewardBundle(int Gems = 0, int Gold = 0, int RedSetPieces = 0, int RedPieces = 0)
{
    /// <summary>The reward list of a gift code or a season.</summary>
    internal JsonArray ToItems() => Rows("itemCode", ("0", Gems), ("1", Gold), ("4", RedSetPieces), ("5", RedPieces));

    /// <summary>The gift list of the daily notice, which can carry only the currencies.</summary>
    internal JsonArray ToDailyItems() => Rows("itemID", ("0", Gems), ("1", Gold));

    static JsonArray Rows(string codeKey, params (string Code, int Count)[] rows) =>
        [.. rows.Where(row => row.Count > 0).Select(row => new JsonObject { [codeKey] = row.Code, ["itemCount"] = row.Count })];
}
