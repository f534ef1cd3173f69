namespace SixHeroes.Platform;

/// <summary>
/// Requests run in the background and never throw; a routine waits for the task. Each request ends within its timeout,
/// which counts from the start to the last byte of the reply, however slowly the bytes come.
/// </summary>
public interface IHttp
{
    Task<HttpReply> Post(string url, byte[] body, string contentType, TimeSpan timeout);

    /// <summary>Posts a multipart form with one file field, named like the file.</summary>
    Task<HttpReply> PostFile(string url, string fileName, byte[] content, TimeSpan timeout);

    Task<HttpReply> Get(string url, TimeSpan timeout);
}
