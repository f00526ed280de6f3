using Pomble.Engine.Core;
using Pomble.Game.UI.Fitting;
using Pomble.Game.UI.Popups;
using static Pomble.Game.UI.Fitting.ShapeBucket;

namespace Pomble.Game.Features.DailyGift;

/// <summary>
/// Fits the daily gift to the run's shape when it is built: on the three tall shapes each day's
/// gift picture is drawn a little smaller, and the received marks and the claim buttons at their own size.
/// </summary>
public sealed class DailyGiftFitter : ScreenFitter
{
    // Each row is one of every day's pieces: the fitter applies it to each day in turn.
    private static readonly FitTable Table = new FitTable(Tallest, Taller, Tall)
        .Row("Gifts child", FitOp.Scale, 0.9f, 0.9f, 0.9f)
        .Row("IconReceived child", FitOp.Scale, 1f, 1f, 1f)
        .Row("Buttons child", FitOp.Scale, 1f, 1f, 1f);

    private readonly DailyGiftManager _gift;

    private DailyGiftFitter(DailyGiftManager gift) => _gift = gift;

    /// <summary>Fits the scene's daily gift once, as the registry builds it.</summary>
    public static void Install(PopupManager registry) =>
        registry.FitOnBuild(PopupKey.DailyGift, p =>
        {
            if (p is DailyGiftManager gift)
            {
                new DailyGiftFitter(gift).Fit(ScreenShape.Current.Bucket);
            }
        });

    /// <summary>Each row of the table goes to each day's piece in day order, before the next row.</summary>
    public override bool Fit(ShapeBucket bucket)
    {
        foreach (FitRule row in Table.For(bucket))
        {
            for (int day = 0; day < _gift.BtnDay.Length; day++)
            {
                if (!Apply([row], name => DayPiece(name, day)))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>One day's pieces: the picture of its gift (the top step's changing prizes), its received mark and its claim button.</summary>
    private GameObject? DayPiece(string name, int day) => name switch
    {
        "Gifts child" => _gift.Day[day]?.GameObject.Parent is { } card ? card.FindChild("Gift") ?? card.FindChild("Prizes") : null,
        "IconReceived child" => _gift.Received[day],
        "Buttons child" => _gift.BtnDay[day]?.GameObject,
        _ => null,
    };
}
