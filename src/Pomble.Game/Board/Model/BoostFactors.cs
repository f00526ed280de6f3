namespace Pomble.Game.Board.Model;

/// <summary>
/// One board's boost factors: what its pets' pay, their cycle time and the experience they give are
/// multiplied by while a boost runs or is owned. Each board has its own; its boost runner sets them.
/// </summary>
public sealed class BoostFactors
{
    private float _experience = 1f;

    /// <summary>Coin factor: above 1 while the coin boost runs or is owned, else 1.</summary>
    public float Coin { get; set; } = 1f;

    /// <summary>Cycle-time factor: below 1 while the time-halving boost runs or is owned, else 1.</summary>
    public float CycleTime { get; set; } = 1f;

    /// <summary>Experience factor: 2 while 2X EXP runs or is owned, else 1; every write is told to <see cref="ExperienceChanged"/>.</summary>
    public float Experience
    {
        get => _experience;
        set
        {
            _experience = value;
            ExperienceChanged?.Invoke(value);
        }
    }

    /// <summary>Raised after every write of <see cref="Experience"/> (the level bar's badge follows it).</summary>
    public event Action<float>? ExperienceChanged;
}
