using System.Numerics;
using Pomble.Engine.Core;

namespace Pomble.Game.Board.Effects;

/// <summary>
/// Shakes its object around where it stood when the component was enabled, for a while, then puts
/// it back exactly there. Amounts are in world units (see <see cref="EffectUnits"/>).
/// </summary>
public sealed class CameraShake : Component
{
    public float shakeDuration;

    public float shakeAmount = 0.7f;

    public float decreaseFactor = 1.0f;

    public Vector3 originalPos;

    public bool isActivate;

    public override void OnEnable()
    {
        Vector2 p = GameObject.LocalPosition;
        originalPos = new Vector3(p.X, p.Y, 0);
    }

    /// <summary>Starts a shake of <paramref name="duration"/> seconds with a reach of <paramref name="amount"/>.</summary>
    public void Active(float duration, float amount)
    {
        shakeDuration = duration;
        shakeAmount = amount;
        isActivate = true;
    }

    public override void Update()
    {
        if (!isActivate)
        {
            return;
        }

        if (shakeDuration > 0)
        {
            Vector3 offset = InsideUnitSphere() * shakeAmount * EffectUnits.WorldUnit;
            GameObject.LocalPosition = new Vector2(originalPos.X + offset.X, originalPos.Y + offset.Y);
            shakeDuration -= Time.DeltaTime * decreaseFactor;
        }
        else
        {
            shakeDuration = 0f;
            GameObject.LocalPosition = new Vector2(originalPos.X, originalPos.Y);
            isActivate = false;
        }
    }

    /// <summary>A point picked evenly inside the unit sphere.</summary>
    internal static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(CosmeticRandom.Range(-1f, 1f), CosmeticRandom.Range(-1f, 1f), CosmeticRandom.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f)
            {
                return p;
            }
        }
    }
}
