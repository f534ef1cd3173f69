namespace SixHeroes.Platform;

/// <summary>Requests run in the background and never throw; a routine waits for the task.</summary>
public interface IHttp
{
    Task<HttpReply> Post(string url, byte[] body, string contentType, TimeSpan timeout);

    /// <summary>Posts a multipart form with one file field, named like the file.</summary>
    Task<HttpReply> PostFile(string url, string fileName, byte[] content, TimeSpan timeout);

    /// <summary>Downloads for as long as data keeps coming, and gives up after <paramref name="stall"/> without any.</summary>
    Task<HttpReply> Get(string url, TimeSpan stall);
}
