namespace Pomble.Game.Features;

/// <summary>The three looks of a quest row.</summary>
public enum QuestRowState
{
    Open,
    Finished,
    Claimed,
}
