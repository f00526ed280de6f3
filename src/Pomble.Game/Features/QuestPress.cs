namespace Pomble.Game.Features;

/// <summary>What a press on a quest row's button did.</summary>
public enum QuestPress
{
    /// <summary>The finished quest's diamonds were paid.</summary>
    Claimed,

    /// <summary>Refused: the quest was claimed already.</summary>
    Locked,

    /// <summary>The quest is open: the player is taken to where it is done.</summary>
    GoTo,
}
