using Pomble.Game.UI.Fitting;
using static Pomble.Game.UI.Fitting.ShapeBucket;
using static Pomble.Game.UI.Fitting.FitTable;

namespace Pomble.Game.Challenge;

/// <summary>
/// Fits the challenge's end screens to the run's shape as the scene is built: on the three tall
/// shapes both panels are drawn a little smaller, and the win screen's title ribbon is smaller on
/// every shape but 9:16.
/// </summary>
public sealed class ChallengeResultsFitter : ScreenFitter
{
    private static readonly FitTable Table = new FitTable(Tallest, Taller, Tall, Wide, Wider, Widest)
        .Row("WinPanel", FitOp.Scale, 0.9242489f, 0.9699829f, 0.9699829f, No, No, No)
        .Row("WinGameTitle", FitOp.Scale, 0.8648356f, 0.8307419f, 0.8307419f, 0.8449426f, 0.8449426f, 0.8449426f)
        .Row("LosePanel", FitOp.Scale, 0.9128094f, 0.9530643f, 0.9530643f, No, No, No);

    /// <summary>The win screen's panel and title ribbon, and the lose screen's panel.</summary>
    public ChallengeResultsFitter(PopupChallengeWin win, PopupChallengeLose lose)
    {
        Name("WinPanel", win.frameObject);
        Name("WinGameTitle", win.frameObject?.FindChild("Ribbon"));
        Name("LosePanel", lose.frameObject);
    }

    public override bool Fit(ShapeBucket bucket) => Apply(Table.For(bucket));
}
