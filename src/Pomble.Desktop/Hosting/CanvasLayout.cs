using System.Numerics;

namespace Pomble.Desktop.Hosting;

/// <summary>
/// Where the logical canvas sits in the window. The canvas is 1080 units wide; its height is fixed
/// once at start-up from the window's proportions (between 9:21 and 4:5, so every screen-fitting
/// bucket can be reached), and afterwards the canvas is scaled uniformly and letterboxed.
/// </summary>
public readonly record struct CanvasLayout(float CanvasWidth, float CanvasHeight, float Scale, Vector2 Offset)
{
    public const float Width = 1080f;

    /// <summary>Tallest canvas, 9:21 (height per unit of width 21/9).</summary>
    public const float TallestAspect = 21f / 9f;

    /// <summary>Widest canvas, 4:5 (height per unit of width 5/4).</summary>
    public const float WidestAspect = 5f / 4f;

    /// <summary>The canvas height for a window of this size at start-up, in canvas units.</summary>
    public static float CanvasHeightFor(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return Width * 16f / 9f;
        }

        float heightPerWidth = Math.Clamp((float)windowHeight / windowWidth, WidestAspect, TallestAspect);
        return MathF.Round(Width * heightPerWidth);
    }

    /// <summary>The canvas placed in a window: as large as fits, centred, bars where it does not fill.</summary>
    public static CanvasLayout Fit(float canvasWidth, float canvasHeight, int windowWidth, int windowHeight)
    {
        float scale = Math.Max(0f, Math.Min(windowWidth / canvasWidth, windowHeight / canvasHeight));
        var offset = new Vector2((windowWidth - (canvasWidth * scale)) / 2f, (windowHeight - (canvasHeight * scale)) / 2f);
        return new CanvasLayout(canvasWidth, canvasHeight, scale, offset);
    }

    /// <summary>A window point in canvas units (points on the bars map outside the canvas).</summary>
    public Vector2 ToCanvas(Vector2 windowPoint) =>
        Scale > 0 ? (windowPoint - Offset) / Scale : Vector2.Zero;

    /// <summary>A canvas point in window pixels.</summary>
    public Vector2 ToWindow(Vector2 canvasPoint) => (canvasPoint * Scale) + Offset;

    /// <summary>The first window size: portrait 9:16 at about 85% of the monitor's height, never wider than the monitor.</summary>
    public static (int Width, int Height) FirstWindowSize(int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0)
        {
            return (540, 960);
        }

        // A multiple of 16 in height keeps the width a whole number, so the canvas really is 9:16.
        int height = Math.Max(16, (int)(monitorHeight * 0.85f) / 16 * 16);
        int width = height / 16 * 9;
        while (width > monitorWidth && height > 16)
        {
            height -= 16;
            width = height / 16 * 9;
        }

        return (width, height);
    }
}
