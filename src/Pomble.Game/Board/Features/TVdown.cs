using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Challenge;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Ads;
using Pomble.Game.UI.Popups;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Board.Features;

/// <summary>
/// The TV that falls across the screen now and then, wobbling, with a free pet or diamonds. A tap
/// offers its gift for a rewarded video. The board that owns the countdown decides when it falls;
/// this component moves it and handles the tap, on the play board and the challenge board alike.
/// </summary>
public sealed class TVdown : Singleton<TVdown>
{
    public bool isDown;

    /// <summary>The falling object, moved in its parent's local coordinates.</summary>
    public GameObject? Tivi;

    /// <summary>The pet shown on the screen of a pet TV.</summary>
    public Image? PetInTivi;

    /// <summary>Visibility and clickability of the TV.</summary>
    public CanvasGroup? TV;

    public int PetID;
    public GameObject? rewardPet;
    public GameObject? rewardDiamond50;
    public GameObject? rewardDiamond100;

    private TvDownType _type;

    /// <summary>The gift of the fall in progress (or of the last one).</summary>
    public TvDownType Type => _type;

    public static TvDownType ShuffleReward() => TvRules.ShuffleReward();

    public override void Start() => OffTV();

    /// <summary>Starts a fall carrying <paramref name="type"/>, or changes the gift of the fall in progress.</summary>
    public void TurnDown(TvDownType type)
    {
        if (!OSHelper.IsInternetAvailable)
        {
            return;
        }

        SetShown(true);
        if (!isDown && Tivi != null)
        {
            isDown = true;
            Tivi.LocalPosition = new Vector2(CosmeticRandom.Range(-400, 400), TvRules.StartY);
            Tivi.LocalRotation = -5f;
            Tivi.DOLocalRotate(5f, 0.25f).SetLoops(-1, LoopType.Yoyo);
            Tivi.DOLocalMoveY(TvRules.EndY, TvRules.FallSeconds).SetEase(Ease.Linear).OnComplete(OffTV);
        }

        _type = type;

        // The screen shows the pet only while the TV carries one; a diamond TV must not show the
        // pet of an earlier fall.
        PetInTivi?.GameObject.SetActive(type == TvDownType.Pet);
        rewardPet?.SetActive(type == TvDownType.Pet);
        rewardDiamond50?.SetActive(type == TvDownType.Diamond_50);
        rewardDiamond100?.SetActive(type == TvDownType.Diamond100);
    }

    /// <summary>Hides the TV and starts its board's countdown again.</summary>
    public void OffTV()
    {
        SetShown(false);
        isDown = false;
        if (OpenLandManager.Instance is { } board)
        {
            board.TimeToOnTV = TvRules.ResetSeconds;
        }
        else if (OpenLandManagerDC.Instance is { } challenge)
        {
            challenge.TimeToOnTV = TvRules.ResetSeconds;
        }

        if (Tivi != null)
        {
            Tivi.DOKill();
            Tivi.LocalPosition = new Vector2(0, TvRules.StartY);
            Tivi.LocalRotation = 0f;
        }
    }

    /// <summary>The tap on the TV: a pet goes to its board's offer, diamonds are offered here.</summary>
    public void OnClickTV()
    {
        BoardSound.Play("NewPet_Collection");
        if (_type == TvDownType.Pet)
        {
            OpenLandManager.Instance?.AdSpamPet();
            return;
        }

        TvDownType type = _type;
        OffTV();
        BoardPopups.CallYesNoPopup(
            TvRules.DiamondTitle(type),
            TvRules.DiamondText(type),
            () => AdManager.Instance?.ShowVideo(() => GrantDiamonds(type)),
            static () => { });
    }

    /// <summary>The reward of a diamond TV after its video.</summary>
    public static void GrantDiamonds(TvDownType type)
    {
        UserDataGame? profile = UserDatabase.Instance?.UserData;
        if (profile == null)
        {
            return;
        }

        Wallet.Player.AddDiamonds(TvRules.Diamonds(type));

        PopupManager.Instance?.UpdateUIShopUpgrade();
        BoardSound.Play("Pet_Free_Upgrade");
    }

    private void SetShown(bool shown)
    {
        if (TV == null)
        {
            return;
        }

        TV.Alpha = shown ? 1f : 0f;
        TV.Interactable = shown;
        TV.BlocksRaycasts = shown;
    }
}
