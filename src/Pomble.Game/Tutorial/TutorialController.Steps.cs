using System.Globalization;
using System.Numerics;
using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Engine.Tweens;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Constants;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Analytics;

namespace Pomble.Game.Tutorial;

public sealed partial class TutorialController
{
    /// <summary>Seconds between the final control's press and the board.</summary>
    public const float LetGoSeconds = 0.5f;

    // Where the hand stands from the middle of the pet it taps.
    private static readonly Vector2 TapHand = new(24, 56);

    /// <summary>The spot between the pet and the better land that the move step lights.</summary>
    public GameObject? MoveSpot;

    private DelayedCall? _letGo;

    /// <summary>The tap step's intro: presses on the pet now pay coin.</summary>
    public void StartTapStep()
    {
        PetTakesInput = true;
        PetTapsPay = true;
        PlayHand(HandStates.Press);
        StepsDone++;
        if (Spotlight == null || Pet == null)
        {
            return;
        }

        Spotlight.Intro(Pet.CoinSpot ?? Pet.Picture!.GameObject, () =>
        {
            PlaceHand(Pet.Picture!.GameObject, TapHand);
            ChatAt(ChatOverPet);
            Say(MyConstant.txtBCclickpet);
            ShowGuide(true);
        });
    }

    /// <summary>The move step's intro: the pet may now be dragged onto the better land.</summary>
    public void StartMoveStep()
    {
        if (Spotlight == null || MoveSpot == null)
        {
            return;
        }

        Spotlight.Intro(MoveSpot, () =>
        {
            ChatAt(ChatHigh);
            Say(MyConstant.txtBCchangeland);
            PetMovesToBetterLand = true;
            PetTakesInput = true;
            PlayHand(HandStates.DragToLand);
            ShowGuide(true);
        });
    }

    /// <summary>The last step: the closing panel with the final control.</summary>
    public void ShowPlayPanel()
    {
        if (PlayPanel == null)
        {
            return;
        }

        // It opens as the game's popups do: its panel pops up from a little smaller.
        PlayPanel.SetActive(true);
        GameObject panel = PlayPanel.FindChild("Panel") ?? PlayPanel;
        panel.DOKill();
        panel.LocalScale = Vector2.One * 0.7f;
        panel.DOScale(1f, 0.35f).SetEase(Ease.OutBack);
    }

    /// <summary>The final control: the let's-go sound, and the board half a second later (once).</summary>
    public void LetGo()
    {
        if (_letGoPressed || Finished)
        {
            return;
        }

        _letGoPressed = true;
        SoundManager.PlaySound(nameof(Sounds.Tut_LetGo));
        _letGo = Invoke(PlayGame, LetGoSeconds);
    }

    /// <summary>
    /// Ends the lesson (once, whether from the final control or the skip control): the sounds stop,
    /// the analytics hear how far the player got, a first run holds the interstitials off, the lesson
    /// counts as done and the board opens.
    /// </summary>
    public void PlayGame()
    {
        // The guard is taken first: a skip pressed while the final control's call waits ends the
        // lesson here, and the waiting call must then find it ended.
        if (Finished)
        {
            return;
        }

        Finished = true;
        _letGo?.Cancel();
        SoundManager.StopSounds();
        SoundManager.PlaySound(nameof(Sounds.Btn_Clicked));
        int steps = StepsDone;
        AnalyticsManager.Instance?.TrackTutorialComplete(steps.ToString(CultureInfo.InvariantCulture), steps > 16);
        if (GamePrefs.First == 0)
        {
            AdManager.Instance?.InterstitialWaitReady();
        }

        GamePrefs.First = 1;
        SceneManager.LoadScene(SceneNames.Play);
    }
}
