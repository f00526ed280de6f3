using Pomble.Engine.Rendering;

namespace Pomble.Game.Foundation.Tables;

/// <summary>The look of the Better Pet counter in the shops.</summary>
public sealed class BetterPetCount
{
    /// <summary>A chip still ahead.</summary>
    public Sprite? imgGreen;

    /// <summary>The current or a completed chip.</summary>
    public Sprite? imgRed;

    public Color txtGreen;
    public Color txtWhite;

    /// <summary>The tint of <see cref="imgGreen"/> (the chip pictures are white).</summary>
    public Color imgGreenTint = Color.White;

    /// <summary>The tint of <see cref="imgRed"/>.</summary>
    public Color imgRedTint = Color.White;
}
