namespace Pomble.Engine.Platform;

/// <summary>Captures what the player sees.</summary>
public interface IScreenCapture
{
    /// <summary>The whole game screen encoded as PNG.</summary>
    byte[] CapturePng();
}
