using Pomble.Engine.Core;
using Pomble.Engine.Tweens;

namespace Pomble.Game.Board.Features;

/// <summary>
/// The "Ready" wobble of the egg icon: it turns to 10 degrees over 0.25 s, to -10 over 0.25 s and
/// back to 0 over 0.125 s, each leg eased out. A full board wobbles every 0.625 s for as long as it
/// stays full, so the spawner turns the icon itself instead of building a sequence of three tweens
/// each time: a steady board allocates nothing for it. The timing follows the sequence it
/// replaces: one timeline, each leg starting from the angle the icon has when the leg begins.
/// </summary>
public sealed partial class EggSpawner
{
    private const float WobbleLength = 0.625f;

    private static readonly (float Start, float Duration, float To)[] WobbleLegs =
    [
        (0f, 0.25f, 10f),
        (0.25f, 0.25f, -10f),
        (0.5f, 0.125f, 0f),
    ];

    private readonly float[] _legElapsed = new float[3];
    private readonly float[] _legFrom = new float[3];
    private readonly bool[] _legBegun = new bool[3];
    private readonly bool[] _legDone = new bool[3];
    private bool _wobbling;
    private float _wobbleElapsed;

    /// <summary>Whether the egg icon is wobbling.</summary>
    public bool IsWobbling => _wobbling;

    public override void Update()
    {
        // Started from the countdown routine, which runs after the tweens: the wobble first moves
        // on the next frame, as the sequence did.
        if (_wobbling)
        {
            AdvanceWobble(Time.DeltaTime);
        }
    }

    public override void OnDisable()
    {
        // The sequence played on while the button was hidden and was done when it showed again.
        if (_wobbling && Egg is { IsDestroyed: false })
        {
            Egg.LocalRotation = WobbleLegs[^1].To;
        }

        _wobbling = false;
    }

    internal void Wobble()
    {
        // A new wobble replaces a running one where the icon is, as killing its tweens did.
        _wobbling = Egg != null;
        _wobbleElapsed = 0f;
        Array.Clear(_legElapsed);
        Array.Clear(_legBegun);
        Array.Clear(_legDone);
    }

    private void AdvanceWobble(float dt)
    {
        if (Egg == null || Egg.IsDestroyed)
        {
            _wobbling = false;
            return;
        }

        _wobbleElapsed += dt;
        bool end = MathF.Floor(_wobbleElapsed / WobbleLength) >= 1f;
        float time = (end ? 1f : _wobbleElapsed / WobbleLength) * WobbleLength;
        for (int i = 0; i < WobbleLegs.Length; i++)
        {
            if (!_legDone[i] && time >= WobbleLegs[i].Start)
            {
                LegTo(Egg, i, time - WobbleLegs[i].Start);
            }
        }

        if (end)
        {
            _wobbling = false;
        }
    }

    private void LegTo(GameObject egg, int leg, float elapsed)
    {
        if (elapsed <= _legElapsed[leg])
        {
            return;
        }

        _legElapsed[leg] = elapsed;
        if (!_legBegun[leg])
        {
            _legBegun[leg] = true;
            _legFrom[leg] = egg.LocalRotation;
        }

        (_, float duration, float to) = WobbleLegs[leg];
        float from = _legFrom[leg];
        if (MathF.Floor(elapsed / duration) >= 1f)
        {
            _legDone[leg] = true;
            egg.LocalRotation = from + ((to - from) * Easing.Evaluate(Ease.OutQuad, 1f));
            return;
        }

        egg.LocalRotation = from + ((to - from) * Easing.Evaluate(Ease.OutQuad, elapsed / duration));
    }
}
