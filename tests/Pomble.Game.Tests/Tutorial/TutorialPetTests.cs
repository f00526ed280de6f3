/*
 * Plays the tutorial in a new LessonScene for each test, with a LessonDriver that presses, drags
 * and steps it as a player would; the drop theory alone needs no scene and calls
 * TutorialPet.Reaches directly. The lesson only moves forward, so a test reaches a later step by
 * playing the ones before it: PlayUntilTaps goes from the purchase to the tap step, and
 * PlayUntilTimer builds on it. The checks read the lesson's state, the pet's position and the coin
 * label between steps.
 */
using System.Numerics;
using Pomble.Engine.UI;
using Pomble.Game.Tutorial;

namespace Pomble.Game.Tests.Tutorial;

/// <summary>The lesson's pet: its drops, taps and coin timer.</summary>
public sealed class TutorialPetTests
{
    /// <summary>
    /// The limit is inclusive for both targets: 60 still reaches, 60.1 does not.
    /// </summary>
    public static TheoryData<string, float, bool> Drops => new()
    {
        { "merge", 59.9f, true },
        { "merge", 60f, true },
        { "merge", 60.1f, false },
        { "move", 59.9f, true },
        { "move", 60f, true },
        { "move", 60.1f, false },
    };

    /// <summary>The targets lie in the plane of the land: a drop counts by its distance across the screen alone, in any direction.</summary>
    [Theory]
    [MemberData(nameof(Drops))]
    public void A_drop_reaches_its_target_within_60_units(string step, float distance, bool reaches)
    {
        Vector2 target = step == "merge" ? TutorialPet.MergeTarget : TutorialPet.MoveTarget;
        // The slanted direction is (0.6, 0.8), so a drop 60.1 away lies about (36.1, 48.1) off.
        // Each axis alone is under 60 there, so only a straight-line distance gives the expected
        // miss.
        foreach (Vector2 direction in new[] { Vector2.UnitX, -Vector2.UnitY, Vector2.Normalize(new Vector2(3, 4)) })
        {
            Assert.Equal(reaches, TutorialPet.Reaches(target + (direction * distance), target));
        }
    }

    [Fact]
    public void A_drop_that_misses_puts_the_pet_back_and_the_step_waits_for_another_try()
    {
        using var scene = new LessonScene();
        LessonDriver d = scene.Driver;
        d.BuyPet();
        d.Ok();
        d.Until(() => d.Lesson.PetTakesInput, "the merge");

        // Short of the partner: back in the middle of its own land.
        d.DragPetTo(d.OnBetterLand(TutorialPet.MergeTarget + new Vector2(70, 0)));
        Assert.Equal(Vector2.Zero, d.Pet.GameObject.LocalPosition);
        Assert.Same(d.Pet.BetterLand, d.Pet.GameObject.Parent);
        // The missed drop completes nothing: the count stays at 2, and the merge below makes it 3.
        Assert.Equal(2, TutorialController.StepsDone);

        // A press that hardly moves does not carry the pet.
        Vector2 at = LessonDriver.Centre(d.Pet.Picture!.GameObject);
        scene.Host.Input.PointerDown(at);
        d.Step();
        scene.Host.Input.PointerMove(at + new Vector2(4, 0));
        d.Step();
        // Checked while the pointer is still down, because a release could put the pet back and
        // hide that it had been carried.
        Assert.Equal(Vector2.Zero, d.Pet.GameObject.LocalPosition);
        scene.Host.Input.PointerUp(at + new Vector2(4, 0));
        d.Step();

        d.Merge();
        Assert.Equal(3, TutorialController.StepsDone);
        Assert.False(d.Pet.Partner!.ActiveSelf);
        Assert.Same(d.Pet.FirstLand, d.Pet.GameObject.Parent);
    }

    [Fact]
    public void The_timer_counts_down_in_tenths_and_pays_on_its_31st_tick_with_a_hop()
    {
        using var scene = new LessonScene();
        LessonDriver d = scene.Driver;
        PlayUntilTimer(d);
        // By now the label has already left "3", so the list below is seeded with it by hand.
        d.Until(() => d.Pet.DialText!.Content == "2.9", "the first tick");

        var labels = new List<string> { "3" };
        bool fullAtZero = false;
        int coinBefore = int.Parse(d.Coin.Content, System.Globalization.CultureInfo.InvariantCulture);
        // The label is sampled after each step and recorded only when it changes, so one shown for
        // several steps counts once and a skipped tenth leaves a gap in the list.
        while (!d.Pet.PaidOnce)
        {
            if (labels[^1] != d.Pet.DialText!.Content)
            {
                labels.Add(d.Pet.DialText.Content);
                fullAtZero |= d.Pet.DialText.Content == "0.0" && d.Pet.DialFill!.FillAmount >= 0.9999f;
            }

            d.Step();
        }

        // Index 0 gives "3.0", which the dial shows as "3"; index 1 gives "2.9" and index 30
        // "0.0". The first 30 ticks produce the labels after the seed, and the 31st pays and sets
        // the dial back to "3", which the loop ends too early to record.
        string[] tenths = [.. Enumerable.Range(0, 31).Select(i => ((30 - i) / 10f).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture))];
        tenths[0] = "3";
        Assert.Equal(tenths, labels);
        Assert.True(fullAtZero, "the dial was not full at 0.0");
        Assert.Equal("3", d.Pet.DialText!.Content);
        Assert.Equal(coinBefore + TutorialPet.TimerCoin, int.Parse(d.Coin.Content, System.Globalization.CultureInfo.InvariantCulture));
        d.Step(6);
        // The body rests at Y -14 and up is negative, so the hop must have lifted it more than 10
        // units after six steps.
        Assert.True(d.Pet.Body!.LocalPosition.Y < -14f - 10f, "the pet did not hop");
    }

    [Fact]
    public void Taps_pay_eight_without_a_hop_and_the_fifth_ends_the_step()
    {
        using var scene = new LessonScene();
        LessonDriver d = scene.Driver;
        PlayUntilTaps(d);
        Vector2 rest = d.Pet.Body!.LocalPosition;
        for (int i = 1; i <= TutorialPet.TapsToLearn; i++)
        {
            Assert.True(d.Lesson.PetTapsPay, $"tap {i} is not a coin tap");
            d.Tap();
            // The balance is 188 when the tap step begins: the first tap makes it 196, the fifth
            // 228.
            Assert.Equal((188 + (8 * i)).ToString(System.Globalization.CultureInfo.InvariantCulture), d.Coin.Content);
            Assert.Equal(rest, d.Pet.Body.LocalPosition);
        }

        // The last tap itself ends the paying, before any Ok is pressed.
        Assert.False(d.Lesson.PetTapsPay);
        Assert.Equal(12, TutorialController.StepsDone);
    }

    [Fact]
    public void After_the_move_the_coin_rises_in_the_second_colour_and_the_pet_no_longer_hops()
    {
        using var scene = new LessonScene();
        LessonDriver d = scene.Driver;
        PlayUntilTimer(d);
        d.WaitForPayout();
        d.Ok();
        d.Until(() => d.Lesson.PetMovesToBetterLand, "the move");
        // Gives the label of the last coin text under the pet, or null when there is none.
        Text? Rising() => d.Pet.GameObject.GetComponentsInChildren<TutorialCoinText>().LastOrDefault()?.Label;

        // While the move step waits, payouts go on, in the first colour and without a hop.
        string coin = d.Coin.Content;
        d.Until(() => d.Coin.Content != coin, "a payout in the move step");
        Assert.Equal(d.Pet.CoinColours[0], Rising()!.Color);
        d.Step(6);
        // Six steps is the wait after which the timer test sees the pet in the air, so a hop would
        // show here.
        Assert.Equal(-14f, d.Pet.Body!.LocalPosition.Y);

        d.Move();
        Assert.Equal(1, d.Pet.CoinColour);
        // Read again after the move, so that a payout made before it cannot satisfy the wait.
        coin = d.Coin.Content;
        d.Until(() => d.Coin.Content != coin, "a payout after the move");
        Assert.Equal(d.Pet.CoinColours[1], Rising()!.Color);
    }

    /// <summary>
    /// Needs a scene whose lesson has just begun, since the calls follow the lesson's own order.
    /// </summary>
    private static void PlayUntilTaps(LessonDriver d)
    {
        d.BuyPet();
        d.Ok();
        d.Merge();
        d.Ok();
        d.PressLand(d.Lesson.BuyLandStep!);
        d.PressPopupButton(d.Lesson.BuyLandStep!);
        d.Ok();
        d.PressLand(d.Lesson.UpgradeLandStep!);
        d.PressPopupButton(d.Lesson.UpgradeLandStep!);
        d.Ok();
        d.Until(() => d.Lesson.PetTapsPay, "the tap step");
    }

    private static void PlayUntilTimer(LessonDriver d)
    {
        PlayUntilTaps(d);
        for (int i = 0; i < TutorialPet.TapsToLearn; i++)
        {
            d.Tap();
        }

        d.Ok();
        // A visible dial is not enough: the chat box must be open too before the step counts as
        // reached.
        d.Until(() => d.Pet.Dial!.ActiveInHierarchy && d.Lesson.ChatBox!.ActiveSelf, "the timer step");
    }
}
