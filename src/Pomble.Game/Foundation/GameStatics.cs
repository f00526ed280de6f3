namespace Pomble.Game.Foundation;

/// <summary>A flag the running game keeps for the scenes; the game itself never reads it.</summary>
public static class GameStatics
{
    public static bool IsAnimating
    {
        get => HostState.Get<Flags>().IsAnimating;
        set => HostState.Get<Flags>().IsAnimating = value;
    }

    /// <summary>The running game's copy of the flag.</summary>
    public sealed class Flags
    {
        public bool IsAnimating { get; set; }
    }
}
