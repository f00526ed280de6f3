namespace Pomble.Engine.Platform;

/// <summary>
/// The addresses the game may hand to the operating system: web pages over https and prepared
/// mails. Anything else (file:, custom schemes, text that could be read as a command) is refused.
/// </summary>
public static class UrlPolicy
{
    /// <summary>True for an absolute https: or mailto: address without blanks or control characters.</summary>
    public static bool IsAllowed(string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            return false;
        }

        foreach (char c in url)
        {
            if (c <= ' ' || c == '\u007f')
            {
                return false;
            }
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri))
        {
            return false;
        }

        return uri.Scheme == Uri.UriSchemeMailto
            || (uri.Scheme == Uri.UriSchemeHttps && !string.IsNullOrEmpty(uri.Host));
    }
}
