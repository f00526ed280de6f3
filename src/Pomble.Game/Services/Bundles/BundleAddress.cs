using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Services.Bundles;

/// <summary>
/// Where a bundle is fetched from. Its own address is used when it is one ("http..." or
/// "file:..."), else the server's address, the platform and the bundle's name, each part escaped,
/// so a name can never step out of its folder on the server. Only https addresses are fetched
/// (plain http only from this machine). A "file:" address is never taken from a downloaded
/// configuration: only the built-in one may name "file://StreamingAssets/...", which is a file
/// inside the game's own folder.
/// </summary>
public static class BundleAddress
{
    /// <summary>How the built-in configuration names a file of the game's own folder.</summary>
    public const string GameFolderPrefix = "file://StreamingAssets/";

    /// <summary>The bundle's source, or false with the reason it is refused.</summary>
    public static bool TryResolve(VokBundleInfo info, string? urlServer, string? platformName, bool fromBuiltIn, string gameFolder, out BundleSource? source, out string? refusal)
    {
        ArgumentNullException.ThrowIfNull(info);
        source = null;
        string? own = info.UrlDownload;
        string address;
        if (!string.IsNullOrEmpty(own) && (own.StartsWith("http", StringComparison.Ordinal) || own.StartsWith("file:", StringComparison.OrdinalIgnoreCase)))
        {
            address = own;
        }
        else if (!TryJoin(urlServer, platformName, info.Name, out address, out refusal))
        {
            return false;
        }

        if (address.StartsWith("file:", StringComparison.OrdinalIgnoreCase))
        {
            return TryGameFile(address, fromBuiltIn, gameFolder, out source, out refusal);
        }

        if (!HttpFetch.IsFetchable(address))
        {
            refusal = $"'{address}' is no https address.";
            return false;
        }

        source = new BundleSource(address);
        refusal = null;
        return true;
    }

    /// <summary>The server's address, the platform and the name, each name part escaped; "", "." and ".." parts are refused.</summary>
    public static bool TryJoin(string? urlServer, string? platformName, string? name, out string address, out string? refusal)
    {
        address = "";
        if (string.IsNullOrEmpty(urlServer))
        {
            refusal = "The bundle has no address of its own and its platform no server.";
            return false;
        }

        var parts = new List<string> { platformName ?? "" };
        parts.AddRange((name ?? "").Split('/', '\\'));
        if (parts.Any(p => p is "" or "." or ".."))
        {
            refusal = $"The bundle's name '{name}' or the platform does not make a path on the server.";
            return false;
        }

        address = urlServer + (urlServer.EndsWith('/') ? "" : "/") + string.Join('/', parts.Select(Uri.EscapeDataString));
        refusal = null;
        return true;
    }

    private static bool TryGameFile(string address, bool fromBuiltIn, string gameFolder, out BundleSource? source, out string? refusal)
    {
        source = null;
        if (!fromBuiltIn || !address.StartsWith(GameFolderPrefix, StringComparison.Ordinal))
        {
            refusal = fromBuiltIn
                ? $"'{address}' is not in the game's own folder."
                : $"'{address}' is a file address from a downloaded configuration.";
            return false;
        }

        string[] parts = address[GameFolderPrefix.Length..].Split('/', '\\');
        if (parts.Any(p => p is "" or "." or ".." || p.Contains(':', StringComparison.Ordinal)))
        {
            refusal = $"'{address}' does not name a file of the game's own folder.";
            return false;
        }

        string root = Path.GetFullPath(gameFolder);
        string path = Path.GetFullPath(Path.Combine([root, .. parts]));
        if (!path.StartsWith(Path.TrimEndingDirectorySeparator(root) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            refusal = $"'{address}' leads out of the game's own folder.";
            return false;
        }

        source = new BundleSource(address, path);
        refusal = null;
        return true;
    }
}
