using System.Collections;
using Pomble.Engine.Core;
using Pomble.Game.Services.Settings;

namespace Pomble.Game.Services.Review.Local;

/// <summary>
/// The desktop's stand-in for the store's review flow. As a store does, it shows its sheet at most
/// once per run and grants later launches without showing anything; <c>services.json</c> can make
/// the request or the launch fail instead. Every step ends on a later frame.
/// </summary>
public sealed class LocalReviewService : IReviewService
{
    private readonly ServiceSettings _settings;

    public LocalReviewService(ServiceSettings settings) => _settings = settings;

    /// <summary>Whether the sheet was shown in this run.</summary>
    public bool SheetShown { get; private set; }

    public ReviewOperation RequestReviewFlow()
    {
        var request = new ReviewOperation();
        Later(() =>
        {
            if (_settings.StoreReview == StoreReviewMode.RequestFails)
            {
                request.Complete(ReviewErrorCode.NotAvailable);
            }
            else
            {
                request.Complete(ReviewErrorCode.NoError, new ReviewInfo());
            }
        });
        return request;
    }

    public ReviewOperation LaunchReviewFlow(ReviewInfo info)
    {
        var launch = new ReviewOperation();
        if (_settings.StoreReview == StoreReviewMode.LaunchFails)
        {
            Later(() => launch.Complete(ReviewErrorCode.LaunchFailed));
        }
        else if (SheetShown || ReviewSheet.IsShowing)
        {
            Later(() => launch.Complete(ReviewErrorCode.NoError));
        }
        else
        {
            SheetShown = true;
            ReviewSheet.Show(() => Later(() => launch.Complete(ReviewErrorCode.NoError)));
        }

        return launch;
    }

    private static void Later(Action step) => GameHost.Require().Routines.Start(NextFrame(step));

    private static IEnumerator NextFrame(Action step)
    {
        yield return null;
        step();
    }
}
