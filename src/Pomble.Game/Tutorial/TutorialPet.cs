using System.Globalization;
using System.Numerics;
using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Input;
using Pomble.Engine.Pooling;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Constants;

namespace Pomble.Game.Tutorial;

/// <summary>
/// The one pet of the lesson that the player handles. It is dragged onto the other mouse to merge
/// into a squirrel, tapped five times for coin, shows a three-second coin timer that pays by itself,
/// and is dragged from its land onto the upgraded one. The lesson's flags say which of these it
/// does now; it moves the lesson on with Ok and the count of steps done.
/// </summary>
public sealed partial class TutorialPet : Component, IPointerDownHandler, IPointerHeldHandler, IPointerUpHandler
{
    /// <summary>How near its target a dropped pet must be, in its land's units.</summary>
    public const float DropRadius = 60f;

    /// <summary>Taps that end the tap step.</summary>
    public const int TapsToLearn = 5;

    /// <summary>What a tap pays.</summary>
    public const int TapCoin = 8;

    /// <summary>
    /// Where the merge drop aims, in the better land's units (the pet stands on it until it merges):
    /// the partner's place on the land to its left. Only the plane counts; the target has no depth.
    /// </summary>
    public static readonly Vector2 MergeTarget = new(-245.5f, -3.9f);

    /// <summary>Where the move drop aims, in the better land's units: its middle.</summary>
    public static readonly Vector2 MoveTarget = new(0f, -3.6f);

    /// <summary>How far below the pointer a dragged pet hangs, in its land's units.</summary>
    public const float HangBelow = 30f;

    // How high the pet hops when its timer pays.
    private const float HopHeight = 50f;

    /// <summary>Taps paid in the tap step.</summary>
    public int Taps;

    /// <summary>The floating coin texts.</summary>
    public GameObjectPool? CoinTexts;

    public TutorialController? Lesson;

    /// <summary>The land the pet stands on from the merge on, and the land it is moved onto at the end.</summary>
    public GameObject? FirstLand;

    public GameObject? BetterLand;

    /// <summary>The other mouse, the merge partner.</summary>
    public GameObject? Partner;

    /// <summary>The pet's picture object, which hops, and its image.</summary>
    public GameObject? Body;

    public Image? Picture;

    /// <summary>The merged pet's picture.</summary>
    public Sprite? MergedSprite;

    /// <summary>The spot over both mice that the merge step lights.</summary>
    public GameObject? MergeSpot;

    /// <summary>The spot over the pet and the coin rising from it, that the tap and timer steps light.</summary>
    public GameObject? CoinSpot;

    /// <summary>The index into <see cref="CoinColours"/> of the coin texts; 1 from the move on.</summary>
    public int CoinColour;

    /// <summary>The colours of the coin texts: before the move and after it.</summary>
    public Color[] CoinColours = [Color.Hex("#FFE45C"), Color.Hex("#A3FF86")];

    /// <summary>The merge bursts, and the layer they play in.</summary>
    public GameObjectPool? Bursts;

    public GameObject? BurstLayer;

    private Vector2 _pressAt;
    private bool _pressed;
    private Vector2 _bodyRest;

    public override void Start() => _bodyRest = Body?.LocalPosition ?? Vector2.Zero;

    /// <summary>The merge step's intro: the spotlight over both mice, then the pet may be dragged.</summary>
    public void StartMergeStep()
    {
        if (Lesson?.Spotlight == null || MergeSpot == null)
        {
            return;
        }

        Lesson.Spotlight.Intro(MergeSpot, () =>
        {
            Lesson.PetTakesInput = true;
            Lesson.Say(MyConstant.txtBCpomble);
            Lesson.ShowGuide(true);
            Lesson.PlayHand(HandStates.DragToPartner);
        });
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (Lesson is not { PetTakesInput: true })
        {
            return;
        }

        _pressed = true;
        if (Lesson.PetMovesToBetterLand)
        {
            GameObject.SetParent(BetterLand, keepWorldPlacement: true);
        }

        _pressAt = data.Position;
        if (Lesson.PetTapsPay)
        {
            Tap();
        }
    }

    public void OnPointerHeld(PointerEventData data)
    {
        if (!_pressed || Lesson is not { PetTakesInput: true } || Lesson.PetTapsPay
            || Vector2.Distance(data.Position, _pressAt) < BoardLayout.DragThreshold)
        {
            return;
        }

        GameObject.WorldPosition = data.Position + new Vector2(0, HangBelow * GameObject.WorldScale.Y);
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (!_pressed)
        {
            return;
        }

        _pressed = false;
        if (Lesson is not { PetTakesInput: true })
        {
            return;
        }

        Vector2 dropped = GameObject.LocalPosition;
        if (Lesson.PetMovesToBetterLand)
        {
            DropOnBetterLand(dropped);
        }
        else
        {
            DropOnPartner(dropped);
        }
    }

    /// <summary>Whether a drop at <paramref name="dropped"/> reaches <paramref name="target"/> (in the plane, at most <see cref="DropRadius"/> away).</summary>
    public static bool Reaches(Vector2 dropped, Vector2 target) => Vector2.Distance(dropped, target) <= DropRadius;

    /// <summary>One coin payout: the floating text over the pet, the coin display, and a hop when asked.</summary>
    public void PayCoin(int money, bool hop)
    {
        if (CoinTexts != null)
        {
            GameObject text = CoinTexts.Spawn(GameObject.WorldPosition, GameObject);
            text.LocalRotation = 0f;
            text.GetComponent<TutorialCoinText>()?.Play(
                "$ " + money.ToString(CultureInfo.InvariantCulture) + " ",
                CoinColours[Math.Clamp(CoinColour, 0, CoinColours.Length - 1)],
                () => CoinTexts.Despawn(text));
        }

        Lesson?.AddCoin(money);
        if (hop && Lesson is { PetTakesInput: false } && Body != null)
        {
            Body.DOKill();
            Body.LocalPosition = _bodyRest;
            Sequence.Create()
                .Append(Body.DOLocalMoveY(_bodyRest.Y - HopHeight, 0.2f))
                .Append(Body.DOLocalMoveY(_bodyRest.Y, 0.1f))
                .SetTarget(Body);
        }
    }

    private void Tap()
    {
        SoundManager.PlaySound(nameof(Sounds.Tap));
        PayCoin(TapCoin, false);
        Taps++;
        if (Taps != TapsToLearn || Lesson == null)
        {
            return;
        }

        Lesson.PetTapsPay = false;
        Lesson.PetTakesInput = false;
        Lesson.Hand?.SetActive(false);
        Lesson.Say(MyConstant.txtBCclickpetdone);
        Lesson.ShowOkThen(() =>
        {
            Dial?.SetActive(true);
            StartTimerStep();
        });
        TutorialController.StepsDone++;
    }

    private void DropOnPartner(Vector2 dropped)
    {
        if (!Reaches(dropped, MergeTarget) || Lesson == null)
        {
            GameObject.LocalPosition = Vector2.Zero;
            return;
        }

        if (Bursts != null && Partner != null)
        {
            GameObject burst = Bursts.Spawn(Partner.WorldPosition, BurstLayer);
            burst.LocalRotation = 0f;
            Bursts.Despawn(burst, 3f);
        }

        SoundManager.PlaySound(nameof(Sounds.Pet_Merge_5));
        TutorialController.StepsDone++;
        GameObject.SetParent(FirstLand);
        Lesson.Say(MyConstant.txtBCpombledone);
        Lesson.Hand?.SetActive(false);
        Lesson.ShowIncome("$4 / s");
        Partner?.SetActive(false);
        Picture?.Sprite = MergedSprite;
        GameObject.LocalPosition = Vector2.Zero;
        Lesson.PetTakesInput = false;
        Lesson.ShowOkThen(() =>
        {
            Lesson.PetTakesInput = false;
            Lesson.BuyLandStep?.Begin();
        });
    }

    private void DropOnBetterLand(Vector2 dropped)
    {
        if (!Reaches(dropped, MoveTarget) || Lesson == null)
        {
            GameObject.SetParent(FirstLand);
            GameObject.LocalPosition = Vector2.Zero;
            return;
        }

        CoinColour = 1;
        GameObject.SetParent(BetterLand);
        Lesson.Say(MyConstant.txtBCchangedone);
        Lesson.Hand?.SetActive(false);
        Lesson.PetTakesInput = false;
        Lesson.PetMovesToBetterLand = false;
        GameObject.LocalPosition = Vector2.Zero;
        Lesson.ShowIncome("$5 / s");
        Lesson.ShowOkThen(Lesson.ShowPlayPanel, nameof(Sounds.IAP_Buy_Success));
        SoundManager.PlaySound(nameof(Sounds.Pet_Put_Land));
        TutorialController.StepsDone++;
    }
}
