/*
 * Checks how a store review request ends under each configured outcome: the fallback runs, an
 * error is logged, or the sheet opens. Start selects the mode and builds the review entry; each
 * test then calls AppiraterManager.Rate and steps the clock so the outcome can arrive before it
 * asserts. Error lines and fallback calls gather in two instance fields, which start afresh
 * because xUnit builds a new instance for each test case.
 */
using Pomble.Engine.Core;
using Pomble.Game.Services.Review;
using Pomble.Game.Services.Review.Local;
using Pomble.Game.Services.Settings;

namespace Pomble.Game.Tests.Services.Review;

public sealed class StoreReviewTests : ServicesFixture
{
    private readonly List<string> _errors = [];
    private int _fallbacks;

    public StoreReviewTests() => Log.AddSink((level, line) =>
    {
        if (level == LogLevel.Error)
        {
            _errors.Add(line);
        }
    });

    private void Start(StoreReviewMode mode)
    {
        ServiceSettingsFile.Use(new ServiceSettings { StoreReview = mode });
        var entry = new GameObject("Review");
        entry.AddComponent<GoogleRateManager>();
        entry.AddComponent<AppiraterManager>();
        Run(0.05f);
    }

    [Theory]
    [InlineData(StoreReviewMode.RequestFails, "NotAvailable")]
    [InlineData(StoreReviewMode.LaunchFails, "LaunchFailed")]
    public void AFailedStepRunsTheFallbackOnceAndLogsItsCode(StoreReviewMode mode, string code)
    {
        Start(mode);
        AppiraterManager.Rate(() => _fallbacks++);
        Run(0.2f);
        Assert.Equal(1, _fallbacks);
        // Both modes are logged under the RequestPlayReviewInfo wording, the failed launch too;
        // only the code at the end tells them apart.
        Assert.Equal(["Failed RequestPlayReviewInfo. Error: " + code], _errors);
        Assert.False(ReviewSheet.IsShowing);

        // Without a fallback the failure is only logged.
        AppiraterManager.Rate(null);
        Run(0.2f);
        Assert.Equal(1, _fallbacks);
        // The list keeps the first call's line, so two means exactly one more from this call.
        Assert.Equal(2, _errors.Count);
    }

    [Fact]
    public void TheSheetShowsOnceARunAndEveryLaterRequestSucceedsSilently()
    {
        Start(StoreReviewMode.Sheet);
        AppiraterManager.Rate(() => _fallbacks++);
        Run(0.5f);
        ReviewSheet sheet = ReviewSheet.Top!;
        Assert.False(sheet.SubmitButton.IsInteractable);
        // The buttons count from zero, so index 3 is the fourth star.
        sheet.StarButtons[3].Click();
        Assert.Equal(4, sheet.Stars);
        sheet.SubmitButton.Click();
        Run(1.5f);
        Assert.False(ReviewSheet.IsShowing);

        AppiraterManager.Rate(() => _fallbacks++);
        AppiraterManager.Rate(() => _fallbacks++);
        Run(0.5f);
        Assert.False(ReviewSheet.IsShowing);
        Assert.Equal(0, _fallbacks);
        Assert.Empty(_errors);
    }

    [Fact]
    public void EscapeClosesTheSheetAndWithoutTheReviewEntryTheFallbackRuns()
    {
        Start(StoreReviewMode.Sheet);
        AppiraterManager.Rate(() => _fallbacks++);
        Run(0.5f);
        Host.Input.BackKey();
        Run(0.5f);
        Assert.False(ReviewSheet.IsShowing);
        Assert.Equal(0, _fallbacks);

        GameObject.Destroy(AppiraterManager.Instance!.GameObject);
        Run(0.05f);
        AppiraterManager.Rate(() => _fallbacks++);
        // No frames are stepped after Rate, so the fallback has to run inside the call itself.
        Assert.Equal(1, _fallbacks);
    }
}
