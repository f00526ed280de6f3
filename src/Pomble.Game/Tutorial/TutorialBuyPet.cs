using System.Numerics;
using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Constants;

namespace Pomble.Game.Tutorial;

/// <summary>The lesson's first step: the buy button, lifted above the spotlight, buys a second mouse.</summary>
public sealed class TutorialBuyPet : Component
{
    // Where the hand stands from the middle of the buy button: on its price, the hand below it
    // still on the screen.
    private static readonly Vector2 HandOffset = new(70, 4);

    /// <summary>The pet the purchase brings, hidden until then.</summary>
    public GameObject? BoughtPet;

    public TutorialController? Lesson;

    /// <summary>The buy button's object (the one lifted above the spotlight) and its own parent.</summary>
    public GameObject? BuyControl;

    public GameObject? BuyControlParent;

    /// <summary>The buy button; it takes presses only while this step waits for one.</summary>
    public Button? BuyButton;

    public override void Start() => BuyButton?.OnClick.AddListener(BuyPet);

    /// <summary>The step's intro, at the welcome's end.</summary>
    public void Begin()
    {
        if (Lesson?.Spotlight == null || BuyControl == null)
        {
            return;
        }

        Lesson.PlayHand(HandStates.Press);
        BuyControl.SetParent(Lesson.TopLayer, keepWorldPlacement: true);
        Lesson.Spotlight.Intro(BuyControl, () =>
        {
            Lesson.PlaceHand(BuyControl, HandOffset);
            Lesson.ChatAt(TutorialController.ChatBelowMiddle);
            Lesson.Say(MyConstant.txtBCbuypet);
            BuyButton?.Interactable = true;
            Lesson.ShowGuide(true);
        });
    }

    /// <summary>The buy button's press: the displays change, the new mouse appears, Ok leads to the merge.</summary>
    public void BuyPet()
    {
        if (Lesson == null)
        {
            return;
        }

        Lesson.ShowFirstPurchase();
        if (BoughtPet != null)
        {
            // It pops onto its land as a bought pet does on the board.
            BoughtPet.SetActive(true);
            BoughtPet.LocalScale = Vector2.One * 0.6f;
            BoughtPet.DOScale(1f, 0.35f).SetEase(Ease.OutBack);
        }

        BuyControl?.SetParent(BuyControlParent, keepWorldPlacement: true);
        Lesson.Say(MyConstant.txtBCbuypetdone);
        Lesson.Hand?.SetActive(false);
        Lesson.ChatAt(TutorialController.ChatHigh);
        if (Lesson.Pet?.Picture != null)
        {
            Lesson.Spotlight?.PlaceAt(Lesson.Pet.Picture.GameObject);
        }

        Lesson.ShowOkThen(() => Lesson.Pet?.StartMergeStep());
        BuyButton?.OnClick.RemoveAllListeners();
        SoundManager.PlaySound(nameof(Sounds.Pet_Buy));
        TutorialController.StepsDone++;
    }
}
