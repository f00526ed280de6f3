namespace Pomble.Game.Shop.Boosts;

/// <summary>Where the boost reminder stands.</summary>
public enum ReminderState
{
    /// <summary>No wait yet.</summary>
    Idle,

    /// <summary>The wait runs.</summary>
    Waiting,

    /// <summary>The wait ended without an offer; an offer's close starts it again.</summary>
    Stalled,

    /// <summary>The reminder opened its offer; it never opens another.</summary>
    Shown,
}
