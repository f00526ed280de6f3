/*
 * Writes settings text into the fixture's data folder, reloads it through ServiceSettingsFile and
 * compares the result with the expected values. A null text writes no file, which covers the
 * missing-file case. The first theory also watches the error log and the network status, while the
 * second covers the sign-in and review modes.
 */
using Pomble.Engine.Core;
using Pomble.Game.Services.Settings;
using EnginePlatform = Pomble.Engine.Platform.Platform;

namespace Pomble.Game.Tests.Services.Settings;

public sealed class ServiceSettingsFileTests : ServicesFixture
{
    /// <summary>
    /// Keys and words match in any letter case and a trailing comma is accepted. A length of -4
    /// falls back to 5 without an error, but an unknown word or broken JSON is reported.
    /// </summary>
    [Theory]
    [InlineData(null, VideoAvailability.Always, false, 5f, false)]
    [InlineData("""{ "video": "never", "offline": true, "videoSeconds": 2 }""", VideoAvailability.Never, true, 2f, false)]
    [InlineData("""{ "Video": "Slow", "videoSeconds": -4, }""", VideoAvailability.Slow, false, 5f, false)]
    [InlineData("""{ "video": "sometimes" }""", VideoAvailability.Always, false, 5f, true)]
    [InlineData("not json at all", VideoAvailability.Always, false, 5f, true)]
    public void TheFileIsReadAtStartAndAMissingOrDamagedOneGivesTheDefaults(string? text, VideoAvailability video, bool offline, float seconds, bool reported)
    {
        if (text != null)
        {
            File.WriteAllText(Path.Combine(DataDir, ServiceSettingsFile.FileName), text);
        }

        var errors = new List<string>();
        void Sink(LogLevel level, string line)
        {
            if (level == LogLevel.Error)
            {
                errors.Add(line);
            }
        }

        Log.AddSink(Sink);
        try
        {
            ServiceSettings s = ServiceSettingsFile.Reload();
            Assert.Equal(video, s.Video);
            Assert.Equal(offline, s.Offline);
            Assert.Equal(seconds, s.VideoSeconds);
            Assert.Equal("7b3fa2c9", s.IronSourceAppKey);
            // Reload has to reach the platform too: an offline setting makes the network
            // unreachable without further calls.
            Assert.Equal(!offline, EnginePlatform.Network.IsInternetReachable);
            Assert.Equal(reported, errors.Count == 1);
        }
        finally
        {
            // The sink writes to this case's own list, so it is taken off even when an assertion
            // throws.
            Log.RemoveSink(Sink);
        }
    }

    /// <summary>
    /// A key left out keeps its default: the last row names only the login, and the review stays at
    /// Sheet.
    /// </summary>
    [Theory]
    [InlineData(null, SocialLoginMode.Dialog, StoreReviewMode.Sheet)]
    [InlineData("""{ "socialLogin": "cancel", "storeReview": "requestFails" }""", SocialLoginMode.Cancel, StoreReviewMode.RequestFails)]
    [InlineData("""{ "socialLogin": "Error", "storeReview": "launchFails" }""", SocialLoginMode.Error, StoreReviewMode.LaunchFails)]
    [InlineData("""{ "socialLogin": "success" }""", SocialLoginMode.Success, StoreReviewMode.Sheet)]
    public void TheSocialLoginAndTheStoreReviewAnswerAsTheFileSays(string? text, SocialLoginMode login, StoreReviewMode review)
    {
        if (text != null)
        {
            File.WriteAllText(Path.Combine(DataDir, ServiceSettingsFile.FileName), text);
        }

        ServiceSettings s = ServiceSettingsFile.Reload();
        Assert.Equal(login, s.SocialLogin);
        Assert.Equal(review, s.StoreReview);
    }
}
