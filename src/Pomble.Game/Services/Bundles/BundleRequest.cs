namespace Pomble.Game.Services.Bundles;

/// <summary>
/// One bundle on its way from the cache or the network, running in the background. The game
/// polls <see cref="IsDone"/> once per frame and reads the result on its main thread after that.
/// </summary>
public sealed class BundleRequest
{
    private readonly Task<(ContentBundle? Bundle, string? Error)> _task;
    private long _received;
    private long _announced;

    internal BundleRequest(Func<BundleRequest, Task<(ContentBundle?, string?)>> run) => _task = run(this);

    public bool IsDone => _task.IsCompleted;

    /// <summary>The bundle once done and whole; otherwise null.</summary>
    public ContentBundle? Bundle => IsDone ? _task.Result.Bundle : null;

    /// <summary>Why it failed, once done; null when it succeeded or is still running.</summary>
    public string? Error => IsDone ? _task.Result.Error : null;

    /// <summary>How much of the download has arrived, 0 to 1 (1 once done).</summary>
    public float Progress
    {
        get
        {
            if (IsDone)
            {
                return 1f;
            }

            long announced = Interlocked.Read(ref _announced);
            return announced > 0 ? Math.Clamp((float)Interlocked.Read(ref _received) / announced, 0f, 1f) : 0f;
        }
    }

    internal void Report(long received, long? announced)
    {
        Interlocked.Exchange(ref _received, received);
        Interlocked.Exchange(ref _announced, announced ?? 0);
    }
}
