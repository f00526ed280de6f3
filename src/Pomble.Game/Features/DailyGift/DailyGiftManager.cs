using System.Collections;
using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Engine.Storage;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Services.Ads;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features.DailyGift;

/// <summary>
/// The daily gift: once a calendar day a five-step ladder offers today's step. Steps 1 to 4 pay
/// 50, 75, 100 and 125 diamonds; step 5, repeated every following day, draws one of five prizes. A
/// missed day starts the ladder again at step 1. The back key is ignored while it is open; the close
/// button is the way out, and it waits while a claim runs, so nothing won is left behind.
/// </summary>
public sealed partial class DailyGiftManager : PopupInGame
{
    private const int Steps = DailyGiftLadder.TopStep;

    /// <summary>Today's step, 1 to 5.</summary>
    public int maxDay = 1;

    private bool _petOwedOnClose;
    private int _petWorld;
    private bool _claiming;
    private long _shownMinutesLeft = -1;

    /// <summary>The ladder's rules over the preferences and the saved record.</summary>
    public static DailyGiftLadder Ladder => new(PlayerPrefs.Store, DataManager.userData);

    /// <summary>Opens the gift when one is due today (the board asks at start-up and on a long return).</summary>
    public override void Initdata()
    {
        DateTime now = WallClock.Now;
        DailyGiftLadder ladder = Ladder;
        if (IsShown || !ladder.IsDue(now))
        {
            return;
        }

        _petOwedOnClose = false;
        _claiming = false;
        AdManager.Instance?.HideBanner();
        if (AndroidBackButton.Instance is { } back)
        {
            back.Blocked = true;
        }

        TimeText?.Content = DailyGiftLadder.TimeLeftText(now);
        _shownMinutesLeft = DailyGiftLadder.MinutesLeft(now);
        ladder.BreakIfDayMissed(now, DataManager.userData.AFKTime);
        maxDay = ladder.Step;
        iconClaim?.Sprite = GiftSprites[maxDay - 1];
        DrawLadder();
        Button? today = BtnDay[maxDay - 1];
        if (today != null)
        {
            int diamonds = DailyGiftLadder.DiamondsOfStep(maxDay);
            today.OnClick.RemoveAllListeners();
            today.OnClick.AddListener(() => StartCoroutine(Animation(diamonds)));
        }

        HideResult();
        CloseButton?.Interactable = true;
        base.Initdata();
    }

    /// <summary>Closes the popup; a won level-10 pet goes onto the board now, or waits for a free land.</summary>
    public override void DestroyData()
    {
        if (_claiming)
        {
            return;
        }

        AdManager.Instance?.ShowBanner();
        HideResult();
        base.DestroyData();
        if (_petOwedOnClose)
        {
            _petOwedOnClose = false;
            PlacePet(_petWorld);
        }

        PopupSounds.Close();
    }

    /// <summary>While the gift is open, the time left today counts down to midnight.</summary>
    public override void Update()
    {
        if (TimeText == null || !IsShown)
        {
            return;
        }

        DateTime now = WallClock.Now;
        long minutesLeft = DailyGiftLadder.MinutesLeft(now);
        if (minutesLeft != _shownMinutesLeft)
        {
            _shownMinutesLeft = minutesLeft;
            TimeText.Content = DailyGiftLadder.TimeLeftText(now);
        }
    }

    /// <summary>The claim: the ladder line and today's step fill up, then today's prize.</summary>
    public IEnumerator Animation(int diamonds)
    {
        if (_claiming)
        {
            yield break;
        }

        // The claim is dated when the player presses: a press just before midnight claims that day.
        DateTime pressed = WallClock.Now;
        _claiming = true;
        CloseButton?.Interactable = false;
        PopupSounds.Click();
        int step = maxDay;
        Button? today = BtnDay[step - 1];
        today?.Interactable = false;
        if (step > 1)
        {
            TweenShortcuts.DOValue((step - 2) * 0.25f, (step - 1) * 0.25f, 1f, SetLineFill, this).SetUpdate(true);
            yield return new WaitForSecondsRealtime(0.6f);
        }

        TweenShortcuts.DOValue(0f, 1f, 1f, SetTodayFill, this).SetUpdate(true);
        yield return new WaitForSecondsRealtime(1f);
        if (step < Steps)
        {
            Gift[step - 1]?.SetActive(true);
        }

        today?.GameObject.SetActive(false);
        Received[step - 1]?.SetActive(true);
        yield return new WaitForSecondsRealtime(0.2f);
        PopupSounds.Reward();
        Reward(diamonds, pressed);
    }

    /// <summary>The ladder line's value (0 to 1 in quarters).</summary>
    public void SetLineFill(float value) => Timeline?.FillAmount = value;

    /// <summary>Today's step fill.</summary>
    public void SetTodayFill(float value)
    {
        if (Day[maxDay - 1] is { } fill)
        {
            fill.FillAmount = value;
        }
    }

    // Every step is drawn afresh at each opening: the earlier ones received, today's to claim, the later ones still to come.
    private void DrawLadder()
    {
        for (int i = 0; i < Steps; i++)
        {
            int step = i + 1;
            bool earlier = step < maxDay;
            Gift[i]?.SetActive(earlier && step < Steps);
            Received[i]?.SetActive(earlier);
            Day[i]?.FillAmount = earlier ? 1f : 0f;
            if (BtnDay[i] is { } button)
            {
                button.GameObject.SetActive(step == maxDay);
                button.Interactable = step == maxDay;
                button.OnClick.RemoveAllListeners();
            }

            Highlight[i]?.SetActive(step == maxDay);
        }

        Timeline?.FillAmount = maxDay >= 2 ? (maxDay - 2) * 0.25f : 0f;
        Timeline?.GameObject.SetActive(maxDay >= 2);
        AmountText?.GameObject.SetActive(maxDay == Steps);
    }

    // The pet was owed with the claim; it lands now on a free land of its world, or keeps waiting (and the player is told).
    private void PlacePet(int world) => Board?.DeliverGiftPet(world, DailyGiftPrizes.PetLevel);

    // The board the gift's prizes go to: the scene's, from its popup registry.
    private static IRetentionBoard? Board => PopupManager.Instance?.BoardAs<IRetentionBoard>();
}
