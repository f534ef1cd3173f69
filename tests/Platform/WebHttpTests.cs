/*
 * Runs WebHttp against a loopback listener, with each test playing the server by writing raw bytes
 * to the socket. A test starts the call without awaiting it, accepts the connection, sends its
 * bytes and only then awaits the reply, under a guard longer than the request's own limit, so that
 * a hang fails the test. Start turns a kind into one of three calls, which lets one scenario cover
 * them. Failures are read from the reply, not caught as exceptions.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SixHeroes.Tests;

public sealed class WebHttpTests
{
    /// <summary>
    /// Has to stay well below the 15 s and 30 s guards, or a request that times out could not be
    /// told from one that hangs.
    /// </summary>
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(1);

    public static TheoryData<string> Calls => ["get", "post", "file"];

    [Theory]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\nonly the beginning")]
    [InlineData("HTTP/1.1 500 Oops\r\nContent-Length: 0\r\n\r\n")]
    [InlineData("nonsense\r\n\r\n")]
    public async Task A_server_that_stalls_fails_or_talks_nonsense_gives_an_error_and_no_exception(string answer)
    {
        using var listener = Listen();
        using var http = new WebHttp();
        var call = http.Get($"http://{listener.LocalEndpoint}/", Timeout);

        // The connection stays open to the end of the test, so the empty answer and the one that
        // brings 18 of 100 promised bytes can end only by the timeout.
        using var connection = await listener.AcceptSocketAsync();
        await connection.SendAsync(Encoding.ASCII.GetBytes(answer));

        Assert.NotNull((await call.WaitAsync(TimeSpan.FromSeconds(30))).Error);
    }

    [Theory]
    [MemberData(nameof(Calls))]
    public async Task A_reply_that_drips_is_given_up_when_the_time_for_the_whole_request_is_over(string kind)
    {
        using var listener = Listen();
        using var http = new WebHttp();
        var call = Start(http, kind, $"http://{listener.LocalEndpoint}/");

        using var connection = await listener.AcceptSocketAsync();
        using var dripping = new CancellationTokenSource();
        var drip = Drip(connection, dripping.Token);

        // The bytes keep coming for 100 s, each well within any stall limit; the request has a second in all.
        var reply = await call.WaitAsync(TimeSpan.FromSeconds(15));
        await dripping.CancelAsync();
        // Drip swallows its own cancellation; awaiting it makes sure that it has left the socket
        // before the socket is disposed.
        await drip;
        Assert.Equal((true, true), (reply.Error is not null, reply.TimedOut));
    }

    /// <summary>
    /// 20 &lt;&lt; 20 is 20 MiB and 1 &lt;&lt; 20 is 1 MiB, so the cases put the limit for a post
    /// between the two and show that a get of 20 MiB passes.
    /// </summary>
    [Theory]
    [InlineData("post", 20 << 20, true)]
    [InlineData("post", 1 << 20, false)]
    [InlineData("get", 20 << 20, false)]
    public async Task An_answer_to_a_form_is_refused_once_far_longer_than_any_the_server_sends(
        string kind, int length, bool isRefused)
    {
        using var listener = Listen();
        using var http = new WebHttp();
        var call = Start(http, kind, $"http://{listener.LocalEndpoint}/", TimeSpan.FromSeconds(30));

        using var connection = await listener.AcceptSocketAsync();
        await using (var stream = new NetworkStream(connection))
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {length}\r\n\r\n"));
            try
            {
                await stream.WriteAsync(new byte[length]);
            }
            catch (IOException)
            {
                // The client stopped reading.
            }
        }

        var reply = await call.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(isRefused, reply.Error is not null);
        // A refused answer still has a body, an empty one rather than null.
        Assert.Equal(isRefused ? 0 : length, reply.Body.Length);
    }

    static TcpListener Listen()
    {
        // Port 0 lets the system pick a free port; the callers read the real one from
        // LocalEndpoint once the listener has started.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return listener;
    }

    static Task<HttpReply> Start(WebHttp http, string kind, string url, TimeSpan? timeout = null) => kind switch
    {
        "get" => http.Get(url, timeout ?? Timeout),
        "post" => http.Post(url, [1, 2, 3], "application/json", timeout ?? Timeout),
        _ => http.PostFile(url, "0_1.zip", [1, 2, 3], timeout ?? Timeout),
    };

    static async Task Drip(Socket connection, CancellationToken stop)
    {
        try
        {
            await connection.SendAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\n"), stop);
            for (var i = 0; i < 1000; i++)
            {
                await Task.Delay(100, stop);
                await connection.SendAsync(new byte[] { 79 }, stop);
            }
        }
        catch (Exception gone) when (gone is OperationCanceledException or SocketException)
        {
            // The client hung up, or the test is over.
        }
    }
}
