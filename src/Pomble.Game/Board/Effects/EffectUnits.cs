namespace Pomble.Game.Board.Effects;

/// <summary>
/// The board's decorations are tuned in world units, ten of which span the 1920-unit-tall canvas;
/// distances in those units are converted to canvas units with this.
/// </summary>
public static class EffectUnits
{
    /// <summary>Canvas units per world unit.</summary>
    public const float WorldUnit = 192f;
}
