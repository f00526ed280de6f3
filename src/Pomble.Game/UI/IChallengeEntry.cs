namespace Pomble.Game.UI;

/// <summary>The daily challenge's button as the day's quests reach it from their "Win a Daily Challenge" row.</summary>
public interface IChallengeEntry
{
    /// <summary>A challenge can be entered now.</summary>
    bool IsReady { get; }

    /// <summary>The button's press: the entry when ready, else the offer to end the cooldown.</summary>
    void GotoDC();
}
