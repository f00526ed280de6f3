using System.Globalization;
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Challenge;

/// <summary>
/// The daily challenge's entry in the play scene. Opening it draws the challenge (or shows the one
/// drawn already), fills the running challenge from it and shows it on four pages side by side: the
/// world, the goal, the starting purse, and the reward with the reminder choice and the button that
/// starts the challenge. The pages slide 984 units in 0.2 s; a press during a slide does nothing.
/// </summary>
public sealed partial class PopupDailyChallenge : PopupInGame
{
    /// <summary>The width of one page: page p shows while the strip is at x = -984 p.</summary>
    public const float PageWidth = 984f;

    /// <summary>The seconds one page slide takes.</summary>
    public const float SlideSeconds = 0.2f;

    public const int LastPage = 3;

    public GameObject? Strip;
    public Button? ChallengeButton;
    public Button? NextButton;
    public Button? PreviousButton;
    public Image? WorldPicture;
    public Text? WorldNumber;
    public Text? WorldName;
    public Text? GoalText;
    public Text? GoalTime;
    public Image? GoalPet;
    public Text? GoalLevel;
    public Text? StartCoinText;
    public Text? StartDiamondText;
    public Text? StartEggText;

    /// <summary>One row per reward kind, by kind; the row's first child holds its amount text.</summary>
    public GameObject?[] RewardRows = new GameObject?[5];

    /// <summary>The reminder choice: only stored in the profile, nothing else reads it.</summary>
    public Toggle? ReminderToggle;

    /// <summary>The four page dots; the current one is lit.</summary>
    public Image?[] PageDots = new Image?[4];

    private Tween? _slide;
    private bool _starting;

    /// <summary>The page on show, 0 to 3.</summary>
    public int PageIndex { get; private set; }

    /// <summary>A page slide runs.</summary>
    public bool IsSliding { get; private set; }

    /// <summary>The challenge as the last opening filled it.</summary>
    public DailyChallengeInfo? Challenge => DailyChallengeState.Current.Challenge;

    /// <summary>Opens the entry on its first page with the drawn challenge.</summary>
    public override void Initdata()
    {
        Show();
        PageIndex = 0;

        // Showing the stored choice is not a choice: no sound, no event.
        ReminderToggle?.SetIsOnWithoutNotify(UserDatabase.LiveProfile().isDailyChallengeNotificationAllowed);
        SwipeInstant();
        DailyChallengeState.Current.Challenge = DrawAndFill();
        UpdateUI(DailyChallengeState.Current.Challenge);
        PopupSounds.Play(s => s.Btn_Tab_Changed, nameof(Sounds.Btn_Tab_Changed));
    }

    public override void DestroyData()
    {
        base.DestroyData();
        PopupSounds.Close();
        AdManager.Instance?.ShowInterstitial(null);
    }

    public void OnNext()
    {
        if (PageIndex >= LastPage || IsSliding)
        {
            return;
        }

        PageIndex++;
        SwipeNext(true);
        PopupSounds.Play(s => s.Object_Come_In, nameof(Sounds.Object_Come_In));
    }

    public void OnPrevious()
    {
        if (PageIndex <= 0 || IsSliding)
        {
            return;
        }

        PageIndex--;
        SwipeNext(false);
        PopupSounds.Play(s => s.Object_Come_Out, nameof(Sounds.Object_Come_Out));
    }

    /// <summary>The last page's button: the challenge scene, through the transit, once.</summary>
    public void OnChallenge()
    {
        if (IsSliding || _starting)
        {
            return;
        }

        _starting = true;
        PopupSounds.Click();
        DataManager.userData.lastTimePlay = TimeHelper.ConvertDatetimeToSecond(WallClock.Now);
        SceneTransit.Current.SceneType = LoadSceneTo.DAILY_CHALLENGE;
        SceneTransit.Current.ChangeMusic = true;
        SceneManager.LoadScene(SceneNames.Reloading);
    }

    /// <summary>The drawn challenge, filled from the playable levels.</summary>
    public static DailyChallengeInfo DrawAndFill()
    {
        ChallengeFile table = ProductData.Instance?.challengeTable ?? GameTables.Load().Challenge;
        List<ChallengeLevel> levels = table.PlayableLevels();
        if (levels.Count == 0)
        {
            throw new InvalidOperationException("challenge.json holds no playable level.");
        }

        (int world, int level, DailyChallengeRewardType reward) = ChallengeDraw.Draw(
            levels.Count, DataManager.userData.TimeAutoMerge, UserDatabase.LiveProfile().timeSpawnEgg, GameHost.Require().Random);
        return DailyChallengeInfo.Fill(levels[level], world, reward);
    }

    /// <summary>The name the entry gives a world: its own, but "Snow" for the Glacier.</summary>
    public static string WorldNameOf(int world) => world == (int)TypeMap.Glacier ? "Snow" : ((TypeMap)world).ToString();

    /// <summary>The goal sentence: the target level in red, the time limit in blue.</summary>
    public static string GoalSentence(DailyChallengeInfo challenge) =>
        "Today Challenge is to unlock\n<color=#FF3737>PET LEVEL " + Number(challenge.TargetLevel) + "</color> just in <color=#447DE3>"
        + TimeHelper.FormatClock(challenge.Seconds) + "</color>";

    private void UpdateUI(DailyChallengeInfo challenge)
    {
        ChallengeFile table = ProductData.Instance?.challengeTable ?? new ChallengeFile();
        int world = challenge.World;
        if (WorldPicture != null && world < table.WorldPictures.Count)
        {
            WorldPicture.Sprite = table.WorldPictures[world];
        }

        Set(WorldNumber, Number(world + 1));
        Set(WorldName, WorldNameOf(world));
        if (WorldName != null && world < table.WorldColors.Count)
        {
            WorldName.Color = Color.Hex(table.WorldColors[world]);
        }

        Set(GoalText, GoalSentence(challenge));
        Set(GoalTime, TimeHelper.FormatTimer(challenge.Seconds));
        Set(GoalLevel, Number(challenge.TargetLevel));
        GoalPet?.Sprite = BoardTables.PetSprite(world, challenge.TargetLevel);
        Set(StartCoinText, CurrencyHelper.ConvertToTycoonString(challenge.StartCoin, 0));
        Set(StartDiamondText, challenge.StartDiamonds.ToString(CultureInfo.InvariantCulture));
        Set(StartEggText, challenge.EggSeconds.ToString(CultureInfo.InvariantCulture) + "s");
        for (int kind = 0; kind < RewardRows.Length; kind++)
        {
            if (RewardRows[kind] is not { } row)
            {
                continue;
            }

            bool drawn = kind == (int)challenge.RewardType;
            row.SetActive(drawn);
            if (drawn && row.Children.Count > 0)
            {
                Set(row.Children[0].GetComponent<Text>(), ChallengeRewardLook.AmountText(challenge.RewardType, challenge.RewardValue));
            }
        }
    }

    // The strip straight at the current page (the opening's page 0), and the buttons of that page.
    private void SwipeInstant()
    {
        _slide?.Kill();
        IsSliding = false;
        Strip?.LocalPosition = new Vector2(-PageWidth * PageIndex, Strip.LocalPosition.Y);
        SetVisibleButton();
    }

    private void SwipeNext(bool next)
    {
        if (Strip == null)
        {
            SetVisibleButton();
            return;
        }

        IsSliding = true;
        GameObject strip = Strip;
        float from = strip.LocalPosition.X;
        float to = from + (next ? -PageWidth : PageWidth);
        _slide = TweenShortcuts.DOValue(from, to, SlideSeconds, x => strip.LocalPosition = new Vector2(x, strip.LocalPosition.Y), this)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                IsSliding = false;
                SetVisibleButton();
            });
    }

    // The start button on the last page only, previous from the second page, next up to the third.
    private void SetVisibleButton()
    {
        ChallengeButton?.GameObject.SetActive(PageIndex == LastPage);
        PreviousButton?.GameObject.SetActive(PageIndex >= 1);
        NextButton?.GameObject.SetActive(PageIndex < LastPage);
        for (int i = 0; i < PageDots.Length; i++)
        {
            PageDots[i]?.Color = i == PageIndex ? DotOn : DotOff;
        }
    }

    /// <summary>The player changed the reminder choice: it is stored, with a click (on) or the lock sound (off).</summary>
    public static void OnReminderChanged(bool on)
    {
        UserDatabase.LiveProfile().isDailyChallengeNotificationAllowed = on;
        if (on)
        {
            PopupSounds.Click();
            AnalyticsManager.Instance?.TrackDCNotificationAccept();
        }
        else
        {
            PopupSounds.Lock();
        }
    }

    private static void Set(Text? text, string content) => text?.Content = content;

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
