using System.Text;

namespace SixHeroes.Platform;

/// <param name="Error">What went wrong on the way (network, timeout, error status); null when the body arrived.</param>
public sealed record HttpReply(byte[] Body, string? Error = null)
{
    public string Text => Encoding.UTF8.GetString(Body);

    public static HttpReply Failure(string error) => new([], error);
}
