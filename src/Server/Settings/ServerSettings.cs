using System.Text;
using Microsoft.Extensions.Configuration;

namespace SixHeroes.Server;

/// <summary>The settings shared with the game, and those of the "Server" section of settings.json.</summary>
public sealed record ServerSettings
{
    // The room that the client checks for in the bag before it sends a "qel" code.
    const int MostPiecesInAGift = 8;

    // A terabyte, far more than the cloud saves of any group of players will want.
    const long MostArchiveSpaceMegabytes = 1024 * 1024;

    // Less would cut off uploads that the game still waits for. More would let four slow ones keep every other player
    // from a cloud save for over two minutes.
    const int LeastUploadSeconds = 10;
    const int MostUploadSeconds = 120;

    public required string TextKey { get; init; }

    public required string DataDir { get; init; }

    /// <summary>Where to listen; port 0 takes a free one.</summary>
    public required string ApiUrl { get; init; }

    public required string FileUrl { get; init; }

    public required string Announcement { get; init; }

    /// <summary>Scrolls across the screen after each upload of the lineup; empty for none.</summary>
    public required string Banner { get; init; }

    /// <summary>Whether cloud saves may be restored.</summary>
    public required bool AllowDownload { get; init; }

    /// <summary>The room on the disk for all cloud saves together. An upload that would pass it is refused.</summary>
    public required long ArchiveSpaceMegabytes { get; init; }

    /// <summary>How long an upload may take to arrive whole once it has its turn; one that takes longer is cut off.</summary>
    public required int UploadSeconds { get; init; }

    public required long MaxGems { get; init; }

    public required long MaxGold { get; init; }

    public required DailyLimits DailyLimits { get; init; }

    public required RewardBundle DailyGift { get; init; }

    public required IReadOnlyDictionary<string, RewardBundle> GiftCodes { get; init; }

    /// <summary>Holds the database and the archives.</summary>
    public string Folder => Path.Combine(DataDir, "server");

    /// <exception cref="ServerSettingsException">A setting is bad; the message names it.</exception>
    public static ServerSettings From(IConfiguration configuration)
    {
        var own = configuration.GetSection("Server");
        return new ServerSettings
        {
            TextKey = ReadKey(configuration.GetSection(nameof(TextKey))),
            DataDir = configuration[nameof(DataDir)] is { Length: > 0 } folder ? Path.GetFullPath(folder) : DefaultDataDir,
            ApiUrl = ReadAddress(configuration.GetSection(nameof(ApiUrl)), "http://127.0.0.1:9535"),
            FileUrl = ReadAddress(configuration.GetSection(nameof(FileUrl)), "http://127.0.0.1:9534"),
            Announcement = own.Lines(nameof(Announcement)),
            Banner = own[nameof(Banner)] ?? "",
            AllowDownload = own.Flag(nameof(AllowDownload)),
            ArchiveSpaceMegabytes = own.Amount(nameof(ArchiveSpaceMegabytes), MostArchiveSpaceMegabytes),
            UploadSeconds = (int)own.Amount(nameof(UploadSeconds), LeastUploadSeconds, MostUploadSeconds),
            MaxGems = own.Amount(nameof(MaxGems)),
            MaxGold = own.Amount(nameof(MaxGold)),
            DailyLimits = DailyLimits.From(own.GetSection(nameof(DailyLimits))),
            DailyGift = ReadGift(own.GetSection(nameof(DailyGift)), mostPieces: 0),
            GiftCodes = own.GetSection(nameof(GiftCodes)).GetChildren()
                .ToDictionary(ReadCode, gift => ReadGift(gift, MostPiecesInAGift)),
        };
    }

    /// <summary>For a server that only this machine's game talks to.</summary>
    public ServerSettings OnFreeLoopbackPorts() => this with { ApiUrl = "http://127.0.0.1:0", FileUrl = "http://127.0.0.1:0" };

    static string DefaultDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "SixHeroes");

    static string ReadKey(IConfigurationSection setting) =>
        setting.Value is { Length: 16 } key && Ascii.IsValid(key) ? key : throw setting.Bad("必须是 16 个 ASCII 字符");

    static string ReadAddress(IConfigurationSection setting, string whenEmpty)
    {
        var url = string.IsNullOrEmpty(setting.Value) ? whenEmpty : setting.Value;
        return ListenAddress.Parse(url) is null ? throw setting.Bad($"必须留空或写成 http://IP:端口，例如 {whenEmpty}") : url;
    }

    // The client sends only these two kinds of code, and would send one that is of both kinds twice.
    static string ReadCode(IConfigurationSection gift)
    {
        var code = gift.Key;
        var isNumbered = code.Length > 5 && code.StartsWith("qel", StringComparison.Ordinal);
        return isNumbered != (code.Length == 11) && code.All(char.IsLetterOrDigit)
            ? code
            : throw gift.Bad("的礼包码只能含文字和数字:要么以 qel 开头、至少 6 位且不是 11 位，要么不以 qel 开头、正好 11 位");
    }

    static RewardBundle ReadGift(IConfiguration gift, int mostPieces)
    {
        var setPieces = gift.OptionalCount(nameof(RewardBundle.RedSetPieces), mostPieces);
        return new(
            gift.OptionalCount(nameof(RewardBundle.Gems)),
            gift.OptionalCount(nameof(RewardBundle.Gold)),
            setPieces,
            gift.OptionalCount(nameof(RewardBundle.RedPieces), mostPieces - setPieces));
    }
}
