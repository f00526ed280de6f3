using Pomble.Game.UI.Fitting;

namespace Pomble.Game.Tests.Screens;

/// <summary>
/// A window of each of the seven screen shapes, the tallest and the widest at the ends of the range
/// the canvas follows (9:21 and 4:5), and the canvas the desktop host makes for it.
/// </summary>
internal static class BucketWindows
{
    public static readonly (ShapeBucket Bucket, int Width, int Height)[] All =
    [
        (ShapeBucket.Tallest, 420, 980),
        (ShapeBucket.Taller, 480, 1000),
        (ShapeBucket.Tall, 520, 1000),
        (ShapeBucket.NineBySixteen, 540, 960),
        (ShapeBucket.Wide, 600, 1000),
        (ShapeBucket.Wider, 660, 1000),
        (ShapeBucket.Widest, 800, 1000),
    ];

    /// <summary>The seven shapes, for a theory.</summary>
    public static TheoryData<ShapeBucket> Buckets => [.. All.Select(w => w.Bucket)];

    /// <summary>The window of <paramref name="bucket"/>.</summary>
    public static (int Width, int Height) Window(ShapeBucket bucket)
    {
        (_, int w, int h) = All.Single(a => a.Bucket == bucket);
        return (w, h);
    }

    /// <summary>The canvas height the desktop host gives a window: 1080 wide, its shape held between 9:21 and 4:5, rounded.</summary>
    public static float CanvasHeight(ShapeBucket bucket)
    {
        (int w, int h) = Window(bucket);
        return MathF.Round(1080f * Math.Clamp((float)h / w, 5f / 4f, 21f / 9f));
    }
}
