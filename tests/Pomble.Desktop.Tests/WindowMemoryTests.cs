/*
 * Checks that a window size written to a folder comes back at the next start, that unusable text
 * gives no size and raises a flag, and that a size shrinks to fit a monitor. xUnit builds a new
 * instance for each case, so a case never sees a file left by another.
 */
using Pomble.Desktop.Hosting;

namespace Pomble.Desktop.Tests;

public sealed class WindowMemoryTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pomble-window-" + Guid.NewGuid().ToString("N"));

    public WindowMemoryTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_size_at_close_is_the_size_of_the_next_start()
    {
        // An empty folder is a first start, not damage: no size and no flag.
        Assert.Null(WindowMemory.Read(_folder, out bool damaged));
        Assert.False(damaged);

        Assert.Null(WindowMemory.Write(_folder, new WindowSize(490, 1000)));
        Assert.Equal(new WindowSize(490, 1000), WindowMemory.Read(_folder, out damaged));
        Assert.False(damaged);
    }

    [Theory]
    [InlineData("")]
    [InlineData("490 by 1000")]
    [InlineData("490x")]
    [InlineData("10x10")]
    [InlineData("99999999999x1000")]
    public void A_damaged_remembered_size_is_no_size_and_says_so(string content)
    {
        File.WriteAllText(Path.Combine(_folder, WindowMemory.FileName), content);
        Assert.Null(WindowMemory.Read(_folder, out bool damaged));
        Assert.True(damaged);
    }

    /// <summary>
    /// For 1000x2000 on 1920x1080 the height decides: 1080 / 2000 = 0.54, so the width becomes 540.
    /// </summary>
    [Theory]
    [InlineData(490, 1000, 1600, 1600, 490, 1000)] // fits: kept
    [InlineData(1000, 2000, 1920, 1080, 540, 1080)] // taller than the monitor: shrunk, same shape
    [InlineData(900, 1000, 0, 0, 900, 1000)] // no monitor size known
    public void A_size_larger_than_the_monitor_shrinks_and_keeps_its_shape(int w, int h, int mw, int mh, int ew, int eh) =>
        Assert.Equal(new WindowSize(ew, eh), new WindowSize(w, h).FitInto(mw, mh));
}
