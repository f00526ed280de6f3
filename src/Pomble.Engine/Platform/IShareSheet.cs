namespace Pomble.Engine.Platform;

/// <summary>Hands a saved file to the player for sharing. The desktop has no sharing sheet, so its stand-in tells the player where the file is.</summary>
public interface IShareSheet
{
    /// <summary>Offers the file for sharing.</summary>
    void ShareFile(string filePath);
}
