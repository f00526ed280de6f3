/*
 * Reports ratings, shares, the Facebook login and taps in the settings. Taps pass a fixed name to
 * Simple, while events with values are sent only when Offline is false.
 */
namespace Pomble.Game.Services.Analytics;

/// <summary>Settings, rating and social.</summary>
public sealed partial class AnalyticsManager
{
    /// <summary>Hearts given, or 0 when the rating popup was closed without any.</summary>
    public void TrackRatingStar(int stars)
    {
        if (!Offline)
        {
            // The count goes to SendSum as a bare number without a parameter name, and 0 is sent
            // too.
            SendSum("fb_mobile_rate", stars);
        }
    }

    public void TrackFeedbackRating() => Simple("Rating Feedback");

    public void TrackSettingRating() => Simple("Rating Setting Clicked");

    public void TrackSettingMoreGames() => Simple("More Games");

    public void TrackSettingLikeUs() => Simple("Click Like Us");

    public void TrackShare(string shareFrom)
    {
        if (!Offline)
        {
            // The world is the one on the board at the moment of sharing.
            Send("Share", ("fb_content_id", shareFrom), ("World", GetWorldString()));
        }
    }

    public void TrackSettingFeedback() => Simple("Feedback");

    public void TrackSettingTutorial() => Simple("Tutorial Rewatch");

    public void TrackSettingConnectFacebook(bool isSuccess)
    {
        if (!Offline)
        {
            Send("Facebook Logged In", ("Success", TrueFalse(isSuccess)));
        }
    }
}
