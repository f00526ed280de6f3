using System.Collections;
using System.Globalization;
using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Constants;

namespace Pomble.Game.Tutorial;

public sealed partial class TutorialPet
{
    /// <summary>What a timer payout pays.</summary>
    public const int TimerCoin = 24;

    /// <summary>The timer's length, in seconds.</summary>
    public const float TimerSeconds = 3f;

    /// <summary>Real seconds between two ticks of the timer.</summary>
    public const float TickSeconds = 0.1f;

    // What the dial fills by each tick: a thirtieth, as the timer has thirty ticks.
    private const float FillPerTick = 0.033333335f;

    /// <summary>The timer's dial, its fill and its label.</summary>
    public GameObject? Dial;

    public Image? DialFill;

    public Text? DialText;

    /// <summary>The timer's seconds left, counted down in single precision, tick by tick.</summary>
    public float SecondsLeft;

    /// <summary>The timer has paid once.</summary>
    public bool PaidOnce;

    /// <summary>The timer step's intro: the spotlight shrinks again over the pet, then the timer starts.</summary>
    public void StartTimerStep()
    {
        if (Lesson?.Spotlight == null)
        {
            return;
        }

        Lesson.Spotlight.Replay(() =>
        {
            Lesson.SkipControl?.SetActive(true);
            Lesson.Say(MyConstant.txtBCwait);
            Lesson.ShowChat(true);
            StartCoroutine(TimerLoop());
        });
    }

    /// <summary>
    /// The pet's coin timer, on real time: every tenth of a second the dial fills by a thirtieth and
    /// the seconds drop by a tenth; once they are no longer above 0 the pet pays, and the timer starts
    /// over. Counted in single precision, the seconds are still a hair above 0 after thirty ticks, so
    /// the pay comes on the thirty-first, with the dial already full. It runs until the lesson ends.
    /// </summary>
    public IEnumerator TimerLoop()
    {
        SoundManager.PlayLoop(nameof(Sounds.Tut_Countdown));
        ResetTimer();
        while (true)
        {
            if (!(SecondsLeft > 0f))
            {
                PayCoin(TimerCoin, true);
                if (!PaidOnce)
                {
                    FirstPayout();
                }

                ResetTimer();
            }

            yield return new WaitForSecondsRealtime(TickSeconds);
            DialFill?.FillAmount += FillPerTick;
            SecondsLeft -= TickSeconds;
            DialText?.Content = SecondsLeft.ToString("0.0", CultureInfo.InvariantCulture);
        }
    }

    private void FirstPayout()
    {
        SoundManager.StopSounds();
        SoundManager.PlaySound(nameof(Sounds.Pet_Merge_4));
        PaidOnce = true;
        Lesson?.ShowOkThen(Lesson.StartMoveStep);
        TutorialController.StepsDone++;
    }

    private void ResetTimer()
    {
        SecondsLeft = TimerSeconds;
        DialText?.Content = SecondsLeft.ToString(CultureInfo.InvariantCulture);
        DialFill?.FillAmount = 0f;
    }
}
