namespace Pomble.Engine.Platform;

/// <summary>Without a window there is nothing to see: the capture is one transparent pixel.</summary>
public sealed class HeadlessScreenCapture : IScreenCapture
{
    // A complete 1 x 1 RGBA PNG (signature, IHDR, IDAT, IEND).
    private static readonly byte[] OnePixel = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNkYPhfDwAChwGA60e6kgAAAABJRU5ErkJggg==");

    /// <summary>How many captures were taken.</summary>
    public int Count { get; private set; }

    public byte[] CapturePng()
    {
        Count++;
        return (byte[])OnePixel.Clone();
    }
}
