/*
 * Opens a won and then a lost challenge on a screen of one shape and pins the horizontal scale of
 * the end panels and of the win title's ribbon. Run fetches the challenge out of the scene, and
 * each screen is disposed before the next one is built.
 */
using Pomble.Game.Challenge;
using Pomble.Game.Tests.Screens;
using Pomble.Game.UI.Fitting;

namespace Pomble.Game.Tests.Challenge;

public sealed class ChallengeResultsFitterTests
{
    // shape -> the win panel once it has come in, the win title's ribbon, the lose panel
    [Theory]
    [InlineData(ShapeBucket.Tallest, 0.9242489f, 0.8648356f, 0.9128094f)]
    [InlineData(ShapeBucket.Tall, 0.9699829f, 0.8307419f, 0.9530643f)]
    [InlineData(ShapeBucket.NineBySixteen, 1f, 1f, 1f)]
    [InlineData(ShapeBucket.Widest, 1f, 0.8449426f, 1f)]
    public void The_end_screens_follow_the_screens_shape(ShapeBucket bucket, float winPanel, float winTitle, float losePanel)
    {
        using (var game = new ScreenGame(bucket, "challenge-win"))
        {
            PopupChallengeWin win = Run(game).Win!;
            Assert.Equal(winPanel, win.frameObject!.LocalScale.X, 4);
            Assert.Equal(winTitle, win.frameObject.FindChild("Ribbon")!.LocalScale.X, 5);
        }

        using (var game = new ScreenGame(bucket, "challenge-lose"))
        {
            Assert.Equal(losePanel, Run(game).Lose!.frameObject!.LocalScale.X, 5);
        }
    }

    /// <summary>
    /// Single fails the test unless exactly one root object carries a ChallengeRun.
    /// </summary>
    private static ChallengeRun Run(ScreenGame game) =>
        game.Host.RootObjects.Select(r => r.GetComponent<ChallengeRun>()).OfType<ChallengeRun>().Single();
}
