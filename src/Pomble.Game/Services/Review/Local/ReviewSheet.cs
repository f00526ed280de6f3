/*
 * Builds a modal panel in code, reports through one callback when it is gone, and keeps a shared
 * list of the open ones. Show is the way in: it makes the backdrop, stores the callback, builds
 * the widgets, then registers the sheet. From there the button listeners and the per-frame
 * back-key check drive it, and both ways out, Submit after a delay and Close directly, end in
 * Close. Close unregisters the sheet first, then slides it out, destroys the backdrop and runs the
 * callback. The chosen stars are not passed to the callback.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Input;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;
using Pomble.Game.Services.Layout;

namespace Pomble.Game.Services.Review.Local;

/// <summary>
/// The store's review sheet, as the desktop shows it: it slides up from the bottom with the game's
/// name, five stars and two buttons. What the player gives stays with the store: the game learns
/// nothing but that the sheet closed. Escape and "Not now" close it; "Submit" does once a star is chosen.
/// </summary>
public sealed class ReviewSheet : Component
{
    public const string Heading = "Rate this game";
    public const string Prompt = "Tell others what you think of Pomble.";
    public const string Thanks = "Thanks! Your review is sent.";

    /// <summary>
    /// Serves both as the panel's height and as its hidden offset: Y grows downward here, so a
    /// panel resting at 0 is just out of view at 820.
    /// </summary>
    private const float SheetHeight = 820f;
    private const float SlideSeconds = 0.3f;

    private static readonly Color StarOff = Color.Hex("#E2DBD2");
    private static readonly Color StarOn = Color.Hex("#FFC23C");

    private Action? _onClosed;
    /// <summary>
    /// The sliding panel, a child of the backdrop that carries this component; only the panel
    /// moves, while the backdrop stays put until it is destroyed.
    /// </summary>
    private GameObject _sheet = null!;
    private Image[] _stars = [];
    private Text _prompt = null!;

    /// <summary>
    /// Holds a sheet from the end of Show until Close begins, so IsShowing is already false while
    /// the panel is still sliding out.
    /// </summary>
    private static List<ReviewSheet> Open => HostList<ReviewSheet>.Current;

    /// <summary>Whether the sheet covers the game right now.</summary>
    public static bool IsShowing => Open.Count > 0;

    public static ReviewSheet? Top => Open.Count > 0 ? Open[^1] : null;

    /// <summary>The five stars, 1 to 5, in order.</summary>
    public Button[] StarButtons { get; private set; } = [];

    public Button NotNowButton { get; private set; } = null!;

    public Button SubmitButton { get; private set; } = null!;

    /// <summary>The stars chosen (0 for none yet).</summary>
    public int Stars { get; private set; }

    public bool IsClosed { get; private set; }

    /// <summary>Shows the sheet; <paramref name="onClosed"/> runs once when it has gone.</summary>
    public static ReviewSheet Show(Action onClosed)
    {
        GameObject root = OverlayLayout.Backdrop("ReviewSheet", 0.55f);
        ReviewSheet sheet = root.AddComponent<ReviewSheet>();
        sheet._onClosed = onClosed;
        sheet.Build();
        // Registered only after Build, so code that finds the sheet through Top gets its buttons
        // already made.
        Open.Add(sheet);
        return sheet;
    }

    /// <summary>Chooses <paramref name="stars"/> (1 to 5).</summary>
    public void Choose(int stars)
    {
        // Out-of-range values are pulled in, so 0 becomes 1 and 9 becomes 5; once a choice is
        // made, Stars does not return to 0.
        Stars = Math.Clamp(stars, 1, 5);
        for (int i = 0; i < _stars.Length; i++)
        {
            // With 3 stars chosen, indexes 0 to 2 turn gold and 3 and 4 go grey, so a lower second
            // choice also clears the higher stars.
            _stars[i].Color = i < Stars ? StarOn : StarOff;
        }

        SubmitButton.Interactable = true;
    }

    /// <summary>"Submit": thanks the player and slides away.</summary>
    public void Submit()
    {
        if (Stars == 0 || IsClosed)
        {
            return;
        }

        _prompt.Content = Thanks;
        foreach (Button star in StarButtons)
        {
            star.Interactable = false;
        }

        SubmitButton.Interactable = false;
        NotNowButton.Interactable = false;
        // Leaves the thanks up for 0.8 real seconds. Escape still works meanwhile; the delayed
        // call then finds IsClosed set and does nothing.
        Invoke(Close, 0.8f, realtime: true);
    }

    /// <summary>"Not now" and Escape: slides away.</summary>
    public void Close()
    {
        if (IsClosed)
        {
            return;
        }

        // Set before the slide starts, so a second Close during the animation cannot start another
        // slide or run the callback twice.
        IsClosed = true;
        Open.Remove(this);
        // Stops a slide-in that is still running, which would otherwise pull the panel's Y towards
        // 0 against the slide-out.
        _sheet.DOKill();
        _sheet.DOLocalMoveY(SheetHeight, SlideSeconds).SetEase(Ease.InQuad).SetUpdate(true).OnComplete(() =>
        {
            GameObject.Destroy(GameObject);
            _onClosed?.Invoke();
        });
    }

    public override void Update()
    {
        // IsClosed is tested first, so a sheet already sliding away does not take a back press
        // meant for something else.
        if (!IsClosed && Keyboard.TakeBackPress())
        {
            Close();
        }
    }

    /// <summary>
    /// Covers a sheet destroyed without Close, which would otherwise stay listed and keep IsShowing
    /// true; after a normal Close the removal finds nothing.
    /// </summary>
    public override void OnDestroy() => Open.Remove(this);

    private void Build()
    {
        // The sheet hangs from the canvas's foot, below it at first, and slides up.
        _sheet = new GameObject("Sheet", GameObject)
        {
            Anchor = new Vector2(0.5f, 1f),
            Pivot = new Vector2(0.5f, 1f),
            Size = new Vector2(1040, SheetHeight),
            LocalPosition = new Vector2(0, SheetHeight),
        };
        Image back = _sheet.AddComponent<Image>();
        back.Sprite = Sprite.TryLoad("art/ui/panel_shadowed.png", new Vector4(48, 48, 48, 48));
        back.Type = ImageType.Sliced;
        back.Color = Color.White;

        var grabber = new GameObject("Grabber", _sheet) { Anchor = new Vector2(0.5f, 0f), Size = new Vector2(120, 14), LocalPosition = new Vector2(0, 40) };
        Image bar = grabber.AddComponent<Image>();
        bar.Sprite = Sprite.TryLoad("art/ui/button.png", new Vector4(44, 44, 44, 44));
        bar.Type = ImageType.Sliced;
        bar.Color = StarOff;
        bar.RaycastTarget = false;

        var row = new GameObject("Game", _sheet) { Anchor = new Vector2(0.5f, 0f), Size = new Vector2(900, 150), LocalPosition = new Vector2(0, 150) };
        var icon = new GameObject("Icon", row) { Size = new Vector2(140, 140), LocalPosition = new Vector2(-370, 0) };
        Image iconBack = icon.AddComponent<Image>();
        iconBack.Sprite = back.Sprite;
        iconBack.Type = ImageType.Sliced;
        iconBack.Color = Color.Hex("#FFE9A8");
        iconBack.RaycastTarget = false;
        OverlayLayout.AddPicture(icon, "art/icons/chick_front.png", new Vector2(104, 104), Vector2.Zero);
        Text name = OverlayLayout.AddText(row, "Name", "Pomble", 52, new Vector2(80, -28), new Vector2(740, 70), true);
        name.Alignment = TextAnchor.MiddleLeft;
        Text maker = OverlayLayout.AddText(row, "Maker", "VOK Studio  \u2022  Casual", 34, new Vector2(80, 36), new Vector2(740, 50), false);
        maker.Alignment = TextAnchor.MiddleLeft;
        maker.Color = OverlayLayout.Soft;

        OverlayLayout.AddText(_sheet, "Heading", Heading, 50, new Vector2(0, -120), new Vector2(900, 70), true);
        _prompt = OverlayLayout.AddText(_sheet, "Prompt", Prompt, 36, new Vector2(0, -55), new Vector2(900, 60), false);
        _prompt.Color = OverlayLayout.Soft;

        StarButtons = new Button[5];
        _stars = new Image[5];
        for (int i = 0; i < 5; i++)
        {
            // A copy for each pass: the listeners would otherwise share the loop variable, which
            // ends at 5, and every star would choose the same value.
            int stars = i + 1;
            // Centres run from -300 to 300 in steps of 150, leaving gaps of 20 between stars 130
            // wide.
            var star = new GameObject($"Star {stars}", _sheet) { Size = new Vector2(130, 130), LocalPosition = new Vector2((i - 2) * 150, 65) };
            Image image = star.AddComponent<Image>();
            image.Sprite = Sprite.TryLoad("art/ui/star_plain.png");
            image.PreserveAspect = true;
            image.Color = StarOff;
            StarButtons[i] = star.AddComponent<Button>();
            StarButtons[i].OnClick.AddListener(() => Choose(stars));
            _stars[i] = image;
        }

        (NotNowButton, _) = OverlayLayout.AddButton(_sheet, "Not now", "NOT NOW", Color.Hex("#B7AA9C"), new Vector2(360, 130), new Vector2(-200, 240));
        (SubmitButton, _) = OverlayLayout.AddButton(_sheet, "Submit", "SUBMIT", OverlayLayout.Yes, new Vector2(360, 130), new Vector2(200, 240));
        NotNowButton.OnClick.AddListener(Close);
        SubmitButton.OnClick.AddListener(Submit);
        // Starts disabled because no star is chosen yet; Choose enables it, and Submit itself also
        // refuses while Stars is 0.
        SubmitButton.Interactable = false;

        _sheet.DOLocalMoveY(0f, SlideSeconds).SetEase(Ease.OutCubic).SetUpdate(true);
    }
}
