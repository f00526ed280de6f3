using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.UI;

namespace Pomble.Game.Services.Ads.Local;

/// <summary>
/// The full-screen card that stands in for a network's ad. Its dark backdrop sits above every popup
/// and catches every press, so nothing under it can be touched. A video counts down in real time and
/// reports that it ran to its end; the close button works at any time.
/// </summary>
public sealed class AdOverlay : Component
{
    /// <summary>The drawing layer of the overlay: above the popups, the HUD and the shop fan.</summary>
    public const int SortingLayer = 30000;

    private static readonly List<AdOverlay> Open = [];

    private Action? _onFinished;
    private Action? _onClosed;
    private Text _countdown = null!;
    private Text _body = null!;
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
        var root = new GameObject("AdOverlay") { SortingOrder = SortingLayer };
        root.Stretch();
        GameObject.DontDestroyOnLoad(root);
        root.AddComponent<Image>().Color = new Pomble.Engine.Rendering.Color(0.05f, 0.04f, 0.12f, 0.86f);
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
        if (_remaining > 0f)
        {
            _countdown.Content = $"Reward in {MathF.Ceiling(_remaining):0} s";
            return;
        }

        Finished = true;
        _countdown.Content = "Reward earned!";
        _body.Content = "Thanks for watching. Close the video to collect.";
        _onFinished?.Invoke();
    }

    public override void OnDestroy()
    {
        Open.Remove(this);
    }

    /// <summary>Forgets overlays left over from an earlier host (tests).</summary>
    internal static void ResetForTests() => Open.Clear();

    private void Build(AdOverlayKind kind, float seconds, Action? onFinished, Action onClosed)
    {
        Kind = kind;
        _onFinished = onFinished;
        _onClosed = onClosed;
        _remaining = seconds;
        bool video = kind == AdOverlayKind.RewardedVideo;

        var card = new GameObject("Card", GameObject) { Size = new Vector2(840, 1040) };
        card.AddComponent<Image>().Color = video ? Pomble.Engine.Rendering.Color.Hex("#FFF4D6") : Pomble.Engine.Rendering.Color.Hex("#E3F1FF");

        AddText(card, "Title", video ? "Video" : "Ad", 96, new Vector2(0, -330), true);
        _body = AddText(card, "Body", video ? "A short video plays here.\nWatch it to the end for your reward." : "A short break for a word from our sponsors.", 44, new Vector2(0, -80), false);
        _countdown = AddText(card, "Countdown", video ? $"Reward in {MathF.Ceiling(seconds):0} s" : "", 56, new Vector2(0, 140), true);

        var close = new GameObject("Close", card) { Size = new Vector2(360, 140), LocalPosition = new Vector2(0, 380) };
        close.AddComponent<Image>().Color = Pomble.Engine.Rendering.Color.Hex("#E0563D");
        CloseButton = close.AddComponent<Button>();
        CloseButton.OnClick.AddListener(Close);
        AddText(close, "Label", video ? "Close" : "X", 56, Vector2.Zero, true).Color = Pomble.Engine.Rendering.Color.White;

        Finished = !video;
    }

    private static Text AddText(GameObject parent, string name, string content, float size, Vector2 position, bool bold)
    {
        var obj = new GameObject(name, parent) { Size = new Vector2(760, 260), LocalPosition = position };
        Text text = obj.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Bold = bold;
        text.Color = Pomble.Engine.Rendering.Color.Hex("#3A2E5C");
        return text;
    }
}
