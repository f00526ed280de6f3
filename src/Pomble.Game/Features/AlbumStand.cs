namespace Pomble.Game.Features;

/// <summary>How one of the album's twelve stands is drawn.</summary>
/// <param name="LandLevel">The land art of the stand (1 to 3), or 0 for the empty-stand art.</param>
/// <param name="Pet">A pet stands on it: its picture, shadow and tap.</param>
/// <param name="Silhouette">The pet is the challenge's target: drawn black under a crown, not tappable.</param>
public readonly record struct AlbumStand(int LandLevel, bool Pet, bool Silhouette);
