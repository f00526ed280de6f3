namespace Pomble.Game.Foundation.Tables;

/// <summary>One configured land tile of a world row. Saved inside the world row.</summary>
public sealed class PieceInLandDetail
{
    public bool isUnlock;
    public StatusPieceLand statusPiece;
    public bool isHavePet;
    public int idPet;
}
