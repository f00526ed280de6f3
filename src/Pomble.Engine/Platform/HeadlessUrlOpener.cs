namespace Pomble.Engine.Platform;

/// <summary>Opens nothing; remembers every address it was given, for tests.</summary>
public sealed class HeadlessUrlOpener : IUrlOpener
{
    /// <summary>The addresses in the order they were opened.</summary>
    public List<string> Opened { get; } = [];

    /// <summary>Addresses that fail to open, to reach fallbacks.</summary>
    public HashSet<string> Failing { get; } = [];

    public bool Open(string url)
    {
        Opened.Add(url);
        return !Failing.Contains(url);
    }
}
