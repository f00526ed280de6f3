namespace Pomble.Game.Board.Features;

/// <summary>What the falling TV carries.</summary>
public enum TvDownType
{
    Pet = 0,
    Diamond50 = 1,
    Diamond100 = 2,
}
