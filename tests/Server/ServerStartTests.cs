/*
 * Checks that a server which cannot start says what stands in its way. Bad values are caught by
 * ServerSettings.From before anything starts, while a busy port and a damaged database show up
 * only in GameServer.StartAsync. Both report a ServerSettingsException, whose message must name
 * the setting, address or file.
 */
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging.Abstractions;
using SixHeroes.Server;

namespace SixHeroes.Tests;

public sealed class ServerStartTests : ServerRig
{
    [Theory]
    [InlineData("TextKey", "short")]
    [InlineData("ApiUrl", "https://127.0.0.1:9535")]
    [InlineData("FileUrl", "9534")]
    [InlineData("Server:AllowDownload", "maybe")]
    [InlineData("Server:MaxGold", "lots")]
    [InlineData("Server:ArchiveSpaceMegabytes", "-1")]
    [InlineData("Server:UploadSeconds", "9")]
    [InlineData("Server:UploadSeconds", "121")]
    [InlineData("Server:DailyLimits:ArenaFights", "-1")]
    [InlineData("Server:DailyGift:RedPieces", "1")]
    [InlineData("Server:GiftCodes:qel666888:RedSetPieces", "9")]
    [InlineData("Server:GiftCodes:neversent", "")]
    [InlineData("Server:GiftCodes:qel45678901", "")]
    public void A_bad_setting_is_named(string name, string value)
    {
        // The later source wins, so each case is the usual configuration with one value replaced,
        // and only that value can cause the fault.
        var configuration = new ConfigurationBuilder()
            .AddConfiguration(Settings.ReadConfiguration())
            .AddInMemoryCollection([new(name, value)])
            .Build();

        var fault = Assert.Throws<ServerSettingsException>(() => ServerSettings.From(configuration));

        Assert.StartsWith($"设置 {name} ", fault.Message);
    }

    /// <summary>
    /// The rig's own server already listens on this address.
    /// </summary>
    [Fact]
    public async Task A_busy_port_is_named() =>
        Assert.Contains(Running.FileUrl, await FaultOnStarting(Options with { FileUrl = Running.FileUrl }));

    [Fact]
    public async Task A_damaged_database_is_named_and_left_alone()
    {
        // Lies inside the rig's folder, so it is deleted along with it.
        var other = Options with { DataDir = Path.Combine(Options.DataDir, "other") };
        var path = Path.Combine(Directory.CreateDirectory(other.Folder).FullName, "server.db");
        File.WriteAllText(path, "not a database");

        Assert.Contains(path, await FaultOnStarting(other));
        // The file must not be replaced by a fresh database, which would destroy what might still
        // be rescued.
        Assert.Equal("not a database", File.ReadAllText(path));
    }

    /// <summary>
    /// ThrowsAsync accepts this exact exception type only, so a raw socket or database error fails
    /// the test.
    /// </summary>
    async Task<string> FaultOnStarting(ServerSettings settings) =>
        (await Assert.ThrowsAsync<ServerSettingsException>(() => GameServer.StartAsync(settings, Clock, NullLogger.Instance)))
        .Message;
}
