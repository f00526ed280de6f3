namespace Pomble.Game.Features;

/// <summary>Where an unfinished quest's row button takes the player.</summary>
public enum QuestGoTo
{
    /// <summary>Nothing happens (a row of a kind the popup does not know).</summary>
    None,

    /// <summary>The quest popup closes, back to the board (merge and tap quests).</summary>
    Board,

    /// <summary>The spin wheel opens over the hidden quest popup.</summary>
    Spin,

    /// <summary>The collection album opens on the world on the board.</summary>
    Collection,

    /// <summary>The daily challenge opens when it is ready, else its button offers the wait's end.</summary>
    Challenge,

    /// <summary>The boost shop opens over the hidden quest popup.</summary>
    PowerUps,

    /// <summary>The upgrade popup of one of the world's upgradable lands.</summary>
    UpgradeLand,
}
