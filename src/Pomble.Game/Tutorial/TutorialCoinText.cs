using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;

namespace Pomble.Game.Tutorial;

/// <summary>
/// The coin a tap or the lesson pet's timer pays, rising from the pet: it fades in from a fifth to
/// full over 0.9 s and out to a tenth over 0.1 s, grows to 1.1 and back the same way, and rises
/// 300 units over 1.1 s; then it goes back to its pool.
/// </summary>
public sealed class TutorialCoinText : Component
{
    /// <summary>How far it rises, in the pet's units.</summary>
    public const float Rise = 300f;

    /// <summary>Seconds it rises.</summary>
    public const float RiseSeconds = 1.1f;

    public Text? Label;

    public CanvasGroup? Group;

    /// <summary>Shows <paramref name="text"/> in <paramref name="colour"/> and rises; <paramref name="done"/> runs when it has risen.</summary>
    public void Play(string text, Color colour, Action done)
    {
        GameObject.DOKill();
        Label?.Content = text;
        Label?.Color = colour;
        GameObject.LocalPosition = Vector2.Zero;
        GameObject.LocalScale = Vector2.One;
        GameObject.DOLocalMoveY(-Rise, RiseSeconds).OnComplete(done);
        Sequence.Create()
            .Append(GameObject.DOScale(1.1f, 0.9f))
            .Append(GameObject.DOScale(1f, 0.1f))
            .SetTarget(GameObject);
        if (Group != null)
        {
            Group.DOKill();
            Group.Alpha = 0.2f;
            Sequence.Create()
                .Append(Group.DOFade(1f, 0.9f))
                .Append(Group.DOFade(0.1f, 0.1f))
                .SetTarget(Group);
        }
    }
}
