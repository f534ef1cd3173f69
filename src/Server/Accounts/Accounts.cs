using System.Security.Cryptography;
using System.Text;

namespace SixHeroes.Server;

/// <summary>Who is asking, and the operations on a player's own account.</summary>
sealed class Accounts(ServerSettings settings, PlayerStore players, Claims claims)
{
    /// <summary>Checks a request's identity block and notes the contact.</summary>
    public Player Identify(Fields request, DateTimeOffset now) => NoteContact(Recognise(request), request, now);

    public JsonObject Register(Fields request, DateTimeOffset now)
    {
        var player = Recognise(request);
        var name = request.Text("UserName", IsName);
        if (player.LastContact is null)
            players.Save(player with { Name = name });
        return [];
    }

    /// <summary>
    /// A game sends the number of notice replies that it has taken. Asking with the number that came with the day's first
    /// notice, it never took that reply (lost on the way, or the game closed first), and is answered as that notice was:
    /// limits, gifts and the time away from before it. Taking an answer raises the number, so the game takes one of these
    /// answers at most; and once it asks with another number, the first notice is answered no more, so a replay gets nothing.
    /// </summary>
    public JsonObject DailyNotice(Fields request, DateTimeOffset now)
    {
        var player = Recognise(request);
        var today = DayOf(now);
        var asker = request.Optional("NoticeCount", IsCount);
        var unanswered = asker != "" && players.FindFirstNotice(player.Key) is { } first && first.Asker == asker ? first : null;
        // A new player's first notice told no time away, and neither does its retry.
        var since = unanswered is null ? player.LastContact : unanswered.Since;
        var isNewDay = player.NoticeDay != today;
        if (isNewDay)
            players.SaveFirstNotice(player.Key, new FirstNotice(today, asker, since));
        else if (unanswered is null && asker != "")
            players.ForgetFirstNotice(player.Key);
        NoteContact(player with { NoticeDay = today }, request, now);

        var reply = new JsonObject
        {
            ["maxGems"] = settings.MaxGems,
            ["maxGlods"] = settings.MaxGold,
            ["user"] = new JsonObject
            {
                ["isRead"] = settings.AllowDownload ? 1 : 0,
                ["isWrite"] = 1,
                ["lastPantTime"] = $"{since}",
                ["loginCount"] = $"{player.SignIns}",
                // Lets the game that made the last sign-in, and only that game, pay a day whose reply it never got.
                ["loginToken"] = players.SignInToken(player.Key, player.SignIns),
                // Settles a rename whose reply the game never got.
                ["userName"] = player.Name,
            },
            ["notice"] = settings.Announcement,
            ["utcTime"] = $"{now.ToUnixTimeMilliseconds()}",
        };

        // The client zeroes its counts whenever it is sent limits, so they go out once a day, to one reply that is taken.
        if (isNewDay || unanswered?.Day == today)
        {
            reply["vipReward"] = settings.DailyLimits.ToJson();
            reply["items"] = settings.DailyGift.ToDailyItems();
        }
        return reply;
    }

    public JsonObject SignIn(Fields request, DateTimeOffset now)
    {
        var player = Identify(request, now);
        var count = request.Number("LoginCount", min: 1);
        var token = request.Optional("LoginToken", IsToken);

        // A game left running past midnight is still on the day of its notice, and must not use up the new day's sign-in.
        var day = player.SignInDay < player.NoticeDay ? player.NoticeDay : DayOf(now);
        if (player.SignInDay == day)
            throw new RefusalException("今天已经签到过了，请明天再来！");

        // Every success pays a day, so only the day after the last one is granted: a save restored from before, or
        // one copied to a second device, asks for a day that has been paid already.
        if (count != player.SignIns + 1)
            throw new RefusalException("签到天数与服务器记录不符，请重新启动游戏！");

        players.Save(player with { SignInDay = day, SignIns = count });
        players.SaveSignIn(player.Key, count, token);
        return [];
    }

    public JsonObject Rename(Fields request, DateTimeOffset now)
    {
        players.Save(Identify(request, now) with { Name = request.Text("UserName", IsName) });
        return [];
    }

    public JsonObject RedeemCode(Fields request, DateTimeOffset now)
    {
        var player = Identify(request, now);
        var code = request.Text("rawno");
        return claims.Claim(player, request, $"code {code}", Gift, "这个礼包码已经领取过了！");

        JsonObject Gift() => settings.GiftCodes.TryGetValue(code, out var gift)
            ? new() { ["items"] = gift.ToItems() }
            : throw new RefusalException("礼包码不存在，请检查后再试！");
    }

    /// <summary>The countdowns run on the client, so any of the three chests may open.</summary>
    public JsonObject AllowFreeChest(Fields request, DateTimeOffset now)
    {
        Identify(request, now);
        request.Number("chestpoint", min: 1, max: 3);
        return [];
    }

    /// <summary>Comes from the account that the restore replaced; the restored save brings its own identity.</summary>
    public JsonObject NoteRestore(Fields request, DateTimeOffset now)
    {
        Identify(request, now);
        return [];
    }

    /// <summary>The player whom the request names, if it comes from their device. It never makes a new player.</summary>
    public Player Known(Fields request) =>
        players.Find(PlayerKey.From(request)) is { } player
            ? OnOwnDevice(player, request)
            : throw new RefusalException("账号尚未登录，请重新启动游戏！");

    /// <summary>A stranger becomes a new player, since the client tries to register only once.</summary>
    Player Recognise(Fields request)
    {
        var key = PlayerKey.From(request);
        return OnOwnDevice(players.Find(key) ?? new Player(key, DeviceHash(request)), request);
    }

    static Player OnOwnDevice(Player player, Fields request) =>
        player.DeviceHash == DeviceHash(request) ? player : throw new RefusalException("账号与注册时的设备信息不符！");

    static string DeviceHash(Fields request) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(request.Text("UserCpuNo"))));

    Player NoteContact(Player player, Fields request, DateTimeOffset now)
    {
        player = player with { Level = request.Number("MaxLevel"), LastContact = now.ToUnixTimeMilliseconds() };
        players.Save(player);
        return player;
    }

    static DateOnly DayOf(DateTimeOffset time) => DateOnly.FromDateTime(time.DateTime);

    static bool IsCount(string count) => count.Length is > 0 and <= 10 && count.All(char.IsAsciiDigit);

    internal static bool IsToken(string token) => token.Length <= 64 && token.All(char.IsAsciiLetterOrDigit);

    static bool IsName(string name) => name.Length is >= 2 and <= 12 && !name.Any(char.IsControl);
}
