using System.Security.Cryptography;
using System.Text;

namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>
    /// Names this game on this machine to the server, without telling it the machine's identifier. A copy of the save on
    /// another machine carries the account's device, but not this.
    /// </summary>
    public static string GameToken() =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Engine.Host.Device.Identifier)));

    /// <summary>
    /// Pays the day of a sign-in whose reply never came, when the server counted that very day for this game. The server
    /// pays each day once, so a day that it counted for another game, or not at all, is not paid here.
    /// </summary>
    /// <param name="user">The notice's account values, before they replace the saved ones.</param>
    /// <param name="isNewDay">Whether the notice brought a new day's counters, which open the next sign-in.</param>
    public static void SettleSignIn(Reply user, bool isNewDay)
    {
        var asked = playerEntity.loginPending;
        playerEntity.loginPending = 0;
        var counted = user.Text("loginCount") == "" ? 0 : user.Int("loginCount");
        if (asked == 0 || asked != counted || playerEntity.loginCount != asked - 1)
            return;
        if (!user.Has("loginToken") || user.Text("loginToken") != GameToken())
            return;

        playerEntity.loginCount = asked;
        GetRawByDay(asked);
        if (!isNewDay)
            playerEntity.count.loginDoneCount = 1;
    }
}
