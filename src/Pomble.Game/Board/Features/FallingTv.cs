using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Ads;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.Features;

/// <summary>
/// The TV that falls across the screen now and then, wobbling, with a free pet or diamonds. A tap
/// offers its gift for a rewarded video. The board it serves keeps the countdown and decides when
/// it falls; this component moves it and handles the tap, for the play board and the challenge
/// board alike.
/// </summary>
public sealed class FallingTv : Component
{
    /// <summary>A fall is under way.</summary>
    public bool IsFalling;

    /// <summary>The falling object, moved in its parent's local coordinates.</summary>
    public GameObject? TvObject;

    /// <summary>The pet shown on the screen of a pet TV.</summary>
    public Image? PetPicture;

    /// <summary>Visibility and clickability of the TV.</summary>
    public CanvasGroup? Group;

    /// <summary>The badges of the gift: a pet, 50 diamonds, 100 diamonds.</summary>
    public GameObject? PetBadge;
    public GameObject? Diamond50Badge;
    public GameObject? Diamond100Badge;

    /// <summary>The board whose countdown the TV resets, whose pet it offers and whose purse its diamonds go to.</summary>
    public ITvBoard? Board;

    /// <summary>The speech bubble the TV says a greeting in as it falls, and where its line comes from (none: no bubble).</summary>
    public GameObject? GreetingBubble;
    public Text? GreetingText;
    public Func<string?>? PickGreeting;

    private TvDownType _gift;

    /// <summary>The gift of the fall in progress (or of the last one).</summary>
    public TvDownType Gift => _gift;

    public override void Start() => Hide();

    /// <summary>Starts a fall carrying <paramref name="gift"/>, or changes the gift of the fall in progress.</summary>
    public void Fall(TvDownType gift)
    {
        if (!OSHelper.IsInternetAvailable)
        {
            return;
        }

        SetShown(true);
        if (!IsFalling && TvObject != null)
        {
            IsFalling = true;
            TvObject.LocalPosition = new Vector2(CosmeticRandom.Range(-400, 400), TvRules.StartY);
            TvObject.LocalRotation = -5f;
            TvObject.DOLocalRotate(5f, 0.25f).SetLoops(-1, LoopType.Yoyo);
            TvObject.DOLocalMoveY(TvRules.EndY, TvRules.FallSeconds).SetEase(Ease.Linear).OnComplete(Hide);
            ShowGreeting();
        }

        _gift = gift;

        // The screen shows the pet only while the TV carries one; a diamond TV must not show the
        // pet of an earlier fall.
        PetPicture?.GameObject.SetActive(gift == TvDownType.Pet);
        PetBadge?.SetActive(gift == TvDownType.Pet);
        Diamond50Badge?.SetActive(gift == TvDownType.Diamond50);
        Diamond100Badge?.SetActive(gift == TvDownType.Diamond100);
    }

    /// <summary>The line the TV says on this fall, one of the player's greetings.</summary>
    private void ShowGreeting()
    {
        string? line = PickGreeting?.Invoke();
        GreetingBubble?.SetActive(!string.IsNullOrEmpty(line));
        GreetingText?.Content = line ?? "";
    }

    /// <summary>Hides the TV and starts its board's countdown again.</summary>
    public void Hide()
    {
        SetShown(false);
        IsFalling = false;
        Board?.SecondsToTv = TvRules.ResetSeconds;

        if (TvObject != null)
        {
            TvObject.DOKill();
            TvObject.LocalPosition = new Vector2(0, TvRules.StartY);
            TvObject.LocalRotation = 0f;
        }
    }

    /// <summary>The tap on the TV: a pet goes to its board's offer, diamonds are offered here.</summary>
    public void OnClicked()
    {
        BoardSound.Play("NewPet_Collection");
        if (_gift == TvDownType.Pet)
        {
            Board?.OfferTvPet();
            return;
        }

        TvDownType gift = _gift;
        Hide();
        BoardPopups.CallYesNoPopup(
            TvRules.DiamondTitle(gift),
            TvRules.DiamondText(gift),
            () => AdManager.Instance?.ShowVideo(() => GrantDiamonds(gift)),
            static () => { });
    }

    /// <summary>The reward of a diamond TV after its video, paid into its board's purse.</summary>
    public void GrantDiamonds(TvDownType gift)
    {
        if (UserDatabase.Instance?.UserData == null)
        {
            return;
        }

        Board?.Wallet.AddDiamonds(TvRules.Diamonds(gift));

        PopupManager.Instance?.UpdateUIShopUpgrade();
        BoardSound.Play("Pet_Free_Upgrade");
    }

    private void SetShown(bool shown) => Group?.SetShown(shown);
}
