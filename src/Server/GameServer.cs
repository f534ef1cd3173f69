using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace SixHeroes.Server;

/// <summary>The running server: the enciphered operations and the cloud-save archives, over plain HTTP.</summary>
public sealed class GameServer : IAsyncDisposable
{
    static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    const int ReadAheadBytes = 64 * 1024;

    readonly Database database;
    readonly WebApplication app;

    // By the address in the settings. Once started, each listener knows the port that it really got.
    readonly Dictionary<string, ListenOptions> listeners = [];

    GameServer(ServerSettings settings, TimeProvider clock, ILogger logger)
    {
        database = Database.Open(settings.Folder);
        app = BuildHost(settings);
        new Api(settings, database, clock, logger).Map(app);
        new Archives(settings, database, clock, logger).Map(app);
    }

    public string ApiUrl { get; private set; } = "";

    public string FileUrl { get; private set; } = "";

    /// <exception cref="ServerSettingsException">An address or the data folder cannot be used.</exception>
    public static async Task<GameServer> StartAsync(ServerSettings settings, TimeProvider clock, ILogger logger)
    {
        var server = new GameServer(settings, clock, logger);
        try
        {
            await server.app.StartAsync().ConfigureAwait(false);
        }
        catch (Exception fault) when (fault is IOException or SocketException)
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw new ServerSettingsException(
                $"设置 ApiUrl ({settings.ApiUrl}) 或 FileUrl ({settings.FileUrl}) 的端口已被占用或地址不可用: {fault.Message}", fault);
        }

        server.ApiUrl = $"http://{server.listeners[settings.ApiUrl].IPEndPoint}";
        server.FileUrl = $"http://{server.listeners[settings.FileUrl].IPEndPoint}";
        logger.LogInformation("Serving at {ApiUrl} and {FileUrl} from {Folder}", server.ApiUrl, server.FileUrl, settings.Folder);
        return server;
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }

    WebApplication BuildHost(ServerSettings settings)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownGrace);
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            // What a connection may read ahead of the application, so that uploads that wait their turn hold little.
            kestrel.Limits.MaxRequestBufferSize = ReadAheadBytes;
            // Every listener answers every path, so the two addresses may be one and the same.
            foreach (var url in new[] { settings.ApiUrl, settings.FileUrl }.Distinct())
                kestrel.Listen(EndPointOf(url), listener => listeners[url] = listener);
        });
        return builder.Build();
    }

    static IPEndPoint EndPointOf(string url) =>
        ListenAddress.Parse(url) ?? throw new ArgumentException($"Cannot listen on {url}.", nameof(url));
}
