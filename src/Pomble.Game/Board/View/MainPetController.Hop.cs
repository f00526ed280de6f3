using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Tweens;

namespace Pomble.Game.Board.View;

/// <summary>
/// The hop of a pet after a cycle's payout: the body rises 50 units over 0.2 s and falls back over
/// 0.1 s, both eased out. Sixteen pets hop every few seconds, so the pet moves its body itself
/// instead of through two tweens and a callback: a steady board then allocates nothing for it.
/// The timing follows the tweens it replaces: each leg starts from where the body is when it
/// first moves, and the fall starts on the frame after the rise ended.
/// </summary>
public sealed partial class MainPetController
{
    private const float HopHeight = 50f;
    private const float HopUpTime = 0.2f;
    private const float HopDownTime = 0.1f;

    private HopLeg _hopLeg;
    private bool _hopBegun;
    private float _hopElapsed;
    private Vector2 _hopFrom;

    private enum HopLeg
    {
        None,
        Up,
        Down,
    }

    /// <summary>Whether the body is in the middle of a hop.</summary>
    public bool IsHopping => _hopLeg != HopLeg.None;

    /// <summary>Starts a hop from the body's rest position (a running hop ends first).</summary>
    public void StartHop()
    {
        StopHop();
        if (Body == null)
        {
            return;
        }

        Body.LocalPosition = BodyRest;
        BeginLeg(HopLeg.Up);
    }

    /// <summary>Ends a running hop where the body is, as killing its tweens did.</summary>
    public void StopHop() => _hopLeg = HopLeg.None;

    public override void LateUpdate()
    {
        // Late, so that the body moves in the same frame as the tweens it replaces.
        if (_hopLeg != HopLeg.None)
        {
            AdvanceHop(Time.DeltaTime);
        }
    }

    public override void OnDisable()
    {
        // Tweens kept playing on a hidden pet and were long done when it showed again: end the
        // hop at rest rather than resume it.
        if (_hopLeg != HopLeg.None && Body is { IsDestroyed: false })
        {
            Body.LocalPosition = BodyRest;
        }

        StopHop();
    }

    private void BeginLeg(HopLeg leg)
    {
        _hopLeg = leg;
        _hopBegun = false;
        _hopElapsed = 0f;
    }

    private void AdvanceHop(float dt)
    {
        if (Body == null || Body.IsDestroyed)
        {
            StopHop();
            return;
        }

        if (!_hopBegun)
        {
            _hopBegun = true;
            _hopFrom = Body.LocalPosition;
        }

        bool up = _hopLeg == HopLeg.Up;
        float duration = up ? HopUpTime : HopDownTime;
        Vector2 to = up ? BodyRest - new Vector2(0, HopHeight) : BodyRest;
        _hopElapsed += dt;
        if (MathF.Floor(_hopElapsed / duration) >= 1f)
        {
            Body.LocalPosition = Vector2.Lerp(_hopFrom, to, Easing.Evaluate(Ease.OutQuad, 1f));
            if (up)
            {
                BeginLeg(HopLeg.Down);
            }
            else
            {
                StopHop();
            }

            return;
        }

        Body.LocalPosition = Vector2.Lerp(_hopFrom, to, Easing.Evaluate(Ease.OutQuad, _hopElapsed / duration));
    }
}
