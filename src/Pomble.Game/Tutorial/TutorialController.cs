using System.Globalization;
using System.Numerics;
using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Services.Ads;

namespace Pomble.Game.Tutorial;

/// <summary>
/// The first-run lesson, played on a staged board of its own: buying a pet, merging two equal pets,
/// buying a land, upgrading it, tapping a pet, waiting for its coin and moving it onto the better
/// land. Every step dims the screen but for a spotlight on its target, shows the pointing hand and
/// the chat box, and waits for the player's press or for Ok. Nothing of the saved game is touched:
/// the coin, price, income and diamond figures are texts of the lesson, changed as its steps go.
/// Skip, or the final control, ends it and opens the board.
/// </summary>
public sealed partial class TutorialController : Component
{
    // Where the chat box stands for the steps, from the middle of the screen: below the board's
    // middle for the buy button, above the board for the board's steps, above the land popups.
    internal static readonly Vector2 ChatBelowMiddle = new(51, 127.6f);
    internal static readonly Vector2 ChatHigh = new(51, -577);
    internal static readonly Vector2 ChatOverPopup = new(0, -590);
    internal static readonly Vector2 ChatOverPet = new(40, -543);

    /// <summary>The coin display: a text of the lesson, never the wallet's.</summary>
    public Text? CoinText;

    /// <summary>The buy button's price.</summary>
    public Text? PriceText;

    /// <summary>The two coin-per-second labels, always written together.</summary>
    public Text? IncomeText;

    public Text? WorldIncomeText;

    /// <summary>The diamond display.</summary>
    public Text? DiamondText;

    /// <summary>The chat box's text (with colour tags).</summary>
    public Text? ChatText;

    public Spotlight? Spotlight;

    /// <summary>The pointing hand (the object shown and hidden) and its state keeper.</summary>
    public GameObject? Hand;

    public PointingHand? HandStatesPlayer;

    public GameObject? ChatBox;

    public GameObject? SkipControl;

    /// <summary>The layer above the spotlight that a step's target is lifted to while the step waits for it.</summary>
    public GameObject? TopLayer;

    /// <summary>The Ok button; every step that shows it gives it its own press.</summary>
    public Button? OkButton;

    public TutorialBuyPet? BuyPetStep;

    public TutorialLandStep? BuyLandStep;

    public TutorialLandStep? UpgradeLandStep;

    public TutorialPet? Pet;

    /// <summary>The closing panel with the final control.</summary>
    public GameObject? PlayPanel;

    public GameObject? WelcomePanel;

    /// <summary>The lesson's pet takes presses and drags.</summary>
    public bool PetTakesInput;

    /// <summary>Presses on the pet are coin taps (and do not drag it).</summary>
    public bool PetTapsPay;

    /// <summary>A drag of the pet aims at the better land.</summary>
    public bool PetMovesToBetterLand;

    /// <summary>The coin display's value from the land's purchase on.</summary>
    public int Coin = 188;

    /// <summary>The lesson has ended.</summary>
    public bool Finished;

    private bool _letGoPressed;

    /// <summary>Steps done in this lesson (0 at its start, 17 at its end).</summary>
    public static int StepsDone
    {
        get => TutorialProgress.Current.StepsDone;
        set => TutorialProgress.Current.StepsDone = value;
    }

    public override void Start()
    {
        StepsDone = 0;
        WelcomePanel?.SetActive(true);
        Invoke(() => AdManager.Instance?.HideBanner(), 0.1f);
    }

    /// <summary>Shows or hides the hand, the chat box and the skip control together.</summary>
    public void ShowGuide(bool shown)
    {
        Hand?.SetActive(shown);
        SkipControl?.SetActive(shown);
        ShowChat(shown);
    }

    /// <summary>Shows or hides the chat box alone; it pops up a little as it shows.</summary>
    public void ShowChat(bool shown)
    {
        if (ChatBox == null)
        {
            return;
        }

        bool wasShown = ChatBox.ActiveSelf;
        ChatBox.SetActive(shown);
        if (shown && !wasShown)
        {
            ChatBox.DOKill();
            ChatBox.LocalScale = Vector2.One * 0.85f;
            ChatBox.DOScale(1f, 0.25f).SetEase(Ease.OutBack);
        }
    }

    /// <summary>Adds <paramref name="amount"/> to the coin display.</summary>
    public void AddCoin(int amount)
    {
        Coin += amount;
        CoinText?.Content = Coin.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The displays after the first purchase.</summary>
    public void ShowFirstPurchase()
    {
        CoinText?.Content = "288";
        ShowIncome("$2 / s");
        PriceText?.Content = "$13";
    }

    /// <summary>Writes both coin-per-second labels.</summary>
    public void ShowIncome(string text)
    {
        IncomeText?.Content = text;
        WorldIncomeText?.Content = text;
    }

    /// <summary>Puts <paramref name="text"/> in the chat box.</summary>
    public void Say(string text) => ChatText?.Content = text;

    /// <summary>Moves the chat box to a place measured from the middle of the screen.</summary>
    public void ChatAt(Vector2 place) => ChatBox?.LocalPosition = place;

    /// <summary>Plays a gesture on the hand (shown now or later).</summary>
    public void PlayHand(string state) => HandStatesPlayer?.Play(state);

    /// <summary>Puts the hand at <paramref name="target"/>'s middle, moved by <paramref name="offset"/>.</summary>
    public void PlaceHand(GameObject target, Vector2 offset)
    {
        if (Hand == null)
        {
            return;
        }

        (Vector2 min, Vector2 max) = target.WorldBounds;
        Hand.WorldPosition = (min + max) / 2;
        Hand.LocalPosition += offset;
    }

    /// <summary>Hides the hand, moves it and shows it again, so that its gesture starts over there.</summary>
    public void MoveHand(GameObject target, Vector2 offset)
    {
        Hand?.SetActive(false);
        PlaceHand(target, offset);
        Hand?.SetActive(true);
    }

    /// <summary>Shows Ok with <paramref name="press"/> as its only press operation.</summary>
    public void ShowOk(Action press)
    {
        if (OkButton == null)
        {
            return;
        }

        OkButton.OnClick.RemoveAllListeners();
        OkButton.OnClick.AddListener(press);
        OkButton.GameObject.SetActive(true);
    }

    /// <summary>
    /// Shows Ok with the usual end of a step: the guide, the spotlight and Ok go, the next step's
    /// intro starts, <paramref name="sound"/> (the click unless said) plays, and one more step is done.
    /// </summary>
    public void ShowOkThen(Action next, string sound = "Btn_Clicked") => ShowOk(() =>
    {
        ShowGuide(false);
        Spotlight?.Hide();
        OkButton?.GameObject.SetActive(false);
        next();
        SoundManager.PlaySound(sound);
        StepsDone++;
    });
}
