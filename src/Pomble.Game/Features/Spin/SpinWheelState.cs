namespace Pomble.Game.Features.Spin;

/// <summary>Where the wheel is between two prizes.</summary>
public enum SpinWheelState
{
    /// <summary>Ready for a diamond or video spin.</summary>
    Idle,

    /// <summary>Turning; nothing can start or close.</summary>
    Spinning,

    /// <summary>At rest with a prize that waits for its claim.</summary>
    Stopped,
}
