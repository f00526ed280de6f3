using Pomble.Game.Tests.Screens;
using Pomble.Game.UI.Fitting;

namespace Pomble.Game.Tests.UI.Fitting;

/// <summary>
/// Every screen the fitting covers, in a window of each of the seven shapes: each fitter found every
/// piece its rows name (none logged an error), nothing is cut off by the canvas, nothing is drawn on
/// top of another element.
/// </summary>
public sealed class BucketScreensTests
{
    public static TheoryData<string, ShapeBucket> Cases
    {
        get
        {
            var cases = new TheoryData<string, ShapeBucket>();
            foreach (string screen in ScreenGame.Screens)
            {
                foreach ((ShapeBucket bucket, _, _) in BucketWindows.All)
                {
                    cases.Add(screen, bucket);
                }
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Nothing_is_cut_off_or_covered(string screen, ShapeBucket bucket)
    {
        using var game = new ScreenGame(bucket, screen);
        List<string> problems = [.. game.Errors, .. DrawListCheck.Problems(game.Host)];
        Assert.True(problems.Count == 0, $"{screen} in the {bucket} shape:\n" + string.Join("\n", problems));
    }
}
