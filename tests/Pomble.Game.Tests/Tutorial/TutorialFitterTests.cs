/*
 * Opens the lesson's welcome at each screen shape and compares the scales that TutorialLayout has
 * set on three of its parts.
 */
using System.Numerics;
using Pomble.Game.Tests.Screens;
using Pomble.Game.Tutorial;
using Pomble.Game.UI.Fitting;

namespace Pomble.Game.Tests.Tutorial;

public sealed class TutorialFitterTests
{
    // shape -> the welcome panel, the closing line, the closing panel's pets
    [Theory]
    [InlineData(ShapeBucket.Tallest, 0.95f, 0.8827f, 1f)]
    [InlineData(ShapeBucket.Tall, 1f, 0.91f, 1f)]
    [InlineData(ShapeBucket.NineBySixteen, 1f, 1f, 1f)]
    [InlineData(ShapeBucket.Wide, 1f, 1f, 0.9978547f)]
    [InlineData(ShapeBucket.Widest, 1f, 1f, 1.228631f)]
    public void The_lessons_panels_follow_the_screens_shape(ShapeBucket bucket, float welcome, float line, float pets)
    {
        using var game = new ScreenGame(bucket, "tutorial-welcome");
        // Single makes the test fail if no root object, or more than one, carries the layout.
        TutorialLayout layout = game.Host.RootObjects.Select(r => r.GetComponent<TutorialLayout>()).OfType<TutorialLayout>().Single();
        // The comparison is exact, so the table must hold the very floats the layout produces, the
        // same for both axes.
        Assert.Equal(new Vector2(welcome, welcome), layout.WelcomeTo!.LocalScale);
        Assert.Equal(new Vector2(line, line), layout.LetPlayText!.LocalScale);
        Assert.Equal(new Vector2(pets, pets), layout.LetPlayTitle!.LocalScale);
    }
}
