using System.Globalization;
using System.Net;

namespace Pomble.Game.Foundation.Toolkit;

/// <summary>
/// The one way the game downloads anything: a GET of an https address (plain http only from this
/// machine, for tests and local tools), with a cap on the size of the answer. An answer that says
/// it is larger than the cap is refused before its body is read; one that turns out larger, or
/// ends before the length it announced, is refused too. Failures come back as a reason, never as
/// an exception.
/// </summary>
public static class HttpFetch
{
    /// <summary>The reason given for an address that is not fetched.</summary>
    public const string RefusedAddress = "Only https addresses are fetched.";

    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(30) };

    /// <summary>True for an absolute https address, or an http address of this machine.</summary>
    public static bool IsFetchable(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? uri)
        && !string.IsNullOrEmpty(uri.Host)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    /// <summary>
    /// Downloads the body, at most <paramref name="maxBytes"/> long. <paramref name="received"/>,
    /// when given, hears the running count of bytes and the announced length (on a worker thread).
    /// </summary>
    public static async Task<(byte[]? Data, string? Error)> GetBytesAsync(string url, long maxBytes, Action<long, long?>? received = null)
    {
        if (!IsFetchable(url))
        {
            return (null, RefusedAddress);
        }

        try
        {
            using HttpResponseMessage response = await Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                return (null, "HTTP/1.1 " + (int)response.StatusCode + " " + response.ReasonPhrase);
            }

            long? announced = response.Content.Headers.ContentLength;
            if (announced > maxBytes)
            {
                return (null, TooLarge(maxBytes));
            }

            using Stream body = await response.Content.ReadAsStreamAsync().ConfigureAwait(false);
            using var copy = new MemoryStream(announced is { } n ? (int)n : 0);
            byte[] buffer = new byte[81920];
            while (true)
            {
                int read = await body.ReadAsync(buffer).ConfigureAwait(false);
                if (read == 0)
                {
                    break;
                }

                if (copy.Length + read > maxBytes)
                {
                    return (null, TooLarge(maxBytes));
                }

                copy.Write(buffer, 0, read);
                received?.Invoke(copy.Length, announced);
            }

            if (announced is { } length && copy.Length != length)
            {
                return (null, $"The answer ended after {copy.Length} of the {length} bytes it announced.");
            }

            return (copy.ToArray(), null);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or WebException or InvalidOperationException or IOException)
        {
            return (null, e.Message);
        }
    }

    private static string TooLarge(long maxBytes) =>
        "The answer is larger than " + maxBytes.ToString(CultureInfo.InvariantCulture) + " bytes.";
}
