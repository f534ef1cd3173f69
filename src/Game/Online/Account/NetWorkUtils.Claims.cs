namespace SixHeroes.Game;

public partial class NetWorkUtils
{
    /// <summary>
    /// Asks for a prize that the server pays once. Only the first reply to be taken pays: a claim may be asked twice before
    /// an answer comes, and then both are answered.
    /// </summary>
    /// <param name="prize">See <see cref="PendingClaim.prize"/>.</param>
    /// <param name="pay">Grants what the reply brings and saves.</param>
    void Claim(Request request, string prize, Action<Reply> pay)
    {
        var ask = PubData.AskClaim(prize);
        var refused = request.Refused;
        Send(request with
        {
            Form = request.Form.With("ClaimToken", PubData.ClaimToken(ask)).With("ClaimCount", ask.asks),
            Succeeded = reply =>
            {
                if (PubData.TakeClaim(ask))
                    pay(reply);
            },
            Refused = reply =>
            {
                if (!PubData.RefuseClaim(ask))
                    return;
                PubData.SavePlayerData();
                refused?.Invoke(reply);
            },
        });
    }
}
