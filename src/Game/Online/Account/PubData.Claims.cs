using System.Security.Cryptography;
using System.Text;

namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>
    /// Notes in the save that a prize is asked for, before the ask goes out, since the game may be closed before the reply
    /// comes. A prize asked again goes with the claim's token and a higher count, and the server answers it as it did the
    /// first time until a reply has been taken.
    /// </summary>
    /// <returns>The claim as it stands at this ask.</returns>
    public static PendingClaim AskClaim(string prize)
    {
        var claim = playerEntity.rawsPending.Find(pending => pending.prize == prize);
        if (claim is null)
            playerEntity.rawsPending.Add(claim = new PendingClaim { prize = prize, code = Engine.Host.Random.NewCode() });
        claim.asks++;
        SavePlayerData();
        return new PendingClaim { prize = prize, code = claim.code, asks = claim.asks };
    }

    /// <summary>
    /// Made of this machine's identifier as well as of the claim, so that a copy of the save on another machine, which may
    /// ask as the account's device, cannot take the prize a second time.
    /// </summary>
    public static string ClaimToken(PendingClaim claim) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{Engine.Host.Device.Identifier} {claim.code}")));

    /// <summary>Ends the claim of a successful reply: false when a reply to it has already been taken, which paid.</summary>
    /// <param name="ask">As <see cref="AskClaim"/> gave it.</param>
    public static bool TakeClaim(PendingClaim ask) =>
        playerEntity.rawsPending.RemoveAll(pending => pending.prize == ask.prize && pending.code == ask.code) > 0;

    /// <summary>
    /// Ends the claim of a refused ask, if that was its latest: an earlier ask can be refused as a replay while the latest is
    /// answered. False when the claim goes on or has already been paid, so the refusal has nothing to tell.
    /// </summary>
    public static bool RefuseClaim(PendingClaim ask) =>
        playerEntity.rawsPending.RemoveAll(pending => pending.prize == ask.prize && pending.code == ask.code
            && pending.asks == ask.asks) > 0;
}
