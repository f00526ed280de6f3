/*
 * Checks how command-line arguments become launch options: relative paths turn absolute, absent
 * options keep their defaults, and bad input throws.
 */
using Pomble.Desktop.Hosting;

namespace Pomble.Desktop.Tests;

public class LaunchOptionsTests
{
    [Fact]
    public void Test_options_are_read_and_paths_made_absolute()
    {
        LaunchOptions o = LaunchOptions.Parse(["--screenshot", "shot.png", "--after", "2.5", "--data-dir", "data"]);

        Assert.Equal(Path.GetFullPath("shot.png"), o.ScreenshotPath);
        Assert.Equal(2.5f, o.ScreenshotAfter);
        Assert.Equal(Path.GetFullPath("data"), o.DataDir);
        Assert.Null(o.Window);
        Assert.Equal(LaunchOptions.Default, LaunchOptions.Parse([]));
        Assert.Equal(new WindowSize(490, 1000), LaunchOptions.Parse(["--window", "490x1000"]).Window);
    }

    /// <summary>
    /// The cases cover values that do not parse, a negative time, a missing value, a refused
    /// option, and a well-formed but refused size of 100x100.
    /// </summary>
    [Theory]
    [InlineData("--after", "soon")]
    [InlineData("--after", "-1")]
    [InlineData("--screenshot")]
    [InlineData("--fullscreen")]
    [InlineData("--window", "540")]
    [InlineData("--window", "540x")]
    [InlineData("--window", "-540x1000")]
    [InlineData("--window", "100x100")]
    public void Bad_options_are_refused_with_a_message(params string[] args)
    {
        ArgumentException e = Assert.Throws<ArgumentException>(() => LaunchOptions.Parse(args));
        // The message must name the offending option, which is the first argument in each case.
        Assert.Contains(args[0], e.Message);
    }
}
