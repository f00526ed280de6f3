namespace Pomble.Engine.Platform;

/// <summary>Shares nothing; remembers the files it was offered.</summary>
public sealed class HeadlessShareSheet : IShareSheet
{
    /// <summary>The files in the order they were offered.</summary>
    public List<string> Shared { get; } = [];

    public void ShareFile(string filePath) => Shared.Add(filePath);
}
