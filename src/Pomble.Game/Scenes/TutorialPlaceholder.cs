using Pomble.Engine.Core;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Services.Ads;

namespace Pomble.Game.Scenes;

/// <summary>Marks the tutorial done and, after a short moment, opens the play board, as the real tutorial's end does.</summary>
public sealed class TutorialPlaceholder : Component
{
    /// <summary>Seconds the stand-in shows its name before the play board opens.</summary>
    public const float ShowSeconds = 1f;

    public override void Start()
    {
        GamePrefs.First = 1;
        Invoke(Finish, ShowSeconds);
    }

    private static void Finish()
    {
        AdManager.Instance?.InterstitialWaitReady();
        SceneManager.LoadScene(SceneNames.Play);
    }
}
