namespace Pomble.Game.Board.Features;

/// <summary>The living pieces of one board that its builder made: each serves that board only.</summary>
/// <param name="Tv">The falling TV.</param>
/// <param name="Eggs">The egg button and its timer.</param>
/// <param name="AutoMerge">The auto-merge button and its timer.</param>
/// <param name="Ticker">The boost ticker.</param>
public sealed record BoardFeatures(FallingTv Tv, EggSpawner Eggs, AutoMerge AutoMerge, BoostTicker Ticker);
