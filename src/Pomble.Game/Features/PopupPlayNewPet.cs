using System.Globalization;
using System.Numerics;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

/// <summary>
/// The announcement of a pet never reached before in its world: the pet comes in with a flash in
/// its level's colours, its name and level; the claim button works once the entrance is over, and
/// claiming sends the player's eye to the album button.
/// </summary>
public sealed partial class PopupPlayNewPet : PopupInGame
{
    public const string EntranceState = "New Pet";

    /// <summary>Where the claim button slides to when pressed, and how long it takes.</summary>
    public const float ClaimSlideY = 239f;
    public const float ClaimSlideSeconds = 0.5f;

    public Image? PetPicture;
    public Animator? animator;
    public Image? FlashBig;
    public Image? FlashSmall;
    public Text? petName;
    public Text? petLevel;
    public Button? btnClaim;

    public Color colorBackground_LevelHigh = Color.Hex("#FFB300");
    public Color colorBackground_LevelMedium = Color.Hex("#E052A0");
    public Color colorBackground_LevelAverage = Color.Hex("#7B61FF");
    public Color colorBackground_LevelLow = Color.Hex("#3EB8F2");
    public Color colorLight_LevelHigh = Color.Hex("#FFF3B0");
    public Color colorLight_LevelMedium = Color.Hex("#FFD0EA");
    public Color colorLight_LevelAverage = Color.Hex("#DCD4FF");
    public Color colorLight_LevelLow = Color.Hex("#D3F1FF");

    public GameObject? fx;

    /// <summary>Where the claim button stands while it can be pressed.</summary>
    public Vector2 claimHome;

    private bool _hasPressedButton = true;
    private int _petIndex;
    private int _world;

    /// <summary>The claim was pressed for the pet on show (or none is on show).</summary>
    public bool HasPressedButton => _hasPressedButton;

    public override void Start()
    {
        if (!IsShown)
        {
            fx?.SetActive(false);
            animator?.Enabled = false;
        }

        base.Start();
    }

    public override void Initdata(NewPetPopup newPetPopup)
    {
        fx?.SetActive(true);
        ShowNewPet(newPetPopup);
        Show();
    }

    /// <summary>Fills the popup for the new pet and starts its entrance.</summary>
    public void ShowNewPet(NewPetPopup p)
    {
        (_petIndex, _world) = (p.id, p.map);
        PetPicture?.Sprite = BoardTables.PetSprite(p.map, p.id + 1);
        btnClaim?.GameObject.DOKill();
        btnClaim?.GameObject.LocalPosition = claimHome;
        if (btnClaim?.GameObject.GetComponent<CanvasGroup>() is { } claimFade)
        {
            claimFade.DOKill();
            claimFade.Alpha = 1f;
        }
        if (animator != null)
        {
            animator.Enabled = true;
            animator.Play(EntranceState, 0, 0f);
        }

        petName?.Content = p.name;
        petLevel?.Content = p.level.ToString(CultureInfo.InvariantCulture);
        (Color big, Color small) = Tints(NewPetRules.Band(p.level));
        FlashBig?.Color = big;
        FlashSmall?.Color = small;
        _hasPressedButton = false;
        btnClaim?.Interactable = false;
        PopupSounds.Play(s => s.NewPet, nameof(Sounds.NewPet));
        if (p.id == NewPetRules.LastPet)
        {
            UpdateAchievement();
        }

        AnalyticsManager.Instance?.TrackNewMerge(
            AnalyticsManager.ConvertToPetString(_world + 1, _petIndex + 1, p.name),
            AnalyticsManager.ConvertToWorldString(_world + 1));
    }

    /// <summary>The entrance is over: the claim button works and the pet says its voice.</summary>
    public void SetButtonInteractable()
    {
        animator?.Enabled = false;
        btnClaim?.Interactable = true;
        SoundsPet.Instance?.Play(_petIndex, _world);
    }

    /// <summary>The claim button: it slides away and the popup closes; a second press meanwhile does nothing.</summary>
    public void Close()
    {
        if (_hasPressedButton)
        {
            return;
        }

        _hasPressedButton = true;
        PopupSounds.Click();
        if (btnClaim == null)
        {
            Claimed();
            return;
        }

        btnClaim.GameObject.DOLocalMoveY(claimHome.Y + ClaimSlideY, ClaimSlideSeconds).SetEase(Ease.InBack).OnComplete(Claimed);
        btnClaim.GameObject.GetComponent<CanvasGroup>()?.DOFade(0f, ClaimSlideSeconds);
    }

    /// <summary>Marks the world of the pet on show complete (its twelfth pet).</summary>
    public void UpdateAchievement()
    {
        if (UserDatabase.Instance?.UserData is { } profile)
        {
            NewPetRules.MarkWorldComplete(profile, _world);
        }
    }

    public override void DestroyData()
    {
        fx?.SetActive(false);
        animator?.Enabled = false;
        base.DestroyData();
    }

    /// <summary>The flash colours of a level band: the large flash's, then the small one's.</summary>
    public (Color Big, Color Small) Tints(NewPetBand band) => band switch
    {
        NewPetBand.High => (colorBackground_LevelHigh, colorLight_LevelHigh),
        NewPetBand.Medium => (colorBackground_LevelMedium, colorLight_LevelMedium),
        NewPetBand.Average => (colorBackground_LevelAverage, colorLight_LevelAverage),
        _ => (colorBackground_LevelLow, colorLight_LevelLow),
    };

    private void Claimed()
    {
        DestroyData();
        PlayButtonCollection.Instance?.Active();
    }
}
