/*
 * Plays the first-run lesson through LessonDriver in a headless LessonScene and checks every step,
 * the ways to leave early and what is recorded at the end. The Lesson table is the script: the
 * main test runs all its rows in order, and the skip test replays its first rows to reach a given
 * point. Rows build on the state left by the one before, so they cannot be reordered or run alone.
 * TutorialController.StepsDone measures progress throughout, and opening "Play" is only counted,
 * as the scene registers a counter in place of the board.
 */
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Services.Ads;
using Pomble.Game.Tutorial;

namespace Pomble.Game.Tests.Tutorial;

/// <summary>The first-run lesson played with the pointer, from the welcome to the board.</summary>
public sealed class TutorialLessonTests
{
    /// <summary>
    /// One row per action of the player, in the lesson's order: the steps done after it, the coin
    /// and income displays, the clip it plays, what the spotlight lets the player press next and
    /// what its dim keeps from them.
    /// </summary>
    private static readonly (string Action, Action<LessonDriver> Do, int Steps, string? Coin, string Income, string? Sound, Func<LessonDriver, GameObject>? Next, Func<LessonDriver, GameObject>? Dimmed)[] Lesson =
    [
        ("the welcome ends", d => d.WaitForBuyButton(), 0, "300", "$1 / s", "Object_Come_Out", d => d.Lesson.BuyPetStep!.BuyControl!, d => d.Lesson.BuyLandStep!.LandImage!.GameObject),
        ("buy a mouse", d => d.BuyPet(), 1, "288", "$2 / s", "Pet_Buy", d => d.Lesson.OkButton!.GameObject, d => d.Lesson.BuyPetStep!.BuyControl!),
        ("Ok", d => d.Ok(), 2, "288", "$2 / s", "Btn_Clicked", d => d.Pet.Picture!.GameObject, d => d.Lesson.BuyLandStep!.LandImage!.GameObject),
        ("merge the mice", d => d.Merge(), 3, "288", "$4 / s", "Pet_Merge_5", d => d.Lesson.OkButton!.GameObject, null),
        ("Ok", d => d.Ok(), 4, "288", "$4 / s", "Btn_Clicked", d => d.Lesson.BuyLandStep!.LandImage!.GameObject, d => d.Pet.Picture!.GameObject),
        ("press the land for sale", d => d.PressLand(d.Lesson.BuyLandStep!), 5, "288", "$4 / s", "Pet_Put_Land", d => d.Lesson.BuyLandStep!.PopupButton!.GameObject, d => d.Lesson.BuyLandStep!.LandImage!.GameObject),
        ("buy it", d => d.PressPopupButton(d.Lesson.BuyLandStep!), 6, "188", "$4 / s", "Land_Buy", d => d.Lesson.OkButton!.GameObject, d => d.Pet.Picture!.GameObject),
        ("Ok", d => d.Ok(), 7, "188", "$4 / s", "Btn_Clicked", d => d.Lesson.UpgradeLandStep!.LandImage!.GameObject, d => d.Pet.Picture!.GameObject),
        ("press the empty land", d => d.PressLand(d.Lesson.UpgradeLandStep!), 8, "188", "$4 / s", "Btn_Clicked", d => d.Lesson.UpgradeLandStep!.PopupButton!.GameObject, d => d.Lesson.UpgradeLandStep!.LandImage!.GameObject),
        ("upgrade it", d => d.PressPopupButton(d.Lesson.UpgradeLandStep!), 9, "188", "$4 / s", "Land_Upgrade", d => d.Lesson.OkButton!.GameObject, null),
        ("Ok", d => d.Ok(), 11, "188", "$4 / s", "Btn_Clicked", d => d.Pet.Picture!.GameObject, d => d.Lesson.UpgradeLandStep!.LandImage!.GameObject),
        ("tap the squirrel four times", d => { for (int i = 0; i < 4; i++) { d.Tap(); } }, 11, "220", "$4 / s", "Tap", d => d.Pet.Picture!.GameObject, null),
        ("tap it a fifth time", d => d.Tap(), 12, "228", "$4 / s", "Tap", d => d.Lesson.OkButton!.GameObject, null),
        ("Ok", d => d.Ok(), 13, "228", "$4 / s", "Btn_Clicked", null, d => d.Lesson.UpgradeLandStep!.LandImage!.GameObject),
        ("wait for the squirrel's coin", d => d.WaitForPayout(), 14, "252", "$4 / s", "Pet_Merge_4", d => d.Lesson.OkButton!.GameObject, null),
        ("Ok", d => d.Ok(), 15, null, "$4 / s", "Btn_Clicked", d => d.Pet.Picture!.GameObject, d => d.Lesson.BuyLandStep!.LandImage!.GameObject),
        ("move it to the better land", d => d.Move(), 16, null, "$5 / s", "Pet_Put_Land", d => d.Lesson.OkButton!.GameObject, null),
        ("Ok", d => d.Ok(), 17, null, "$5 / s", "IAP_Buy_Success", null, null),
        ("let's play", d => d.LetsPlay(), 17, null, "$5 / s", "Tut_LetGo", null, null),
    ];

    /// <summary>
    /// Listed in playing order. Other clips may sound between them, as the test filters the
    /// recording down to these names.
    /// </summary>
    private static readonly string[] WelcomeSounds = ["Object_Come_In", "Object_Scale_In", "Tut_Bird", "FX_Flash", "Object_Scale_Out", "Object_Come_Out"];

    [Fact]
    public void The_lesson_goes_step_by_step_from_the_welcome_to_the_board()
    {
        using var scene = new LessonScene();
        LessonDriver d = scene.Driver;
        // A null column skips that check. The coin column can be followed by hand: 300 - 12 for
        // the mouse is 288, less 100 for the land is 188, four taps at 8 give 220, the fifth 228,
        // and the timer's 24 makes 252.
        foreach ((string action, Action<LessonDriver> act, int steps, string? coin, string income, string? sound, Func<LessonDriver, GameObject>? next, Func<LessonDriver, GameObject>? dimmed) in Lesson)
        {
            // Cleared before each action, so a clip from an earlier row cannot satisfy this one.
            scene.Sounds.Sounds.Clear();
            act(d);
            if (action == "the welcome ends")
            {
                // Compares the whole sequence, so a welcome clip that is missing, repeated or out
                // of order fails.
                Assert.Equal(WelcomeSounds, scene.Sounds.Sounds.Where(WelcomeSounds.Contains));
            }

            // Built as a message rather than Assert.Equal so that a failure names the row, which
            // the loop would otherwise hide.
            Assert.True(steps == TutorialController.StepsDone, $"{action}: {TutorialController.StepsDone} steps done, not {steps}");
            if (coin != null)
            {
                Assert.True(coin == d.Coin.Content, $"{action}: the coin display reads {d.Coin.Content}, not {coin}");
            }

            // The income is shown in two places, and both must follow the same change.
            Assert.Equal(income, d.Lesson.IncomeText!.Content);
            Assert.Equal(income, d.Lesson.WorldIncomeText!.Content);
            Assert.True(sound == null || scene.Sounds.Sounds.Contains(sound), $"{action}: no {sound} among {string.Join(", ", scene.Sounds.Sounds)}");
            // The spotlight can only be asked about while the lesson is the active scene. Rows
            // with neither target also skip the wait for it to settle.
            if (d.InLesson && (next != null || dimmed != null))
            {
                // The spotlight glides to its target, and a raycast during the move could hit the
                // dim where the opening is about to be.
                d.Settle();
                Assert.True(next == null || d.Pressable(next(d)), $"{action}: {next?.Invoke(d).Name} cannot be pressed");
                Assert.True(dimmed == null || d.Dimmed(dimmed(d)), $"{action}: {dimmed?.Invoke(d).Name} is not under the dim");
            }
        }

        Assert.Equal("0", d.Lesson.DiamondText!.Content);
        // Pressing the last button does not open the board at once. The lesson first waits
        // LetGoSeconds, and the next line steps just past that.
        Assert.Equal(0, scene.PlayOpened);
        d.StepSeconds(TutorialController.LetGoSeconds + 0.1f);
        Assert.Equal(1, scene.PlayOpened);
        // One event for the whole lesson, carrying the last step and success.
        Assert.Equal([("17", "True")], scene.Completions);
        Assert.Equal(1, GamePrefs.First);
    }

    /// <summary>The screen's shape moves and scales the staged board: the lesson plays the same on a wide and on a tall window.</summary>
    [Theory]
    [InlineData(1600f)]
    [InlineData(2340f)]
    public void The_lesson_plays_through_on_a_wide_and_on_a_tall_window(float canvasHeight)
    {
        using var scene = new LessonScene(canvasHeight: canvasHeight);
        // The driver works out its pointer positions from the objects' world bounds and matrices,
        // so the same script fits both heights.
        scene.Driver.PlayThrough();
        Assert.Equal(17, TutorialController.StepsDone);
        Assert.Equal(1, scene.PlayOpened);
    }

    /// <summary>
    /// The number must be one that StepsDone shows after a complete row. One Ok goes from 9 to 11,
    /// so 10 would never match.
    /// </summary>
    public static TheoryData<string, int> Skips => new()
    {
        { "right after the welcome", 0 },
        { "after the land's purchase", 6 },
        { "after the move", 16 },
    };

    [Theory]
    [MemberData(nameof(Skips))]
    public void A_skip_reports_how_far_the_player_got_and_opens_the_board(string when, int steps)
    {
        using var scene = new LessonScene();
        LessonDriver d = scene.Driver;
        int row = 0;
        // The row check makes the welcome play even when the target is 0 steps, since the count
        // already stands there. For 6 steps the loop runs seven rows, the welcome included.
        while (TutorialController.StepsDone < steps || row == 0)
        {
            Lesson[row++].Do(d);
        }

        Assert.True(steps == TutorialController.StepsDone, when);
        d.Skip();
        // One more frame is enough here: unlike the final button, a skip opens the board without
        // the LetGoSeconds delay.
        d.Step();
        Assert.Equal(1, scene.PlayOpened);
        // A skip reports the steps done so far, with success "False".
        Assert.Equal([(steps.ToString(System.Globalization.CultureInfo.InvariantCulture), "False")], scene.Completions);
        Assert.Equal(1, GamePrefs.First);
    }

    [Fact]
    public void A_skip_while_the_final_control_waits_ends_the_lesson_once()
    {
        using var scene = new LessonScene();
        LessonDriver d = scene.Driver;
        d.PlayUntilClosingPanel();
        d.LetsPlay();

        // The skip control's press, within the half second before the board opens.
        d.Lesson.SkipControl!.GetComponent<Button>()!.Click();
        // Runs past the moment when the final button's own wait ends, so a second opening or a
        // second event would have shown by now.
        d.StepSeconds(TutorialController.LetGoSeconds + 0.2f);

        Assert.Equal(1, scene.PlayOpened);
        // The final button came first, so its success stands and the skip adds no event of its
        // own.
        Assert.Equal([("17", "True")], scene.Completions);
    }

    /// <summary>
    /// The number is stored as GamePrefs.First before the scene loads, which is how the lesson
    /// tells a first run from a replay.
    /// </summary>
    public static TheoryData<int, bool> Runs => new()
    {
        { 0, true },   // the first run: the interstitials are held off
        { 1, false },  // a replay from the settings: they are not
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Only_a_first_run_holds_the_interstitials_off_and_both_mark_the_lesson_done(int first, bool heldOff)
    {
        using var scene = new LessonScene(first);
        LessonDriver d = scene.Driver;
        d.WaitForBuyButton();
        // Ready before the skip in both cases, so a difference afterwards comes from how the
        // lesson ended.
        Assert.True(AdManager.Instance!.IsInterstitialReady);
        d.Skip();
        d.Step();

        // Only the run that began with First at 0 may find the interstitial no longer ready.
        Assert.Equal(heldOff, !AdManager.Instance!.IsInterstitialReady);
        Assert.Equal(1, GamePrefs.First);
        Assert.Equal(1, scene.PlayOpened);
    }

    [Fact]
    public void The_back_key_does_nothing_in_the_lesson()
    {
        using var scene = new LessonScene();
        LessonDriver d = scene.Driver;
        d.WaitForBuyButton();
        // The welcome has its own clips. Clearing them leaves the list empty unless the back key
        // causes a sound.
        scene.Sounds.Sounds.Clear();
        scene.Host.Input.BackKey();
        // Half a second leaves room for a delayed reaction, such as a scene change or a popup
        // opening.
        d.StepSeconds(0.5f);

        Assert.True(d.InLesson);
        Assert.Empty(scene.Sounds.Sounds);
        Assert.Equal(0, TutorialController.StepsDone);
        // The lesson must still offer the same action, so the key has not locked the player out of
        // the step.
        Assert.True(d.Lesson.BuyPetStep!.BuyButton!.Interactable);
    }
}
