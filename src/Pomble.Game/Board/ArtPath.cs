using System.Globalization;

namespace Pomble.Game.Board;

/// <summary>Paths of the per-world pictures under assets/art, by world and level.</summary>
public static class ArtPath
{
    /// <summary>The picture of pet level <paramref name="level"/> of world <paramref name="world"/>.</summary>
    public static string Pet(int world, int level) =>
        string.Concat("art/pets/w", world.ToString(CultureInfo.InvariantCulture), "_l", level.ToString(CultureInfo.InvariantCulture), ".png");

    /// <summary>A world picture: "background", "icon" or "land0" to "land3".</summary>
    public static string World(int world, string what) =>
        string.Concat("art/worlds/w", world.ToString(CultureInfo.InvariantCulture), "_", what, ".png");
}
