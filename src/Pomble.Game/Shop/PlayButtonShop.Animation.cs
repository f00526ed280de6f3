using System.Numerics;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;

namespace Pomble.Game.Shop;

public sealed partial class PlayButtonShop
{
    public const string RestState = "Btn Shop Rest";
    public const string ShowState = "Btn Shop Show";
    public const string HideState = "Btn Shop Hide";
    public const string PowerReset = "Shop Power Reset";
    public const string PowerIdle = "Shop Power Idle";
    public const string PowerTextDefault = "Shop Power Text Default";
    public const string PowerText = "Shop Power text";
    public const string PetReset = "Shop Pet Reset";
    public const string PetIdle = "Shop Pet Idle";

    /// <summary>Seconds the entries take to fan out; the opening ends with them.</summary>
    public const float ShowSeconds = 0.4f;

    /// <summary>Seconds the entries take to fold back into the button.</summary>
    public const float HideSeconds = 0.25f;

    /// <summary>
    /// Makes the fan's animations: the entries fly out of the button to their places and back, the
    /// button gives a little squash and shows its close mark while the fan is out, and the entries idle.
    /// </summary>
    public void BuildAnimations(GameObject button, GameObject? closeMark, Entry power, Entry pet)
    {
        mainAnimator = button.GetComponent<Animator>() ?? button.AddComponent<Animator>();
        mainAnimator.Unscaled = true;
        Vector2 from = button.LocalPosition;
        CanvasGroup? mark = closeMark?.GetComponent<CanvasGroup>();

        mainAnimator.AddState(RestState, new AnimationClip(RestState, 0f).Tween(0f, 0f, _ =>
        {
            Place(power, from, 0f);
            Place(pet, from, 0f);
            mark?.Alpha = 0f;
            button.LocalScale = Vector2.One;
        }));
        mainAnimator.AddState(ShowState, new AnimationClip(ShowState, ShowSeconds)
            .Tween(0f, 0.34f, t => Place(power, from, t), Ease.OutBack)
            .Tween(0.06f, 0.34f, t => Place(pet, from, t), Ease.OutBack)
            .Tween(0f, 0.18f, a => Fade(power, pet, a))
            .Tween(0f, ShowSeconds, t => button.LocalScale = Vector2.One * (1f - (0.12f * MathF.Sin(MathF.PI * t))))
            .Tween(0.1f, 0.2f, a => mark?.Alpha = a)
            .Event(ShowSeconds, OpenDone));
        mainAnimator.AddState(HideState, new AnimationClip(HideState, HideSeconds)
            .Tween(0f, HideSeconds, t => Place(power, from, 1f - t), Ease.InBack)
            .Tween(0f, HideSeconds, t => Place(pet, from, 1f - t), Ease.InBack)
            .Tween(0.08f, 0.17f, a => Fade(power, pet, 1f - a))
            .Tween(0f, 0.15f, a => mark?.Alpha = 1f - a)
            .Event(HideSeconds, CloseDone));

        shopPowerUpAnimator = Idle(power, PowerReset, PowerIdle, 1.6f, (icon, t) => icon.LocalPosition = power.IconRest + new Vector2(0, -8f * MathF.Sin(2 * MathF.PI * t)));
        shopPowerUpAnimator.AddState(PowerTextDefault, new AnimationClip(PowerTextDefault, 0f).Tween(0f, 0f, _ => power.Label.LocalScale = Vector2.One), 1);
        shopPowerUpAnimator.AddState(PowerText, new AnimationClip(PowerText, 1.2f, loop: true)
            .Tween(0f, 1.2f, t => power.Label.LocalScale = Vector2.One * (1f + (0.07f * MathF.Sin(2 * MathF.PI * t)))), 1);
        shopPetAnimator = Idle(pet, PetReset, PetIdle, 1.4f, (icon, t) => icon.LocalRotation = 9f * MathF.Sin(2 * MathF.PI * t));
    }

    private static Animator Idle(Entry entry, string reset, string idle, float seconds, Action<GameObject, float> move)
    {
        Animator animator = entry.Root.GetComponent<Animator>() ?? entry.Root.AddComponent<Animator>();
        animator.Unscaled = true;
        animator.AddState(reset, new AnimationClip(reset, 0f).Tween(0f, 0f, _ =>
        {
            entry.Icon.LocalPosition = entry.IconRest;
            entry.Icon.LocalRotation = 0f;
        }));
        animator.AddState(idle, new AnimationClip(idle, seconds, loop: true).Tween(0f, seconds, t => move(entry.Icon, t)));
        return animator;
    }

    // An entry part of the way (0 in the button, 1 in its place), small in the button and full size in place.
    private static void Place(Entry entry, Vector2 from, float t)
    {
        entry.Root.LocalPosition = Vector2.Lerp(from, entry.Rest, t);
        float scale = 0.3f + (0.7f * t);
        entry.Root.LocalScale = new Vector2(scale, scale);
    }

    private static void Fade(Entry power, Entry pet, float alpha)
    {
        power.Group.Alpha = alpha;
        pet.Group.Alpha = alpha;
    }

    /// <summary>One entry of the fan: its root (with its group), the place it fans out to, its icon and its label.</summary>
    public sealed record Entry(GameObject Root, CanvasGroup Group, Vector2 Rest, GameObject Icon, Vector2 IconRest, GameObject Label);
}
