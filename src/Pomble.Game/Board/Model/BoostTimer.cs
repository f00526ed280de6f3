using Pomble.Engine.Routines;

namespace Pomble.Game.Board.Model;

/// <summary>
/// One boost on one board at run time: its seconds left, whether the player owns it for good, and
/// the countdown that is running for it. Where the seconds and the ownership live is the board's
/// choice (the play board's in the saved profile and record, a challenge's in memory).
/// </summary>
public sealed class BoostTimer
{
    private readonly Func<long> _read;
    private readonly Action<long> _write;
    private readonly Func<bool> _ownedForGood;
    private readonly Action _grantForGood;

    /// <param name="row">The boost's row of the table.</param>
    /// <param name="read">Reads the seconds left.</param>
    /// <param name="write">Writes the seconds left.</param>
    /// <param name="ownedForGood">Whether it is owned for good (Better Pet: bought up to its last level).</param>
    /// <param name="grantForGood">Makes it owned for good (Better Pet: one level more).</param>
    public BoostTimer(BoostRow row, Func<long> read, Action<long> write, Func<bool> ownedForGood, Action grantForGood)
    {
        Row = row;
        _read = read;
        _write = write;
        _ownedForGood = ownedForGood;
        _grantForGood = grantForGood;
    }

    public BoostRow Row { get; }

    /// <summary>Seconds left of the timed boost; 0 when it is not running (an owned boost keeps 0).</summary>
    public long SecondsLeft
    {
        get => _read();
        set => _write(value);
    }

    public bool IsRunning => SecondsLeft > 0;

    public bool OwnedForGood => _ownedForGood();

    /// <summary>The countdown running for this boost, or null; there is never a second one.</summary>
    public Routine? Countdown { get; set; }

    /// <summary>Grants the boost for good; the timed seconds stop counting once it is owned.</summary>
    public void GrantForGood()
    {
        _grantForGood();
        if (OwnedForGood)
        {
            SecondsLeft = 0;
        }
    }
}
