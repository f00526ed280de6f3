namespace Pomble.Game.Foundation.Toolkit;

/// <summary>
/// A GET request for a text, running in the background. The game only looks at <see cref="IsDone"/>
/// once per frame and reads the result on its main thread after that, so no callback of the
/// request ever runs game code on another thread.
/// </summary>
public sealed class UrlTextRequest
{
    /// <summary>The longest text body taken unless the caller allows another size.</summary>
    public const long MaxTextBytes = 1024 * 1024;

    private readonly Task<(string? Text, string? Error)> _task;

    private UrlTextRequest(string url, Task<(string? Text, string? Error)> task)
    {
        Url = url;
        _task = task;
    }

    /// <summary>The address asked for.</summary>
    public string Url { get; }

    /// <summary>True once the answer (or the failure) is in.</summary>
    public bool IsDone => _task.IsCompleted;

    /// <summary>The body as text once done without error; otherwise null.</summary>
    public string? Text => IsDone ? _task.Result.Text : null;

    /// <summary>Why the request failed, once done; null when it succeeded or is still running.</summary>
    public string? Error => IsDone ? _task.Result.Error : null;

    /// <summary>
    /// Sends the request. Only https addresses are fetched, and plain http only from this machine
    /// (tests and local tools); anything else fails at once without being sent. A body longer than
    /// <paramref name="maxBytes"/> fails too, so an answer can never fill the memory.
    /// </summary>
    public static UrlTextRequest Send(string url, long maxBytes = MaxTextBytes)
    {
        if (!HttpFetch.IsFetchable(url))
        {
            return new UrlTextRequest(url, Task.FromResult<(string?, string?)>((null, HttpFetch.RefusedAddress)));
        }

        return new UrlTextRequest(url, FetchAsync(url, maxBytes));
    }

    private static async Task<(string? Text, string? Error)> FetchAsync(string url, long maxBytes)
    {
        (byte[]? data, string? error) = await HttpFetch.GetBytesAsync(url, maxBytes).ConfigureAwait(false);
        return data is null ? (null, error) : (Utf8Text.Decode(data), null);
    }
}
