using System.Net;

namespace SixHeroes.Tests;

/// <summary>A body that sends all but its last byte at once, and that byte only when let go: an upload held open.</summary>
sealed class HeldContent(byte[] bytes) : HttpContent
{
    readonly TaskCompletionSource letGo = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public void LetGo() => letGo.TrySetResult();

    protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
    {
        await stream.WriteAsync(bytes.AsMemory(0, bytes.Length - 1));
        await stream.FlushAsync();
        await letGo.Task;
        await stream.WriteAsync(bytes.AsMemory(bytes.Length - 1));
    }

    protected override bool TryComputeLength(out long length)
    {
        length = bytes.Length;
        return true;
    }
}
