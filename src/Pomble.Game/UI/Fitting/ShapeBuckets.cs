namespace Pomble.Game.UI.Fitting;

/// <summary>Picks a screen's <see cref="ShapeBucket"/> from its size.</summary>
public static class ShapeBuckets
{
    // The upper bounds of the seven shapes, in single precision: a bound belongs to its own bucket.
    private static readonly float[] Bounds = [0.47f, 0.49f, 0.54f, 0.5625f, 0.625f, 0.7f, 0.8f];

    /// <summary>The tallest window shape the canvas follows (9:21); a taller one is letterboxed.</summary>
    public const float TallestAspect = 9f / 21f;

    /// <summary>The widest window shape the canvas follows (4:5); a wider one is letterboxed.</summary>
    public const float WidestAspect = 0.8f;

    /// <summary>
    /// The bucket of a width over height, each side a whole number of pixels turned into a float
    /// before one single-precision division: above 0.8, or not a number, is no bucket.
    /// </summary>
    public static ShapeBucket Of(float aspect)
    {
        for (int i = 0; i < Bounds.Length; i++)
        {
            if (aspect <= Bounds[i])
            {
                return (ShapeBucket)(i + 1);
            }
        }

        return ShapeBucket.None;
    }

    /// <summary>The bucket of a screen <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public static ShapeBucket Of(int width, int height) => Of((float)width / (float)height);

    /// <summary>
    /// The bucket of the window the game starts in. Its shape is held between 9:21 and 4:5 as the
    /// canvas is, so a window taller or wider than that gets the nearest bucket and is letterboxed;
    /// a window with no size yet gets none.
    /// </summary>
    public static ShapeBucket ForWindow(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return ShapeBucket.None;
        }

        float aspect = Math.Clamp((float)width / (float)height, TallestAspect, WidestAspect);
        return Of(aspect);
    }

    /// <summary>The three shapes taller than 9:16.</summary>
    public static bool IsTall(this ShapeBucket bucket) => bucket is ShapeBucket.Tallest or ShapeBucket.Taller or ShapeBucket.Tall;

    /// <summary>The three shapes wider than 9:16.</summary>
    public static bool IsWide(this ShapeBucket bucket) => bucket is ShapeBucket.Wide or ShapeBucket.Wider or ShapeBucket.Widest;
}
