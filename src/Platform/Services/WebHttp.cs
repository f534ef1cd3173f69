using System.Net;

namespace SixHeroes.Platform;

public sealed class WebHttp : IHttp, IDisposable
{
    /// <summary>A longer download is a fault of the server's, and is not to fill the memory.</summary>
    const int LongestDownload = 64 << 20;

    /// <summary>The answer to a form is read whole before it is parsed. Those of the server are far shorter.</summary>
    const int LongestAnswer = 16 << 20;

    readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler { Proxy = new ProxyForOthers() })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    });

    public Task<HttpReply> Post(string url, byte[] body, string contentType, TimeSpan timeout)
    {
        var content = new ByteArrayContent(body);
        content.Headers.TryAddWithoutValidation("Content-Type", contentType);
        return Send(HttpMethod.Post, url, content, timeout, LongestAnswer);
    }

    public Task<HttpReply> PostFile(string url, string fileName, byte[] content, TimeSpan timeout)
    {
        var file = new ByteArrayContent(content) { Headers = { ContentType = new("application/octet-stream") } };
        var form = new MultipartFormDataContent { { file, fileName, fileName } };
        return Send(HttpMethod.Post, url, form, timeout, LongestAnswer);
    }

    public Task<HttpReply> Get(string url, TimeSpan timeout) => Send(HttpMethod.Get, url, null, timeout, LongestDownload);

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    /// <param name="longest">The most bytes of a reply that are taken.</param>
    Task<HttpReply> Send(HttpMethod method, string url, HttpContent? content, TimeSpan timeout, int longest) =>
        Task.Run(() => Exchange(method, url, content, timeout, longest));

    /// <param name="timeout">For all of it: connecting, sending, and reading every byte of the reply.</param>
    async Task<HttpReply> Exchange(HttpMethod method, string url, HttpContent? content, TimeSpan timeout, int longest)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = content };
            using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            if (!response.IsSuccessStatusCode)
                return HttpReply.Refusal((int)response.StatusCode, response.ReasonPhrase);

            await using var stream = await response.Content.ReadAsStreamAsync(deadline.Token);
            if (response.Content.Headers.ContentLength > longest)
                return TooLong;
            return await ReadBody(stream, longest, deadline.Token);
        }
        catch (OperationCanceledException)
        {
            return HttpReply.Timeout;
        }
        catch (Exception fault)
            when (fault is HttpRequestException or IOException or InvalidOperationException or FormatException)
        {
            return HttpReply.Failure(fault.Message);
        }
    }

    static HttpReply TooLong => HttpReply.Failure("The reply is too long");

    static async Task<HttpReply> ReadBody(Stream stream, int longest, CancellationToken cancellation)
    {
        using var body = new MemoryStream();
        var chunk = new byte[16 << 10];
        while (await stream.ReadAsync(chunk, cancellation) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            if (body.Length > longest)
                return TooLong;
        }
        return new HttpReply(body.ToArray());
    }

    /// <summary>The system's proxy, except for this machine: a proxy cannot reach the server inside the game.</summary>
    sealed class ProxyForOthers : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
