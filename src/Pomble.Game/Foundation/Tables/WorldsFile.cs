namespace Pomble.Game.Foundation.Tables;

/// <summary>The shape of worlds.json: one row per world with its prices, tiles and twelve pets.</summary>
public sealed class WorldsFile
{
    public List<LandDetail> LandInGame = [];
}
