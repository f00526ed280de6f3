using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.Features;

/// <summary>
/// The auto-merge button and its timer. Once bought, a ring fills over the saved interval; when it
/// is full the board merges one pair of equal pets by itself and the ring starts again. While a
/// popup is open, or no pair exists, the ring stays full, the icon wobbles and the board is asked
/// again every frame, so the merge comes the moment it can.
/// </summary>
public sealed class AutoMerge : Component
{
    /// <summary>The icon that wobbles while waiting.</summary>
    public GameObject? Icon;

    /// <summary>The ring (fill 0 to 1).</summary>
    public Image? Ring;

    /// <summary>Parts of the button shown once auto-merge is on: the ring with its label, and the plus badge.</summary>
    public GameObject? AutoParts;
    public GameObject? PlusBadge;

    /// <summary>The button's face: greyed while auto-merge is not bought.</summary>
    public Image? Face;

    /// <summary>The board whose pairs it merges.</summary>
    public IBoard? Board;

    /// <summary>Length in seconds of the running fill (0: check again next frame).</summary>
    public int FillSeconds;

    public Tween? FillTween;
    public float fromValue;
    public float toValue = 1f;
    public Tween? WobbleTween;

    /// <summary>A popup is open on the play board (read from the scene's popup stack).</summary>
    public bool PopupOpen => PopupStack.Instance?.HoldsPopups ?? false;

    /// <summary>The last check merged a pair.</summary>
    public bool LastMerged = true;

    private static readonly Color OffTint = new(0.62f, 0.62f, 0.66f, 1f);

    private bool _waiting;
    private Color? _faceTint;

    /// <summary>Whether the ring is full and the board is asked every frame.</summary>
    public bool IsWaiting => _waiting;

    /// <summary>The interval the board's policy gives; 0 while auto-merge is not bought (or without a board).</summary>
    public int Interval => Board?.Session.Policy.AutoMergeInterval ?? 0;

    public override void Start()
    {
        fromValue = 0f;
        toValue = 1f;
        FillSeconds = Interval;
        ShowOn(FillSeconds != 0);
        if (FillSeconds != 0)
        {
            StartFill();
        }
    }

    public override void Update()
    {
        // A wait is a fill of no length: it ends in the next frame, as often as it takes.
        if (_waiting)
        {
            _waiting = false;
            CycleEnd();
        }
    }

    /// <summary>
    /// Auto-merge was bought or shortened in the shop: the running fill starts again at once over the
    /// new interval, from where a fill of this cycle starts. In the middle of a cycle that is empty; a
    /// ring that waits full stays full for the new interval before the board is asked again.
    /// </summary>
    public void Restart()
    {
        if (Interval == 0)
        {
            return;
        }

        ShowOn(true);
        FillSeconds = Interval;
        StartFill();
    }

    /// <summary>Starts a fill from <see cref="fromValue"/> to full over <see cref="FillSeconds"/> seconds.</summary>
    public void StartFill()
    {
        if (WobbleTween == null)
        {
            Icon?.LocalRotation = 0f;
        }

        StopFill();
        if (FillSeconds <= 0)
        {
            FillAmount(toValue);
            _waiting = true;
            return;
        }

        FillTween = TweenShortcuts.DOValue(fromValue, toValue, FillSeconds, FillAmount, this)
            .SetEase(Ease.Linear)
            .OnComplete(CycleEnd);
    }

    /// <summary>Stops the running fill.</summary>
    public void StopFill()
    {
        _waiting = false;
        if (FillTween != null)
        {
            this.DOKill();
            FillTween = null;
        }
    }

    public void FillAmount(float value)
    {
        if (Ring != null)
        {
            Ring.FillAmount = value;
        }
    }

    /// <summary>The button: the upgrades tab of the shop, where auto-merge is bought and shortened.</summary>
    public void OnClicked()
    {
        BoardSound.Play("Btn_Clicked");
        Sounds.PassSound_BtnTabChanged_OneTime = true;
        PopupManager.Instance?.ShowPopupShopUpgrade(2);
        AnalyticsManager.Instance?.TrackPlayButton_Magnet();
    }

    private void CycleEnd()
    {
        FillTween = null;
        if (PopupOpen || (PopupStack.Instance?.HoldsBoard ?? false))
        {
            LastMerged = false;
            FillSeconds = 0;
            fromValue = 1f;
            StartFill();
        }
        else
        {
            LastMerged = Board?.TryAutoMerge() ?? false;
            if (LastMerged)
            {
                fromValue = 0f;
                FillSeconds = Interval;
                StartFill();
                Icon?.DOKill();
                WobbleTween = null;
                Icon?.LocalRotation = 0f;
            }
            else
            {
                FillSeconds = 0;
                fromValue = 1f;
                StartFill();
            }
        }

        if (!LastMerged && WobbleTween == null && Icon != null)
        {
            WobbleTween = Icon.DOLocalRotate(10f, 0.5f).SetLoops(-1, LoopType.Yoyo);
        }
    }

    private void ShowOn(bool on)
    {
        AutoParts?.SetActive(on);
        PlusBadge?.SetActive(on);
        if (Face != null)
        {
            _faceTint ??= Face.Color;
            Face.Color = on ? _faceTint.Value : OffTint;
        }
    }
}
