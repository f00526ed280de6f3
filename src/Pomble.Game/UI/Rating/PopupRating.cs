using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Services.Review;
using Pomble.Game.UI.Popups;
using Pomble.Game.UI.Tweens;

namespace Pomble.Game.UI.Rating;

/// <summary>
/// The rate-us popup: a greeting, five hearts, then either a request to review the game on the
/// store or a feedback mail, and a thank-you. Steps change by short fades after short waits; every
/// wait and fade belongs to the popup and ends with it, so nothing of a dismissed popup happens
/// later (the store page never opens after the player closed it). The whole frame opens and closes
/// with the scale-and-fade animation; a close that has begun cannot begin again.
/// </summary>
public sealed partial class PopupRating : PopupInGame
{
    /// <summary>The request of the store step (rich text).</summary>
    public const string ReviewText = "Please <color=#229932>rate</color> and <color=#ff5151>commend</color>\n\rus on <color=#00850E>Google Play</color> :)";

    /// <summary>How long each panel fades.</summary>
    public const float FadeSeconds = 0.3f;

    public GameObject? WaitFirst;
    public GameObject? Rating;
    public GameObject? ReviewStore;
    public GameObject? ThankYou;
    public GameObject? Feedback;
    public CanvasGroup? WaitFirstCanvas;
    public CanvasGroup? RatingCanvas;
    public CanvasGroup? ReviewStoreCanvas;
    public CanvasGroup? ThankYouCanvas;
    public CanvasGroup? FeedbackCanvas;

    /// <summary>The frame; its group fades with the opening and the closing.</summary>
    public GameObject? Frame;

    public CanvasGroup? FrameCanvas;

    /// <summary>The dim behind the frame.</summary>
    public Image? Background;

    /// <summary>The picture shown on every step but the feedback form.</summary>
    public Image? panelGa;

    public Text? ReviewStoreTxt;

    /// <summary>The title on the ribbon.</summary>
    public Text? TitleText;

    private readonly List<DelayedCall> _steps = [];
    private PopupRatingUI? _UI;
    private RateStep _CurrentStep;
    private bool _isAppstoreOpened;
    private bool _closing;

    /// <summary>The scene's rate-us popup, or null in a scene without one.</summary>
    public static PopupRating? Current => PopupManager.Instance?.Get<PopupRating>(PopupKey.Rating);

    public RateStep CurrentStep => _CurrentStep;

    /// <summary>Whether the store page was opened from the store step of this showing.</summary>
    public bool IsAppstoreOpened => _isAppstoreOpened;

    /// <summary>Whether the closing animation runs.</summary>
    public bool IsClosing => _closing;

    public PopupRatingUI? UI => _UI;

    public override void Awake()
    {
        base.Awake();
        _isAppstoreOpened = false;
        _UI = GameObject.GetComponent<PopupRatingUI>();
    }

    /// <summary>A new day on the third visit: the rated marker is cleared. Nothing opens.</summary>
    public static void Reset() => GamePrefs.IsRated = false;

    /// <summary>Asks the store for a review; only when it cannot show one does this popup open at its greeting.</summary>
    public static void Activate() => AppiraterManager.Rate(ActiveImmediately);

    /// <summary>Opens the popup at its greeting.</summary>
    public static void ActiveImmediately()
    {
        if (Current is not { } popup)
        {
            return;
        }

        popup.Initdata();
        popup.OpenWaitFirst();
        popup._UI?.ResetRate();
        popup._CurrentStep = RateStep.WaitFirst;
    }

    /// <summary>Opens the popup straight on the feedback form (the settings' feedback button).</summary>
    public static void ActiveFeedback() => Current?.AppearFeedback();

    /// <summary>The same as <see cref="ActiveFeedback"/>, on this popup.</summary>
    public void AppearFeedback()
    {
        Initdata();
        _isAppstoreOpened = false;
        OpenFeedbackImmediately();
    }

    public override void Initdata()
    {
        // Opened again while it was closing: the closing stops and the popup opens afresh.
        StopSteps();
        StopFrame();
        _closing = false;
        Show();
        _isAppstoreOpened = false;
        if (Background != null && Frame != null && FrameCanvas != null)
        {
            AnimationHelper.AnimatePopupShowScaleFull(Background, Frame, FrameCanvas, 1f, null, 1f);
        }
    }

    /// <summary>
    /// The close: the waits and fades of the steps stop at once, then the frame shrinks and the base
    /// close follows. Calling it again while it closes, or once it is closed, does nothing.
    /// </summary>
    public override void DestroyData()
    {
        if (_closing || !IsShown)
        {
            return;
        }

        _closing = true;
        StopSteps();
        StopFrame();
        _isAppstoreOpened = false;
        if (Background == null || Frame == null || FrameCanvas == null)
        {
            FinishClose();
            return;
        }

        AnimationHelper.AnimatePopupCloseScaleFull(Background, Frame, FrameCanvas, 1f, FinishClose);
    }

    /// <summary>For a close button: the close.</summary>
    public void OnClose() => DestroyData();

    /// <summary>Leaving for the store page after it opened moves the popup on to its thank-you.</summary>
    public override void OnApplicationFocus(bool focused)
    {
        if (!focused && _CurrentStep == RateStep.ReviewOnStore && _isAppstoreOpened && IsShown && !_closing)
        {
            NextStep();
        }
    }

    // The popup opens with its own animation (the frame grows from nothing over an 80% dim).
    protected override void PlayOpenAnimation()
    {
    }

    private void FinishClose()
    {
        if (!_closing)
        {
            return;
        }

        _closing = false;
        base.DestroyData();
    }

    /// <summary>Runs <paramref name="step"/> after <paramref name="seconds"/> of game time, unless the popup closes first.</summary>
    private void After(float seconds, Action step)
    {
        _steps.RemoveAll(s => !s.IsPending);
        _steps.Add(Invoke(step, seconds));
    }

    /// <summary>A wait of the form's that ends with the popup, like the steps' waits.</summary>
    internal void AfterForForm(float seconds, Action step) => After(seconds, step);

    private void StopSteps()
    {
        foreach (DelayedCall step in _steps)
        {
            step.Cancel();
        }

        _steps.Clear();
        foreach (CanvasGroup? group in (CanvasGroup?[])[WaitFirstCanvas, RatingCanvas, ReviewStoreCanvas, ThankYouCanvas, FeedbackCanvas])
        {
            group?.DOKill();
        }

        panelGa?.DOKill();
    }

    // The opening and the closing animate the same frame, dim and group: one stops the other.
    private void StopFrame()
    {
        Frame?.DOKill();
        FrameCanvas?.DOKill();
        Background?.DOKill();
    }
}
