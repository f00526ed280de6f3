namespace Pomble.Game.Foundation.Data;

/// <summary>What the running game keeps of its save: the root in memory and the save message not yet shown.</summary>
public sealed class DataManagerState
{
    /// <summary>The root read or made at start, or null before that.</summary>
    public DataManager? Root { get; set; }

    /// <summary>The last save message not yet shown.</summary>
    public string? PendingMessage { get; set; }

    /// <summary>Raised when there is something about the save the player must be told.</summary>
    public event Action<string>? MessageRaised;

    internal void RaiseMessage(string message) => MessageRaised?.Invoke(message);
}
