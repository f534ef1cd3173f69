using System.Text;
using Microsoft.Extensions.Configuration;

namespace SixHeroes.Game;

/// <summary>The build's settings: settings.json, with SIXHEROES_&lt;Name&gt; in the environment overriding one.</summary>
public sealed record Settings
{
    /// <summary>The settings of the running game.</summary>
    public static Settings Current { get; set; } = null!;

    /// <summary>Enciphers the save, the tables and the server messages.</summary>
    public required string TextKey { get; init; }

    public required string ArchivePassword { get; init; }

    public required string DataDir { get; init; }

    /// <summary>Empty, with <see cref="FileUrl"/>, when the game is to start a server of its own.</summary>
    public required string ApiUrl { get; init; }

    public required string FileUrl { get; init; }

    /// <summary>Scheme and host of the chat service's group page.</summary>
    public required string ChatGroupPage { get; init; }

    public required string ChatGroupKey { get; init; }

    public required string ChatGroupNumber { get; init; }

    /// <summary>Whether the players have a chat group to join: by its link, or by its number told to the player.</summary>
    public bool HasChatGroup => (ChatGroupPage != "" && ChatGroupKey != "") || ChatGroupNumber != "";

    public required string AdAppId { get; init; }

    public required string AdAppKey { get; init; }

    public required string AdPlacementId { get; init; }

    public required string PhysicalChallengeName { get; init; }

    public required string MagicChallengeName { get; init; }

    public required string DefenceChallengeName { get; init; }

    /// <exception cref="StartupException">The file is missing or is not JSON.</exception>
    public static IConfiguration ReadConfiguration()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "settings.json");
        try
        {
            return new ConfigurationBuilder().AddJsonFile(path).AddEnvironmentVariables("SIXHEROES_").Build();
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            throw new StartupException($"无法读取设置文件 {path}", fault);
        }
    }

    /// <exception cref="StartupException">A setting is bad; the message names it.</exception>
    public static Settings From(IConfiguration configuration)
    {
        var settings = new Settings
        {
            TextKey = Checked(nameof(TextKey), key => key.Length == 16 && Ascii.IsValid(key), "必须是 16 个 ASCII 字符"),
            ArchivePassword = Checked(nameof(ArchivePassword), password => password.Length == 18, "必须是 18 个字符"),
            DataDir = Text(nameof(DataDir)) is { Length: > 0 } folder ? Path.GetFullPath(folder) : DefaultDataDir,
            ApiUrl = Address(nameof(ApiUrl)),
            FileUrl = Address(nameof(FileUrl)),
            ChatGroupPage = Address(nameof(ChatGroupPage)),
            ChatGroupKey = Text(nameof(ChatGroupKey)),
            ChatGroupNumber = Text(nameof(ChatGroupNumber)),
            AdAppId = Text(nameof(AdAppId)),
            AdAppKey = Text(nameof(AdAppKey)),
            AdPlacementId = Text(nameof(AdPlacementId)),
            PhysicalChallengeName = Name(nameof(PhysicalChallengeName)),
            MagicChallengeName = Name(nameof(MagicChallengeName)),
            DefenceChallengeName = Name(nameof(DefenceChallengeName)),
        };
        if (settings.ApiUrl == "" != (settings.FileUrl == ""))
            throw new StartupException($"设置 {nameof(ApiUrl)} 和 {nameof(FileUrl)} 必须同时填写或同时留空");
        return settings;

        string Text(string name) => configuration[name] ?? "";

        string Checked(string name, Func<string, bool> isSound, string rule) =>
            isSound(Text(name)) ? Text(name) : throw new StartupException($"设置 {name} {rule}");

        string Name(string name) => Checked(name, text => text != "", "不能为空");

        string Address(string name) => Checked(name, IsEmptyOrWebAddress, "必须留空或是 http(s):// 开头的地址").TrimEnd('/');
    }

    static string DefaultDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "SixHeroes");

    static bool IsEmptyOrWebAddress(string text) =>
        text == "" || (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https");
}
