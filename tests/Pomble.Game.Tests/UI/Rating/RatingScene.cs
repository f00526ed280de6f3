using Pomble.Engine.Core;
using Pomble.Engine.Input;
using Pomble.Engine.Platform;
using Pomble.Game.Services.Ads.Local;
using Pomble.Game.Services.Analytics;
using Pomble.Game.Services.Settings;
using Pomble.Game.Tests.Board;
using Pomble.Game.UI.Popups;
using Pomble.Game.UI.Rating;
using EnginePlatform = Pomble.Engine.Platform.Platform;

namespace Pomble.Game.Tests.UI.Rating;

/// <summary>The real play scene with its settings and rate-us popups, analytics and opened addresses written down, ads never in the way.</summary>
internal sealed class RatingScene : IDisposable
{
    /// <param name="services">The settings of the services (no ads by default).</param>
    /// <param name="earlier">An earlier game over the same data folder and preferences: this one is its next start.</param>
    public RatingScene(ServiceSettings? services = null, BoardScene? earlier = null)
    {
        Scene = new BoardScene(
            folder: earlier?.Folder,
            clock: earlier?.Clock,
            prefs: earlier?.Prefs,
            beforeLoad: () => ServiceSettingsFile.Use(services ?? new ServiceSettings { Video = VideoAvailability.Never }));
        AnalyticsManager.Instance!.EventSink = Events;
        PopupStack.Instance!.InterstitialRequested += () => Interstitials++;
        Log.AddSink((_, line) => LogLines.Add(line));
    }

    public BoardScene Scene { get; }

    public Board.Features.FeatureScene.EventRecorder Events { get; } = new();

    public List<string> LogLines { get; } = [];

    public int Interstitials { get; private set; }

    public PopupManager Registry => PopupManager.Instance!;

    public PopupRating Popup => PopupRating.Current!;

    public PopupRatingUI Form => Popup.UI!;

    public List<string> Opened => ((HeadlessUrlOpener)EnginePlatform.UrlOpener).Opened;

    public List<string> Sounds => Scene.Sounds.Sounds;

    public void Step(int frames = 1) => Scene.Step(frames);

    public void StepSeconds(float seconds) => Scene.StepSeconds(seconds);

    public void Type(string text)
    {
        foreach (char c in text)
        {
            Scene.Host.Input.TypeCharacter(c);
        }

        Step();
    }

    public void Press(EditKey key)
    {
        Scene.Host.Input.PressKey(key);
        Step();
    }

    public void PressBack()
    {
        Scene.Host.Input.BackKey();
        Step();
    }

    /// <summary>The greeting, then the hearts faded in.</summary>
    public void OpenOnHearts()
    {
        PopupRating.ActiveImmediately();
        StepSeconds(PopupRating.GreetingSeconds + PopupRating.FadeSeconds * 2 + 0.1f);
    }

    public void Dispose()
    {
        while (AdOverlay.Top is { } ad)
        {
            ad.Close();
        }

        Scene.Dispose();
    }
}
