using Pomble.Engine.Core;
using Pomble.Game.UI.Fitting;

namespace Pomble.Game.Tests.UI.Fitting;

public sealed class ShapeBucketTests
{
    [Theory]
    // Each bound belongs to its own bucket, compared in single precision: 490 x 1000 is exactly on
    // the 0.49 bound, 540 x 1000 on 0.54 and 800 x 1000 on 0.8.
    [InlineData(470, 1000, ShapeBucket.Tallest)]
    [InlineData(1080, 2340, ShapeBucket.Tallest)]
    [InlineData(1125, 2436, ShapeBucket.Tallest)]
    [InlineData(490, 1000, ShapeBucket.Taller)]
    [InlineData(1080, 2280, ShapeBucket.Taller)]
    [InlineData(540, 1000, ShapeBucket.Tall)]
    [InlineData(720, 1440, ShapeBucket.Tall)]
    [InlineData(1080, 1920, ShapeBucket.NineBySixteen)]
    [InlineData(750, 1334, ShapeBucket.NineBySixteen)]
    [InlineData(640, 1136, ShapeBucket.Wide)]
    [InlineData(800, 1280, ShapeBucket.Wide)]
    [InlineData(700, 1000, ShapeBucket.Wider)]
    [InlineData(800, 1000, ShapeBucket.Widest)]
    [InlineData(1200, 1600, ShapeBucket.Widest)]
    [InlineData(801, 1000, ShapeBucket.None)]
    [InlineData(1000, 1000, ShapeBucket.None)]
    [InlineData(1000, 0, ShapeBucket.None)]
    [InlineData(0, 0, ShapeBucket.None)]
    public void A_screen_falls_in_the_bucket_of_its_single_precision_shape(int width, int height, ShapeBucket expected) =>
        Assert.Equal(expected, ShapeBuckets.Of(width, height));

    [Theory]
    // The window's shape is held in the canvas's range, 9:21 to 4:5: a taller window is the tallest
    // bucket and a wider one (landscape too) the widest, letterboxed.
    [InlineData(490, 1000, ShapeBucket.Taller)]
    [InlineData(540, 1000, ShapeBucket.Tall)]
    [InlineData(800, 1000, ShapeBucket.Widest)]
    [InlineData(400, 1400, ShapeBucket.Tallest)]
    [InlineData(801, 1000, ShapeBucket.Widest)]
    [InlineData(1600, 900, ShapeBucket.Widest)]
    [InlineData(540, 960, ShapeBucket.NineBySixteen)]
    [InlineData(0, 0, ShapeBucket.None)]
    public void The_window_at_start_up_picks_the_runs_bucket(int width, int height, ShapeBucket expected) =>
        Assert.Equal(expected, ScreenShape.ForWindow(width, height).Bucket);

    [Fact]
    public void The_bucket_comes_from_the_window_not_from_its_rounded_canvas()
    {
        // A 490 x 1000 window gets a 1080 x 2204 canvas, whose own shape (0.49002) is one bucket wider.
        var host = new GameHost(1080, 2204);
        Assert.Equal(ShapeBucket.Tall, ScreenShape.Current.Bucket);

        host.Services.Set(ScreenShape.ForWindow(490, 1000));
        Assert.Equal(ShapeBucket.Taller, ScreenShape.Current.Bucket);
    }
}
