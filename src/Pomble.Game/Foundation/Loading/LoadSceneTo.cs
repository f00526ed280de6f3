namespace Pomble.Game.Foundation.Loading;

/// <summary>The board the transit scene opens next.</summary>
public enum LoadSceneTo
{
    PLAY = 0,
    DAILY_CHALLENGE = 1,
}
