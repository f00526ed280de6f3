namespace Pomble.Game.Board.Effects;

/// <summary>
/// The board's decorations were tuned in the phone layout's world units, where the camera showed
/// ten units over the 1920-unit-tall canvas; distances in those units are converted with this.
/// </summary>
public static class EffectUnits
{
    /// <summary>Canvas units per world unit.</summary>
    public const float WorldUnit = 192f;
}
