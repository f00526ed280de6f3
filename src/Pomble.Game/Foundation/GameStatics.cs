namespace Pomble.Game.Foundation;

/// <summary>A process-wide flag kept for the scenes; the game itself never reads it.</summary>
public static class GameStatics
{
    public static bool IsAnimating;
}
