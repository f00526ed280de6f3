using System.Collections;
using Pomble.Engine.Core;

namespace Pomble.Game.Foundation.Toolkit;

/// <summary>
/// The text download. Each variant is a routine the caller starts on one of its own objects; it
/// polls the request once per frame and answers on the main thread. Failures come back as the
/// empty text (and a log line), never as an error.
/// </summary>
public static partial class VokConstants
{
    /// <summary>Sends the request and hands it over at once, unfinished; nothing is sent for an empty address.</summary>
    public static IEnumerator AsyncGetDataFromUrl(string? url, Action<UrlTextRequest>? callback)
    {
        if (!string.IsNullOrEmpty(url))
        {
            callback?.Invoke(UrlTextRequest.Send(url));
        }

        yield return null;
    }

    /// <summary>Fetches the text; the callback gets the empty text for an empty address or a failed request.</summary>
    public static IEnumerator AsyncGetDataFromUrl(string? url, Action<string>? callback) =>
        Fetch(url, null, useFallback: false, callback);

    /// <summary>Fetches the text; an empty result is replaced by the fallback text when there is one.</summary>
    public static IEnumerator AsyncGetDataFromUrl(string? url, string? textAssetDefault, Action<string>? callback) =>
        Fetch(url, textAssetDefault, useFallback: true, callback);

    private static IEnumerator Fetch(string? url, string? fallback, bool useFallback, Action<string>? callback)
    {
        string text = string.Empty;
        if (!string.IsNullOrEmpty(url))
        {
            UrlTextRequest request = UrlTextRequest.Send(url);
            while (!request.IsDone)
            {
                yield return null;
            }

            yield return null;
            if (string.IsNullOrEmpty(request.Error))
            {
                text = request.Text ?? string.Empty;
            }
            else
            {
                Log.Warning("Download failed: " + request.Error);
            }
        }

        if (useFallback && string.IsNullOrEmpty(text) && fallback is not null)
        {
            text = fallback;
        }

        callback?.Invoke(text);
        yield return null;
    }
}
