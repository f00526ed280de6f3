using Pomble.Engine.Core;

namespace Pomble.Game.Features.Spin;

/// <summary>
/// The pointer above the wheel: the pegs between the slices flick it up as they pass, and it falls
/// back on its own; at rest it settles upright. It only shows the turning and never changes a prize.
/// </summary>
public sealed class SpinPointer : Component
{
    private const float Pegs = 12f;
    private const float MaxKick = 34f;

    public PopupSpin? Popup;

    private float _angle;

    public override void Update()
    {
        float target = 0f;
        if (Popup?.Wheel is { State: SpinWheelState.Spinning, Motion: { } motion })
        {
            // How far the next peg has pushed into the pointer: it lifts the pointer, then lets go.
            float phase = (360f - motion.DrawAngle) % (360f / Pegs) / (360f / Pegs);
            float push = MathF.Min(1f, motion.Speed / 6f);
            target = -MaxKick * (1f - phase) * push;
        }

        float ease = MathF.Min(1f, Time.UnscaledDeltaTime * 25f);
        _angle = target < _angle ? target : _angle + ((target - _angle) * ease);
        GameObject.LocalRotation = _angle;
    }
}
