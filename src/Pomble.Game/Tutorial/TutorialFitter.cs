using Pomble.Game.UI.Fitting;
using static Pomble.Game.UI.Fitting.ShapeBucket;
using static Pomble.Game.UI.Fitting.FitTable;

namespace Pomble.Game.Tutorial;

/// <summary>
/// Fits the lesson's welcome and closing panels to the run's shape: the welcome panel and the
/// closing line a little smaller on the tall shapes, and the closing panel's pets larger on the wide
/// ones, whose whole screen is drawn smaller.
/// </summary>
public sealed class TutorialFitter : ScreenFitter
{
    private static readonly FitTable Table = new FitTable(Tallest, Taller, Tall, Wide, Wider, Widest)
        .Row("WelcomeTo", FitOp.Scale, 0.95f, 0.95f, No, No, No, No)
        .Row("LetPlay_Text", FitOp.Scale, 0.8827f, 0.91f, 0.91f, No, No, No)
        .Row("LetPlay_Title", FitOp.Scale, No, No, No, 0.9978547f, 1.093549f, 1.228631f);

    /// <summary>The lesson's pieces as its builder named them.</summary>
    public TutorialFitter(TutorialLayout layout)
    {
        Name("WelcomeTo", layout.WelcomeTo);
        Name("LetPlay_Text", layout.LetPlayText);
        Name("LetPlay_Title", layout.LetPlayTitle);
    }

    public override bool Fit(ShapeBucket bucket) => Apply(Table.For(bucket));
}
