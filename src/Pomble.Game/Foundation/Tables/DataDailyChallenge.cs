using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Foundation.Tables;

/// <summary>A challenge board's lands and world.</summary>
public sealed class DataDailyChallenge
{
    public List<LandGame> LandDC = [];
    public TypeMap TypeMapDC;
}
