using System.Net;

namespace Pomble.Game.Foundation.Toolkit;

/// <summary>
/// A GET request for a text, running in the background. The game only looks at <see cref="IsDone"/>
/// once per frame and reads the result on its main thread after that, so no callback of the
/// request ever runs game code on another thread.
/// </summary>
public sealed class UrlTextRequest
{
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(30) };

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
    /// (tests and local tools); anything else fails at once without being sent.
    /// </summary>
    public static UrlTextRequest Send(string url)
    {
        if (!IsFetchable(url))
        {
            return new UrlTextRequest(url, Task.FromResult<(string?, string?)>((null, "Only https addresses are fetched.")));
        }

        return new UrlTextRequest(url, FetchAsync(url));
    }

    private static bool IsFetchable(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    private static async Task<(string? Text, string? Error)> FetchAsync(string url)
    {
        try
        {
            using HttpResponseMessage response = await Client.GetAsync(url).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                return (null, "HTTP/1.1 " + (int)response.StatusCode + " " + response.ReasonPhrase);
            }

            return (await response.Content.ReadAsStringAsync().ConfigureAwait(false), null);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or WebException or InvalidOperationException)
        {
            return (null, e.Message);
        }
    }
}
