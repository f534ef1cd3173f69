using System.Net;
using System.Net.Sockets;

namespace SixHeroes.Tests;

public sealed class WebHttpTests
{
    [Theory]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\nonly the beginning")]
    [InlineData("HTTP/1.1 500 Oops\r\nContent-Length: 0\r\n\r\n")]
    [InlineData("nonsense\r\n\r\n")]
    public async Task A_server_that_stalls_fails_or_talks_nonsense_gives_an_error_and_no_exception(string answer)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var http = new WebHttp();
        var call = http.Get($"http://{listener.LocalEndpoint}/", stall: TimeSpan.FromSeconds(1));

        using var connection = await listener.AcceptSocketAsync();
        await connection.SendAsync(answer.Select(letter => (byte)letter).ToArray());

        Assert.NotNull((await call.WaitAsync(TimeSpan.FromSeconds(30))).Error);
    }
}
