namespace Pomble.Game.Board.Effects;

/// <summary>
/// The board's decorations measure their distances in world units, ten of which span the height of
/// the 1920-unit-tall canvas; this converts them to canvas units.
/// </summary>
public static class EffectUnits
{
    /// <summary>Canvas units per world unit.</summary>
    public const float WorldUnit = 192f;
}
