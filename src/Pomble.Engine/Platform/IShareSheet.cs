namespace Pomble.Engine.Platform;

/// <summary>The phone's share sheet. The desktop has none and tells the player where the file is instead.</summary>
public interface IShareSheet
{
    /// <summary>Offers the file for sharing.</summary>
    void ShareFile(string filePath);
}
