using System.Text;

namespace SixHeroes.Platform;

/// <param name="Error">What went wrong on the way (network, timeout, error status); null when the body arrived.</param>
public sealed record HttpReply(byte[] Body, string? Error = null)
{
    /// <summary>The error status that the server answered with; null when it answered with none, or did not answer.</summary>
    public int? Status { get; init; }

    /// <summary>Whether the reply did not come in time.</summary>
    public bool TimedOut { get; init; }

    public string Text => Encoding.UTF8.GetString(Body);

    public static HttpReply Failure(string error) => new([], error);

    public static HttpReply Timeout => Failure("Request timeout") with { TimedOut = true };

    /// <param name="reason">The server's own words for the status, if it gave any.</param>
    public static HttpReply Refusal(int status, string? reason) => new([], $"HTTP {status} {reason}") { Status = status };
}
