namespace SixHeroes.Platform;

/// <summary>Jobs done on other threads, whose progress the game's thread may watch.</summary>
public sealed class BackgroundLoad
{
    readonly int count;
    int done;

    internal BackgroundLoad(Action[] jobs)
    {
        count = jobs.Length;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 1, 1, 4) };
        Task = Task.Run(() => Parallel.ForEach(jobs, options, job =>
        {
            job();
            Interlocked.Increment(ref done);
        }));
    }

    public Task Task { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => count == 0 ? 1 : (float)Volatile.Read(ref done) / count;
}
