using Pomble.Engine.Core;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;
using Pomble.Game.UI.Settings;

namespace Pomble.Game.Challenge;

/// <summary>
/// Every way out of the challenge scene. All but a retry end the challenge (its cooldown starts) and
/// stamp the last play time with now, so that the play scene counts no time away for the challenge;
/// the win's claim and the lose screen's back also start the next music track. A retry plays the same
/// challenge again from its start. Every way goes through the transit scene. The pause panel's two
/// ways are its own; it asks the challenge to end (<see cref="Quit"/>) and to start over (<see cref="Retry"/>).
/// </summary>
public sealed class ChallengeExits : IPauseExits
{
    public const string QuitTitle = PanelSetting.QuitTitle;
    public const string QuitText = PanelSetting.QuitText;

    /// <summary>
    /// Back to the play scene: the challenge ends, the last play time is now, and the transit plays the
    /// next music track; with <paramref name="nextTrack"/> the track starts here too and the order of
    /// tracks moves on (the win's claim and the lose screen's back).
    /// </summary>
    public static void BackToPlay(bool nextTrack)
    {
        DailyChallengeState.ResetAll();
        if (nextTrack)
        {
            Sounds.Instance?.PlayMusic();
        }

        DataManager.userData.lastTimePlay = TimeHelper.ConvertDatetimeToSecond(WallClock.Now);
        SceneTransit.Current.SceneType = LoadSceneTo.PLAY;
        SceneTransit.Current.ChangeMusic = true;
        if (nextTrack)
        {
            Sounds.Instance?.DirectPlusMusic();
        }

        SceneManager.LoadScene(SceneNames.Reloading);
    }

    /// <summary>The same challenge again (a retry paid by a video): the draw, the filled challenge and the cooldown stay; the music goes on.</summary>
    public static void PlayAgain()
    {
        SceneTransit.Current.SceneType = LoadSceneTo.DAILY_CHALLENGE;
        SceneTransit.Current.ChangeMusic = false;
        SceneManager.LoadScene(SceneNames.Reloading);
    }

    /// <summary>
    /// The quit button and the back key: the question, while the clock goes on; Yes gives the challenge
    /// up. The back key has clicked already, the button clicks here (<paramref name="click"/>).
    /// </summary>
    public static void AskToQuit(bool click = true)
    {
        if (click)
        {
            PopupSounds.Click();
        }

        PopupManager.Instance?.CallYesNoPopup(QuitTitle, QuitText, () =>
        {
            BackToPlay(nextTrack: false);
            AnalyticsManager.Instance?.TrackDCQuit(true);
        }, null);
    }

    /// <summary>The pause panel's retry was paid: the panel takes the game through the transit itself.</summary>
    public void Retry()
    {
    }

    /// <summary>The pause panel's quit was confirmed: the challenge is over (the panel stamps the time and leaves).</summary>
    public void Quit() => DailyChallengeState.ResetAll();
}
