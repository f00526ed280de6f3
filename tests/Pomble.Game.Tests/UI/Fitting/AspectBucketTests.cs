using Pomble.Engine.Core;
using Pomble.Game.UI.Fitting;

namespace Pomble.Game.Tests.UI.Fitting;

public sealed class AspectBucketTests
{
    [Theory]
    // Each bound belongs to its own bucket, compared in single precision: 490 x 1000 is exactly on
    // the 0.49 bound, 540 x 1000 on 0.54 and 800 x 1000 on 0.8.
    [InlineData(470, 1000, AspectBucket.Tallest)]
    [InlineData(1080, 2340, AspectBucket.Tallest)]
    [InlineData(1125, 2436, AspectBucket.Tallest)]
    [InlineData(490, 1000, AspectBucket.Taller)]
    [InlineData(1080, 2280, AspectBucket.Taller)]
    [InlineData(540, 1000, AspectBucket.Tall)]
    [InlineData(720, 1440, AspectBucket.Tall)]
    [InlineData(1080, 1920, AspectBucket.NineBySixteen)]
    [InlineData(750, 1334, AspectBucket.NineBySixteen)]
    [InlineData(640, 1136, AspectBucket.Wide)]
    [InlineData(800, 1280, AspectBucket.Wide)]
    [InlineData(700, 1000, AspectBucket.Wider)]
    [InlineData(800, 1000, AspectBucket.Widest)]
    [InlineData(1200, 1600, AspectBucket.Widest)]
    [InlineData(801, 1000, AspectBucket.None)]
    [InlineData(1000, 1000, AspectBucket.None)]
    [InlineData(1000, 0, AspectBucket.None)]
    [InlineData(0, 0, AspectBucket.None)]
    public void A_screen_falls_in_the_bucket_of_its_single_precision_shape(int width, int height, AspectBucket expected) =>
        Assert.Equal(expected, AspectBuckets.Of(width, height));

    [Theory]
    // The window's shape is held in the canvas's range, 9:21 to 4:5: a taller window is the tallest
    // bucket and a wider one (landscape too) the widest, letterboxed.
    [InlineData(490, 1000, AspectBucket.Taller)]
    [InlineData(540, 1000, AspectBucket.Tall)]
    [InlineData(800, 1000, AspectBucket.Widest)]
    [InlineData(400, 1400, AspectBucket.Tallest)]
    [InlineData(801, 1000, AspectBucket.Widest)]
    [InlineData(1600, 900, AspectBucket.Widest)]
    [InlineData(540, 960, AspectBucket.NineBySixteen)]
    [InlineData(0, 0, AspectBucket.None)]
    public void The_window_at_start_up_picks_the_runs_bucket(int width, int height, AspectBucket expected) =>
        Assert.Equal(expected, ScreenShape.ForWindow(width, height).Bucket);

    [Fact]
    public void The_bucket_comes_from_the_window_not_from_its_rounded_canvas()
    {
        // A 490 x 1000 window gets a 1080 x 2204 canvas, whose own shape (0.49002) is one bucket wider.
        var host = new GameHost(1080, 2204);
        Assert.Equal(AspectBucket.Tall, ScreenShape.Current.Bucket);

        host.Services.Set(ScreenShape.ForWindow(490, 1000));
        Assert.Equal(AspectBucket.Taller, ScreenShape.Current.Bucket);
    }
}
