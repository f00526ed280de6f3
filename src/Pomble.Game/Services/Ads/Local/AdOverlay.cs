using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;
using Pomble.Game.Services.Layout;

namespace Pomble.Game.Services.Ads.Local;

/// <summary>
/// The full-screen card that stands in for a network's ad. Its dark backdrop sits above every popup
/// and catches every press, so nothing under it can be touched. A video counts down in real time and
/// reports that it ran to its end; the close button works at any time.
/// </summary>
public sealed class AdOverlay : Component
{
    /// <summary>The drawing layer of the overlay: above the popups, the HUD and the shop fan.</summary>
    public const int SortingLayer = OverlayLayout.SortingLayer;

    private const float FillMin = 36f;
    private const float FillMax = 580f;

    private static readonly Color Waiting = Color.Hex("#F2675B");
    private static readonly Color Earned = Color.Hex("#5BC14F");

    // The overlays of the running game, oldest first.
    private static List<AdOverlay> Open => HostList<AdOverlay>.Current;

    private Action? _onFinished;
    private Action? _onClosed;
    private Text _countdown = null!;
    private Text _body = null!;
    private GameObject? _fill;
    private Image _closeImage = null!;
    private float _length;
    private float _remaining;
    private bool _closed;

    /// <summary>Whether an ad covers the game right now.</summary>
    public static bool IsShowing => Open.Count > 0;

    /// <summary>The overlay on top, if any (tests and tools).</summary>
    public static AdOverlay? Top => Open.Count > 0 ? Open[^1] : null;

    public AdOverlayKind Kind { get; private set; }

    /// <summary>Whether the video ran to its end (always true for an interstitial).</summary>
    public bool Finished { get; private set; }

    public Button CloseButton { get; private set; } = null!;

    /// <summary>Builds and shows an overlay; <paramref name="onFinished"/> runs when a video ends, <paramref name="onClosed"/> when it closes.</summary>
    public static AdOverlay Show(AdOverlayKind kind, float seconds, Action? onFinished, Action onClosed)
    {
        GameObject root = OverlayLayout.Backdrop("AdOverlay");
        AdOverlay overlay = root.AddComponent<AdOverlay>();
        overlay.Build(kind, seconds, onFinished, onClosed);
        Open.Add(overlay);
        return overlay;
    }

    /// <summary>Closes the overlay as its close button does.</summary>
    public void Close()
    {
        if (_closed)
        {
            return;
        }

        _closed = true;
        Open.Remove(this);
        GameObject.Destroy(GameObject);
        _onClosed?.Invoke();
    }

    public override void Update()
    {
        if (Finished || _closed)
        {
            return;
        }

        _remaining -= Time.UnscaledDeltaTime;
        ShowProgress();
        if (_remaining > 0f)
        {
            _countdown.Content = $"Reward in {MathF.Ceiling(_remaining):0} s";
            return;
        }

        Finished = true;
        _closeImage.Color = Earned;
        _countdown.Content = "Reward earned!";
        _body.Content = "Thanks for watching. Close the video to collect.";
        _onFinished?.Invoke();
    }

    public override void OnDestroy()
    {
        Open.Remove(this);
    }

    private void Build(AdOverlayKind kind, float seconds, Action? onFinished, Action onClosed)
    {
        Kind = kind;
        _onFinished = onFinished;
        _onClosed = onClosed;
        _remaining = seconds;
        _length = seconds;
        bool video = kind == AdOverlayKind.RewardedVideo;

        // Drawn with the game's own panel and button art, so the stand-in reads as part of the game.
        GameObject card = OverlayLayout.Card(GameObject, new Vector2(840, 1040), video ? Color.Hex("#FFF8E6") : Color.Hex("#EEF6FF"));
        OverlayLayout.AddPicture(card, video ? "art/icons/video.png" : "art/icons/film.png", new Vector2(220, 220), new Vector2(0, -320));
        AddText(card, "Title", video ? "Video" : "Ad", 88, new Vector2(0, -150), true);
        _body = AddText(card, "Body", video ? "A short video plays here.\nWatch it to the end for your reward." : "A short break for a word from our sponsors.", 44, new Vector2(0, 10), false);
        _countdown = AddText(card, "Countdown", video ? $"Reward in {MathF.Ceiling(seconds):0} s" : "", 52, new Vector2(0, 150), true);

        if (video)
        {
            var track = new GameObject("Progress", card) { Size = new Vector2(600, 56), LocalPosition = new Vector2(0, 240) };
            Image trackImage = track.AddComponent<Image>();
            trackImage.Sprite = Sprite.TryLoad("art/ui/progress_frame.png", new Vector4(28, 28, 28, 28));
            trackImage.Type = ImageType.Sliced;
            trackImage.Color = Color.Hex("#D9CBB5");
            _fill = new GameObject("Fill", track) { Anchor = new Vector2(0, 0.5f), Pivot = new Vector2(0, 0.5f), Size = new Vector2(FillMin, 36), LocalPosition = new Vector2(10, 0) };
            Image fillImage = _fill.AddComponent<Image>();
            fillImage.Sprite = Sprite.TryLoad("art/ui/progress_fill.png", new Vector4(18, 18, 18, 18));
            fillImage.Type = ImageType.Sliced;
            fillImage.Color = Color.Hex("#8E6CF0");
        }

        (CloseButton, _closeImage) = OverlayLayout.AddButton(card, "Close", video ? "Close" : "X", video ? Waiting : Earned, new Vector2(380, 140), new Vector2(0, 390));
        CloseButton.OnClick.AddListener(Close);

        Finished = !video;
    }

    private void ShowProgress()
    {
        if (_fill == null)
        {
            return;
        }

        float done = _length > 0f ? Math.Clamp(1f - (_remaining / _length), 0f, 1f) : 1f;
        _fill.Size = new Vector2(FillMin + ((FillMax - FillMin) * done), _fill.Size.Y);
    }

    private static Text AddText(GameObject parent, string name, string content, float size, Vector2 position, bool bold)
    {
        Text text = OverlayLayout.AddText(parent, name, content, size, position, new Vector2(760, 260), bold);
        text.Color = Color.Hex("#4A3B66");
        return text;
    }
}
