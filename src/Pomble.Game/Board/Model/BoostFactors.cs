namespace Pomble.Game.Board.Model;

/// <summary>
/// The play board's boost factors, kept by the running game across scene loads until a grant, an
/// expiry or the restore at the play scene's start changes them.
/// </summary>
public sealed class BoostFactors
{
    /// <summary>Coin factor: 3 while 2X Coin runs or is owned, else 1.</summary>
    public float Coin { get; set; } = 1f;

    /// <summary>Cycle-time factor: 0.5 while Time / 2 runs or is owned, else 1.</summary>
    public float CycleTime { get; set; } = 1f;

    /// <summary>Experience factor: 2 while 2X EXP runs or is owned, else 1.</summary>
    public float Experience { get; set; } = 1f;
}
