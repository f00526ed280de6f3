using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;

namespace Pomble.Game.Tutorial;

/// <summary>
/// The merge burst of the lesson, kept in a pool: a golden glow that swells and fades and a ring of
/// stars flying out, played again each time it is taken from the pool.
/// </summary>
public sealed class TutorialBurst : Component
{
    /// <summary>How far the stars fly, from the burst's middle.</summary>
    public const float StarReach = 140f;

    public Image? Glow;

    public Image[] Stars = [];

    public override void OnEnable()
    {
        if (Glow != null)
        {
            Glow.DOKill();
            Glow.GameObject.DOKill();
            Glow.GameObject.LocalScale = Vector2.One;
            Glow.Color = Glow.Color with { A = 1f };
            Glow.GameObject.DOScale(2.4f, 0.45f).SetEase(Ease.OutQuad);
            Glow.DOFade(0f, 0.45f);
        }

        for (int i = 0; i < Stars.Length; i++)
        {
            Image star = Stars[i];
            GameObject o = star.GameObject;
            o.DOKill();
            star.DOKill();
            o.LocalPosition = Vector2.Zero;
            o.LocalRotation = 0f;
            star.Color = star.Color with { A = 1f };
            float angle = (i * MathF.Tau / Stars.Length) + 0.25f;
            o.DOLocalMove(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * StarReach, 0.5f).SetEase(Ease.OutCubic);
            o.DOLocalRotate(180f, 0.5f);
            star.DOFade(0f, 0.5f).SetEase(Ease.InQuad);
        }
    }
}
