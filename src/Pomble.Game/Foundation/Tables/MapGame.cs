using Pomble.Engine.Rendering;

namespace Pomble.Game.Foundation.Tables;

/// <summary>One world as the world selection shows it.</summary>
public sealed class MapGame
{
    public TypeMap typeMap;
    public int IDMap;
    public bool isUnlock;

    /// <summary>The player level shown on the locked button.</summary>
    public int LevelUnlockMap;
    public long priceBasicPet;
    public long priceBasicPiece;
    public long CountPet;
    public long CountLand;
    public Sprite? TopShow;
    public Sprite? Background;
    public List<Sprite?> levelPieceLand = [];
}
