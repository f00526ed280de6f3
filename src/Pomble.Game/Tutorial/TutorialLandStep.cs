using System.Numerics;
using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;

namespace Pomble.Game.Tutorial;

/// <summary>
/// A land step of the lesson, one for buying a land and one for upgrading another: the land is lit
/// and lifted above the spotlight, a press on it opens the lesson's copy of the land popup with its
/// price button lifted, and the button's press changes the land's picture and the display it pays from.
/// </summary>
public sealed class TutorialLandStep : Component
{
    // Where the hand stands from the middle of the popup's price button.
    private static readonly Vector2 PopupHandOffset = new(55, 28);

    public TutorialController? Lesson;

    /// <summary>The land's button (on its picture), and the picture and its own parent.</summary>
    public Button? LandButton;

    public Image? LandImage;

    public GameObject? LandParent;

    /// <summary>The land's picture once bought or upgraded.</summary>
    public Sprite? NewLandSprite;

    /// <summary>The popup copy: its root (with its group) and its panel.</summary>
    public CanvasGroup? Popup;

    public GameObject? PopupPanel;

    /// <summary>The popup's price button and its own parent.</summary>
    public Button? PopupButton;

    public GameObject? PopupButtonParent;

    /// <summary>Where the hand stands from the land's middle.</summary>
    public Vector2 HandOffset;

    /// <summary>The chat lines: lighting the land, the popup open, the land done.</summary>
    public string IntroText = "";

    public string PopupText = "";

    public string DoneText = "";

    /// <summary>The clips of the land's press and of the price button's press.</summary>
    public string OpenSound = "";

    public string DoneSound = "";

    /// <summary>What the price button's press changes on the displays.</summary>
    public Action? Pay;

    /// <summary>The next step's intro, after this step's Ok.</summary>
    public Action? Next;

    private bool _popupOpen;

    /// <summary>The step's intro: the land lit and lifted, the hand pressing it.</summary>
    public void Begin()
    {
        if (Lesson?.Spotlight == null || LandImage == null)
        {
            return;
        }

        GameObject land = LandImage.GameObject;
        Lesson.PlayHand(HandStates.Press);
        land.SetParent(Lesson.TopLayer, keepWorldPlacement: true);
        Lesson.Spotlight.Intro(land, () =>
        {
            Lesson.PlaceHand(land, HandOffset);
            Lesson.ChatAt(TutorialController.ChatHigh);
            Lesson.Say(IntroText);
            LandButton?.Interactable = true;
            Lesson.ShowGuide(true);
        });
    }

    /// <summary>The land's press: the popup opens with its price button lit.</summary>
    public void ClickLand()
    {
        if (Lesson == null || PopupButton == null || _popupOpen)
        {
            return;
        }

        _popupOpen = true;
        LandImage?.GameObject.SetParent(LandParent, keepWorldPlacement: true);
        Lesson.Say(PopupText);
        GameObject button = PopupButton.GameObject;
        button.SetParent(Lesson.TopLayer, keepWorldPlacement: true);
        Lesson.ChatAt(TutorialController.ChatOverPopup);
        Lesson.MoveHand(button, PopupHandOffset);
        Lesson.Spotlight?.PlaceAt(button);
        OpenPopup(button);
        SoundManager.PlaySound(OpenSound);
        TutorialController.StepsDone++;
    }

    /// <summary>The price button's press: the land changes and Ok leads on.</summary>
    public void ClickPopupButton()
    {
        if (Lesson == null || !_popupOpen)
        {
            return;
        }

        _popupOpen = false;

        // A press while the popup still grows: it is first put where it ends, the button with it.
        if (PopupPanel != null)
        {
            GameObject.Host.Tweens.KillTarget(PopupPanel, complete: true);
        }

        Popup?.SetShown(false);
        LandImage?.Sprite = NewLandSprite;
        Pay?.Invoke();
        Lesson.ChatAt(TutorialController.ChatHigh);
        Lesson.Hand?.SetActive(false);
        if (LandImage != null)
        {
            Lesson.Spotlight?.PlaceAt(LandImage.GameObject);
        }

        Lesson.Say(DoneText);
        PopupButton?.GameObject.SetParent(PopupButtonParent, keepWorldPlacement: true);
        LandButton?.Interactable = false;
        Lesson.ShowOkThen(() => Next?.Invoke());
        SoundManager.PlaySound(DoneSound);
        TutorialController.StepsDone++;
    }

    /// <summary>
    /// Shows the popup as the game's popups open (its panel pops up from a little smaller); the
    /// lifted price button grows with it from the panel's middle, so the two stay one picture.
    /// </summary>
    private void OpenPopup(GameObject lifted)
    {
        Popup?.SetShown(true);
        if (PopupPanel == null)
        {
            return;
        }

        Vector2 centre = PopupPanel.WorldPosition;
        Vector2 rest = lifted.WorldPosition;
        Vector2 restScale = lifted.LocalScale;
        void Grow(float k)
        {
            PopupPanel.LocalScale = Vector2.One * k;
            lifted.LocalScale = restScale * k;
            lifted.WorldPosition = centre + ((rest - centre) * k);
        }

        Grow(0.7f);
        TweenShortcuts.DOValue(0.7f, 1f, 0.35f, Grow, PopupPanel).SetEase(Ease.OutBack);
    }
}
