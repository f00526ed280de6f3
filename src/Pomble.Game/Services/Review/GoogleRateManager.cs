using System.Collections;
using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Game.Services.Review.Local;
using Pomble.Game.Services.Settings;

namespace Pomble.Game.Services.Review;

/// <summary>
/// Drives the store's review flow: requests it, launches it, and runs the caller's fallback when
/// either step fails. A launch that ends without error counts as done, whatever the store showed.
/// </summary>
public sealed class GoogleRateManager : Component
{
    /// <summary>The line logged when a step fails, with the failure's name.</summary>
    public const string FailedLine = "Failed RequestPlayReviewInfo. Error: {0}";

    private IReviewService? _reviewManager;

    public bool IsInit { get; private set; }

    /// <summary>The review service; the desktop's own stand-in unless another was given before <see cref="Init"/>.</summary>
    public IReviewService? ReviewService
    {
        get => _reviewManager;
        set => _reviewManager = value;
    }

    /// <summary>Creates the review service.</summary>
    public void Init()
    {
        _reviewManager ??= new LocalReviewService(ServiceSettingsFile.Current);
        IsInit = true;
    }

    /// <summary>Starts the flow; <paramref name="onShowFail"/> runs once if it fails.</summary>
    public Routine ShowReviewInApp(Action? onShowFail) => StartCoroutine(RequestPlayReviewInfo(onShowFail));

    private IEnumerator RequestPlayReviewInfo(Action? onShowFail)
    {
        if (_reviewManager == null)
        {
            Init();
        }

        ReviewOperation request = _reviewManager!.RequestReviewFlow();
        yield return new WaitUntil(() => request.IsDone);
        if (request.Error != ReviewErrorCode.NoError || request.Info == null)
        {
            Fail(onShowFail, request.Error);
            yield break;
        }

        ReviewOperation launch = _reviewManager.LaunchReviewFlow(request.Info);
        yield return new WaitUntil(() => launch.IsDone);
        if (launch.Error != ReviewErrorCode.NoError)
        {
            Fail(onShowFail, launch.Error);
        }
    }

    private static void Fail(Action? onShowFail, ReviewErrorCode error)
    {
        onShowFail?.Invoke();
        Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, FailedLine, error));
    }
}
