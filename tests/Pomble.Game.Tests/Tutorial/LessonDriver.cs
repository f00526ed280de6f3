using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Tutorial;

namespace Pomble.Game.Tests.Tutorial;

/// <summary>
/// Plays the first-run lesson as a player does, with pointer presses and drags at what the screen
/// shows: each action waits (stepping the game) until the lesson offers it, then presses it.
/// </summary>
internal sealed class LessonDriver(GameHost host, Action? eachFrame = null)
{
    public const float Frame = 1f / 60f;

    public GameHost Host { get; } = host;

    public TutorialController Lesson =>
        Host.RootObjects.FirstOrDefault(o => o.Name == SceneNames.Tutorial && !o.IsDestroyed)?.GetComponent<TutorialController>()
        ?? throw new InvalidOperationException("The lesson is not on the screen.");

    public TutorialPet Pet => Lesson.Pet!;

    public bool InLesson => Host.Scenes.ActiveSceneName == SceneNames.Tutorial;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step(Frame);
            eachFrame?.Invoke();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Frame));

    /// <summary>Steps the game until <paramref name="ready"/> holds; fails when it does not within <paramref name="seconds"/>.</summary>
    public void Until(Func<bool> ready, string what, float seconds = 12f)
    {
        for (float t = 0; t < seconds; t += Frame)
        {
            if (ready())
            {
                return;
            }

            Step();
        }

        throw new Xunit.Sdk.XunitException($"The lesson did not come to {what} within {seconds} s (steps done: {TutorialController.StepsDone}).");
    }

    /// <summary>Whether a press at the middle of <paramref name="target"/> reaches it (and not the spotlight's dim or anything above).</summary>
    public bool Pressable(GameObject target)
    {
        GameObject? hit = Host.Input.Raycast(Centre(target));
        for (GameObject? o = hit; o != null; o = o.Parent)
        {
            if (o == target)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the spotlight's dim catches a press at the middle of <paramref name="target"/>.</summary>
    public bool Dimmed(GameObject target) => Host.Input.Raycast(Centre(target)) == Lesson.Spotlight!.GameObject;

    /// <summary>Steps until the spotlight has settled on its target.</summary>
    public void Settle() => Until(() => !Host.Tweens.IsTweening(Lesson.Spotlight!.GameObject), "a settled spotlight");

    /// <summary>Presses and lets go at the middle of <paramref name="target"/>.</summary>
    public void Press(GameObject target) => PressAt(Centre(target));

    public void PressAt(Vector2 at)
    {
        Host.Input.PointerDown(at);
        Step(2);
        Host.Input.PointerUp(at);
        Step();
    }

    /// <summary>Presses the pet, drags it over a few frames so that it hangs at <paramref name="petTo"/>, and lets go.</summary>
    public void DragPetTo(Vector2 petTo)
    {
        Vector2 from = Centre(Pet.Picture!.GameObject);
        Vector2 to = petTo - new Vector2(0, TutorialPet.HangBelow * Pet.GameObject.WorldScale.Y);
        Host.Input.PointerDown(from);
        Step();
        for (int i = 1; i <= 8; i++)
        {
            Host.Input.PointerMove(Vector2.Lerp(from, to, i / 8f));
            Step();
        }

        Host.Input.PointerUp(to);
        Step();
    }

    // The lesson's actions, each when the lesson offers it.
    public void WaitForBuyButton() => Until(() => Lesson.ChatBox!.ActiveSelf && Lesson.BuyPetStep!.BuyButton!.Interactable, "the buy button");

    public void BuyPet()
    {
        WaitForBuyButton();
        Press(Lesson.BuyPetStep!.BuyControl!);
    }

    public void Ok()
    {
        Until(() => Lesson.OkButton!.GameObject.ActiveInHierarchy, "Ok");
        Press(Lesson.OkButton!.GameObject);
    }

    public void Merge()
    {
        Until(() => Lesson.PetTakesInput && !Lesson.PetTapsPay, "the merge");
        DragPetTo(OnBetterLand(TutorialPet.MergeTarget));
    }

    public void PressLand(TutorialLandStep step)
    {
        Until(() => step.LandButton!.Interactable && Lesson.ChatBox!.ActiveSelf, "a land to press");
        Press(step.LandImage!.GameObject);
    }

    public void PressPopupButton(TutorialLandStep step)
    {
        Until(() => step.Popup!.Alpha > 0, "a land popup");
        Press(step.PopupButton!.GameObject);
    }

    public void Tap()
    {
        Until(() => Lesson.PetTapsPay, "the tap step");
        Press(Pet.Picture!.GameObject);
    }

    public void WaitForPayout() => Until(() => Pet.PaidOnce, "the timer's first payout");

    public void Move()
    {
        Until(() => Lesson.PetMovesToBetterLand, "the move");
        DragPetTo(OnBetterLand(TutorialPet.MoveTarget));
    }

    public void LetsPlay()
    {
        Until(() => Lesson.PlayPanel!.ActiveSelf, "the closing panel");
        Press(Lesson.PlayPanel!.FindChild("Panel")!.FindChild("Body")!.FindChild("Btn Play")!);
    }

    public void Skip()
    {
        Until(() => Lesson.SkipControl!.ActiveInHierarchy, "the skip control");
        Press(Lesson.SkipControl!);
    }

    /// <summary>The whole lesson, from the welcome to the board.</summary>
    public void PlayThrough()
    {
        PlayUntilClosingPanel();
        LetsPlay();
        Until(() => !InLesson, "the board");
    }

    /// <summary>The lesson from the welcome until the closing panel shows.</summary>
    public void PlayUntilClosingPanel()
    {
        BuyPet();
        Ok();
        Merge();
        Ok();
        PressLand(Lesson.BuyLandStep!);
        PressPopupButton(Lesson.BuyLandStep!);
        Ok();
        PressLand(Lesson.UpgradeLandStep!);
        PressPopupButton(Lesson.UpgradeLandStep!);
        Ok();
        for (int i = 0; i < TutorialPet.TapsToLearn; i++)
        {
            Tap();
        }

        Ok();
        WaitForPayout();
        Ok();
        Move();
        Ok();
        Until(() => Lesson.PlayPanel!.ActiveSelf, "the closing panel");
    }

    /// <summary>The canvas point of a place given in the better land's own units.</summary>
    public Vector2 OnBetterLand(Vector2 local) => Vector2.Transform(local, Pet.BetterLand!.WorldMatrix);

    public static Vector2 Centre(GameObject target)
    {
        (Vector2 min, Vector2 max) = target.WorldBounds;
        return (min + max) / 2;
    }

    /// <summary>The chat box's text as the player reads it.</summary>
    public string Chat => Lesson.ChatText!.PlainText;

    public Text Coin => Lesson.CoinText!;
}
