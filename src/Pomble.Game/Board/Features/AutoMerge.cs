using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.Features;

/// <summary>
/// The auto-merge button and its timer. Once bought, a ring fills over the saved interval; when it
/// is full the board merges one pair of equal pets by itself and the ring starts again. While a
/// popup is open, or no pair exists, the ring stays full, the icon wobbles and the board is asked
/// again every frame, so the merge comes the moment it can.
/// </summary>
public sealed class AutoMerge : Singleton<AutoMerge>
{
    /// <summary>The icon that wobbles while waiting.</summary>
    public GameObject? AutoMergeGO;

    /// <summary>The ring (fill 0 to 1).</summary>
    public Image? Maget;

    /// <summary>Parts of the button shown once auto-merge is on.</summary>
    public GameObject? ObjectAuto;
    public GameObject? ObjectPlus;

    /// <summary>The button's face: greyed while auto-merge is not bought.</summary>
    public Image? Face;

    /// <summary>Length in seconds of the running fill (0: check again next frame).</summary>
    public int timespam;

    public Tween? tweenAutoMerge;
    public float fromValue;
    public float toValue = 1f;
    public Tween? tweenrotate;

    /// <summary>A popup is open on the play board (read from the scene's popup stack).</summary>
    public bool isShowPopup => PopupStack.Instance?.HoldsPopups ?? false;

    /// <summary>The last check merged a pair.</summary>
    public bool check = true;

    private static readonly Color OffTint = new(0.62f, 0.62f, 0.66f, 1f);

    private bool _waiting;
    private Color? _faceTint;

    /// <summary>Whether the ring is full and the board is asked every frame.</summary>
    public bool IsWaiting => _waiting;

    /// <summary>The saved interval; 0 while auto-merge is not bought.</summary>
    public static int Interval => DataManager.userData.TimeAutoMerge;

    public override void Start()
    {
        fromValue = 0f;
        toValue = 1f;
        timespam = Interval;
        ShowOn(timespam != 0);
        if (timespam != 0)
        {
            CheckAutoMerge();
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

    /// <summary>Auto-merge was bought or shortened in the shop: the ring starts again at once.</summary>
    public void OnAutoMerge()
    {
        if (Interval == 0)
        {
            return;
        }

        ShowOn(true);
        CheckAutoMerge();
    }

    /// <summary>Starts a fill from <see cref="fromValue"/> to full over <see cref="timespam"/> seconds.</summary>
    public void CheckAutoMerge()
    {
        if (tweenrotate == null)
        {
            AutoMergeGO?.LocalRotation = 0f;
        }

        StopCheckAutoMerge();
        if (timespam <= 0)
        {
            FillAmount(toValue);
            _waiting = true;
            return;
        }

        tweenAutoMerge = TweenShortcuts.DOValue(fromValue, toValue, timespam, FillAmount, this)
            .SetEase(Ease.Linear)
            .OnComplete(CycleEnd);
    }

    /// <summary>Stops the running fill.</summary>
    public void StopCheckAutoMerge()
    {
        _waiting = false;
        if (tweenAutoMerge != null)
        {
            this.DOKill();
            tweenAutoMerge = null;
        }
    }

    public void FillAmount(float value)
    {
        if (Maget != null)
        {
            Maget.FillAmount = value;
        }
    }

    /// <summary>The button: the upgrades tab of the shop, where auto-merge is bought and shortened.</summary>
    public void OnClicked()
    {
        BoardSound.Play("Btn_Clicked");
        Sounds.PassSound_BtnTabChanged_OneTime = true;
        ShopStandInPopup.ShowUpgradeShop(2);
        AnalyticsManager.Instance?.TrackPlayButton_Magnet();
    }

    private void CycleEnd()
    {
        tweenAutoMerge = null;
        if (isShowPopup || OpenLandManager.IsShowed)
        {
            check = false;
            timespam = 0;
            fromValue = 1f;
            CheckAutoMerge();
        }
        else
        {
            check = OpenLandManager.Instance?.CheckHutVao() ?? false;
            if (check)
            {
                fromValue = 0f;
                timespam = Interval;
                CheckAutoMerge();
                AutoMergeGO?.DOKill();
                tweenrotate = null;
                AutoMergeGO?.LocalRotation = 0f;
            }
            else
            {
                timespam = 0;
                fromValue = 1f;
                CheckAutoMerge();
            }
        }

        if (!check && tweenrotate == null && AutoMergeGO != null)
        {
            tweenrotate = AutoMergeGO.DOLocalRotate(10f, 0.5f).SetLoops(-1, LoopType.Yoyo);
        }
    }

    private void ShowOn(bool on)
    {
        ObjectAuto?.SetActive(on);
        ObjectPlus?.SetActive(on);
        if (Face != null)
        {
            _faceTint ??= Face.Color;
            Face.Color = on ? _faceTint.Value : OffTint;
        }
    }
}
