namespace Pomble.Game.Foundation.Tables;

public sealed partial class LandDetail
{
    /// <summary>One configured land tile of a world row. Saved inside the world row.</summary>
    public sealed class PieceInLandDetail
    {
        public bool isUnlock;
        public StatusPieceLand statusPiece;
        public bool isHavePet;
        public int idPet;
    }

    /// <summary>State of a configured land tile.</summary>
    public enum StatusPieceLand
    {
        chuamua = 0,
        level_1 = 1,
        level_2 = 2,
        level_3 = 3,
    }
}
