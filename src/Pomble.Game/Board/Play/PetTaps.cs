namespace Pomble.Game.Board.Play;

/// <summary>The running game's pet taps of this launch (every twentieth is reported) and the level of the pet tapped last.</summary>
public sealed class PetTaps
{
    public int Count { get; set; }

    public int LastLevel { get; set; }
}
