namespace Pomble.Game.Features;

/// <summary>
/// The collection album's rules: one world per page, twelve stands on land art that grows from
/// level-1 to level-3 lands, the pets discovered (levels 1 to the highest reached) on the first
/// stands and nothing on the others; arrows step through the unlocked worlds.
/// </summary>
public static class AlbumPage
{
    public const int Stands = 12;

    /// <summary>The land art of a stand: three level-1, six level-2 and three level-3 lands.</summary>
    public static int LandLevel(int stand) => stand switch
    {
        < 3 => 1,
        < 9 => 2,
        _ => 3,
    };

    /// <summary>How many pets a page shows for the highest level reached (a damaged value stays within the stands).</summary>
    public static int Discovered(int highestLevel) => Math.Clamp(highestLevel, 0, Stands);

    /// <summary>The stands of a world page of the board's album.</summary>
    public static AlbumStand[] Play(int highestLevel)
    {
        int shown = Discovered(highestLevel);
        var stands = new AlbumStand[Stands];
        for (int i = 0; i < Stands; i++)
        {
            stands[i] = new AlbumStand(LandLevel(i), i < shown, false);
        }

        return stands;
    }

    /// <summary>
    /// The challenge's page: the pets reached on the challenge board, the target pet as a black
    /// silhouette on its stand, and empty stands beyond the target.
    /// </summary>
    public static AlbumStand[] Challenge(int bestLevel, int targetLevel)
    {
        int target = Math.Clamp(targetLevel, 1, Stands);
        AlbumStand[] stands = Play(bestLevel);
        for (int i = target; i < Stands; i++)
        {
            stands[i] = new AlbumStand(0, false, false);
        }

        stands[target - 1] = stands[target - 1] with { Pet = true, Silhouette = true };
        return stands;
    }

    /// <summary>Whether the previous-world arrow works on world <paramref name="world"/>.</summary>
    public static bool CanGoBack(int world) => world > 0;

    /// <summary>Whether the next-world arrow works on world <paramref name="world"/> of <paramref name="unlocked"/>.</summary>
    public static bool CanGoOn(int world, int unlocked) => world < unlocked - 1;

    /// <summary>The world an arrow leads to, kept within the unlocked worlds.</summary>
    public static int Step(int world, int step, int unlocked) => Math.Clamp(world + step, 0, Math.Max(0, unlocked - 1));
}
