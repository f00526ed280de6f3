/*
 * Checks the canvas arithmetic without opening a window: the height chosen for a window shape, the
 * fit of a fixed canvas into a resized window, the mapping between window and canvas points, and
 * the size of the first window.
 */
using System.Numerics;
using Pomble.Desktop.Hosting;

namespace Pomble.Desktop.Tests;

public class CanvasLayoutTests
{
    /// <summary>
    /// The height is 1080 * h / w, held between 1350 and 2520: 486 x 864 gives 1920, while 1600 x
    /// 900 would give 607.5 and is raised to 1350.
    /// </summary>
    [Theory]
    [InlineData(486, 864, 1920)] // the first window, 9:16
    [InlineData(1080, 2340, 2340)] // 9:19.5 is inside the range and keeps its own height
    [InlineData(400, 1400, 2520)] // taller than 9:21: clamped
    [InlineData(800, 1000, 1350)] // 4:5, the widest
    [InlineData(1600, 900, 1350)] // landscape: clamped to 4:5 and letterboxed
    [InlineData(0, 0, 1920)] // no size reported yet
    public void The_canvas_is_1080_wide_and_its_height_follows_the_start_up_window(int w, int h, float expected) =>
        Assert.Equal(expected, CanvasLayout.CanvasHeightFor(w, h));

    public static TheoryData<int, int, float, Vector2> Windows => new()
    {
        // window size, scale, offset of the canvas' top-left corner, for a 1080 x 1920 canvas
        { 540, 960, 0.5f, Vector2.Zero },
        { 1000, 960, 0.5f, new Vector2(230, 0) }, // wider: bars left and right
        { 540, 1200, 0.5f, new Vector2(0, 120) }, // taller: bars above and below
        { 1080, 1920, 1f, Vector2.Zero },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void After_a_resize_the_canvas_is_scaled_uniformly_and_centred_and_the_mouse_maps_back(int w, int h, float scale, Vector2 offset)
    {
        CanvasLayout layout = CanvasLayout.Fit(1080, 1920, w, h);

        Assert.Equal(scale, layout.Scale, 4);
        Assert.Equal(offset.X, layout.Offset.X, 3);
        Assert.Equal(offset.Y, layout.Offset.Y, 3);
        AssertNear(Vector2.Zero, layout.ToCanvas(offset));
        AssertNear(new Vector2(540, 960), layout.ToCanvas(new Vector2(w / 2f, h / 2f)));
        AssertNear(new Vector2(1080, 1920), layout.ToCanvas(offset + (new Vector2(1080, 1920) * scale)));
        AssertNear(new Vector2(123, 456), layout.ToCanvas(layout.ToWindow(new Vector2(123, 456))));
    }

    [Fact]
    public void A_click_on_a_bar_maps_outside_the_canvas()
    {
        CanvasLayout layout = CanvasLayout.Fit(1080, 1920, 1000, 960);
        Vector2 p = layout.ToCanvas(new Vector2(100, 480));
        // The result is (100 - 230) / 0.5 = -260; it is not clamped to the edge, so a click on a
        // bar cannot pass for one on the canvas.
        Assert.True(p.X < 0);
    }

    /// <summary>
    /// Sizes are whole multiples of 9 x 16, rounded down: 85 percent of 1080 is 918, which holds 57
    /// sixteens, giving 513 x 912. The exact ratio is what makes the canvas height come out at
    /// 1920. A monitor of size zero gets 540 x 960.
    /// </summary>
    [Theory]
    [InlineData(1280, 1024, 486, 864)]
    [InlineData(1920, 1080, 513, 912)]
    [InlineData(3840, 2160, 1026, 1824)]
    [InlineData(0, 0, 540, 960)]
    public void The_first_window_is_portrait_9_16_at_about_85_percent_of_the_monitor_height(int mw, int mh, int w, int h)
    {
        (int ww, int wh) = CanvasLayout.FirstWindowSize(mw, mh);
        Assert.Equal((w, h), (ww, wh));
        Assert.Equal(1920, CanvasLayout.CanvasHeightFor(ww, wh));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
