namespace Pomble.Game.Features.Spin;

/// <summary>What the wheel's steps of one frame brought.</summary>
[Flags]
public enum SpinMotionEvents
{
    None = 0,

    /// <summary>The loop sound ends and the end-of-spin sound plays.</summary>
    EndSound = 1,

    /// <summary>The wheel came to rest.</summary>
    Stopped = 2,
}
