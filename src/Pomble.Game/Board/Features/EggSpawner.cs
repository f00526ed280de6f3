using System.Collections;
using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.Features;

/// <summary>
/// The egg button and its timer: counts the egg interval down in whole real seconds on its label,
/// then drops an egg on the first empty land. While the board is full it reads "Ready", wobbles and
/// tries again every 0.625 s; only a drop that succeeds starts the countdown again.
/// </summary>
public sealed partial class EggSpawner : Component
{
    /// <summary>The pause after every drop attempt, and the length of one "Ready" wobble.</summary>
    public const float RetrySeconds = 0.625f;

    public const string ReadyText = "Ready";

    private static readonly WaitForSecondsRealtime OneSecond = new(1f);
    private static readonly WaitForSecondsRealtime Retry = new(RetrySeconds);

    /// <summary>The button's label.</summary>
    public Text? LabelText;

    /// <summary>The board the eggs go to.</summary>
    public IBoard? Board;

    /// <summary>The egg icon that wobbles.</summary>
    public GameObject? Egg;

    /// <summary>Start-up counter: the board sets it to 2 whenever it draws a world; every step of the countdown lowers it.</summary>
    public int StartUpSteps = 2;

    /// <summary>Seconds left of the countdown.</summary>
    public int SecondsLeft;

    /// <summary>The last drop attempt succeeded; the interval is reloaded only then.</summary>
    public bool LastDropSucceeded = true;

    /// <summary>
    /// Whether the countdown starts with the scene (the play board). When false the label shows the
    /// interval and the countdown waits for <see cref="StartCountdown"/> (a challenge starts it when its intro ends).
    /// </summary>
    public bool StartsWithScene = true;

    /// <summary>Whether the egg icon hops after a drop once the start-up steps are spent (a challenge's from its third attempt on).</summary>
    public bool HopsAfterStart;

    private Routine? _routine;

    /// <summary>The label's text as the player sees it.</summary>
    public string Label => LabelText?.Content ?? string.Empty;

    /// <summary>The egg interval in seconds, as the board's policy gives it (0 without a board).</summary>
    public int Interval => Board?.Session.Policy.EggInterval ?? 0;

    public override void Start()
    {
        if (StartsWithScene)
        {
            StartCountdown();
        }
        else
        {
            SetLabel(SecondsText.Of(Interval));
        }
    }

    /// <summary>Starts the countdown (at scene start, or when the board says).</summary>
    public void StartCountdown()
    {
        if (_routine is { IsDone: false })
        {
            return;
        }

        _routine = StartCoroutine(Countdown());
    }

    /// <summary>The countdown routine: the interval in whole real seconds, then a drop attempt, then a short pause.</summary>
    public IEnumerator Countdown()
    {
        while (true)
        {
            StartUpSteps -= 1;
            if (LastDropSucceeded)
            {
                SecondsLeft = Interval;
            }

            // An interval of 0 or less means no egg timer yet: wait for a real one rather than
            // dropping an egg at every step.
            if (Interval <= 0)
            {
                LastDropSucceeded = true;
                SetLabel(string.Empty);
                yield return OneSecond;
                continue;
            }

            while (SecondsLeft >= 1)
            {
                SetLabel(SecondsText.Of(SecondsLeft));
                SecondsLeft -= 1;
                yield return OneSecond;
            }

            SetLabel(SecondsText.Of(0));
            LastDropSucceeded = Board != null && Board.PlaceEgg(Board.NewPetLevel()) != -1;
            if (!LastDropSucceeded)
            {
                SetLabel(ReadyText);
                Wobble();
            }
            else if (HopsAfterStart && StartUpSteps <= -1)
            {
                Hop();
            }

            yield return Retry;
        }
    }

    /// <summary>A shorter saved interval cuts the running countdown at once; a longer one waits for the next egg.</summary>
    public void ApplyShorterInterval()
    {
        int interval = Interval;
        if (interval >= 1 && interval < SecondsLeft)
        {
            SecondsLeft = interval;
            SetLabel(SecondsText.Of(SecondsLeft));
        }
    }

    /// <summary>The button: the upgrades tab of the shop, where the interval is shortened.</summary>
    public void OnClicked()
    {
        BoardSound.Play("Btn_Clicked");
        Sounds.PassSound_BtnTabChanged_OneTime = true;
        PopupManager.Instance?.ShowPopupShopUpgrade(2);
        AnalyticsManager.Instance?.TrackPlayButton_Egg();
    }

    // The egg icon jumps up 30 units in 0.35 s and drops back in 0.15 s.
    private void Hop()
    {
        if (Egg is not { } egg)
        {
            return;
        }

        float rest = egg.LocalPosition.Y;
        egg.DOLocalMoveY(rest - HopHeight, 0.35f).OnComplete(() => egg.DOLocalMoveY(rest, 0.15f));
    }

    /// <summary>How high the egg icon hops after a drop.</summary>
    public const float HopHeight = 30f;

    private void SetLabel(string text)
    {
        if (LabelText != null)
        {
            LabelText.Content = text;
        }
    }
}
