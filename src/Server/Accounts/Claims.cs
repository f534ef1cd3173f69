namespace SixHeroes.Server;

/// <summary>
/// Prizes that each player takes once: gift codes and seasons' rewards. A game sends with its claim a token that it keeps
/// until it has taken a reply, and the number of times that it has asked. Its reply is kept, and a claim asked again with
/// that token and a higher number, because its reply was lost on the way or the game closed first, is answered as it was
/// the first time. A replay brings a number already answered, and another game, or this one claiming anew, another token:
/// both are refused as a prize already taken. A game that sends no token is refused at its second ask, as ever.
/// </summary>
sealed class Claims(PlayerStore players)
{
    /// <param name="prize">Names the prize among all that the player may take.</param>
    /// <param name="firstReply">Refuses a claim that may not be made, or gives the reply to the first ask.</param>
    /// <param name="taken">The refusal of a prize already taken.</param>
    public JsonObject Claim(Player player, Fields request, string prize, Func<JsonObject> firstReply, string taken)
    {
        var token = request.Optional("ClaimToken", Accounts.IsToken);
        var asks = token == "" ? 0 : request.Number("ClaimCount", min: 1);
        if (token != "" && players.FindKeptClaim(player.Key, prize) is { } kept)
        {
            if (kept.Token != token || asks <= kept.Asks)
                throw new RefusalException(taken);
            players.KeepClaim(player.Key, prize, kept with { Asks = asks });
            return JsonNode.Parse(kept.Reply)!.AsObject();
        }

        var reply = firstReply();
        if (!players.TryClaim(player.Key, prize))
            throw new RefusalException(taken);
        if (token != "")
            players.KeepClaim(player.Key, prize, new KeptClaim(token, asks, reply.ToJsonString()));
        return reply;
    }
}
