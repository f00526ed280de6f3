using System.Globalization;

namespace Pomble.Game.Features;

/// <summary>
/// The world strip's rules: a button per world, bright and pressable once the world is unlocked,
/// otherwise locked with the player level that opens it; a change of world slides the new
/// backdrop in from the side of its button.
/// </summary>
public static class WorldStrip
{
    /// <summary>How far off-screen a backdrop starts and ends its slide (canvas units).</summary>
    public const float SlideDistance = 1536f;

    public const float SlideSeconds = 0.3f;

    /// <summary>Scale of the chosen world's button (the others are 1).</summary>
    public const float ChosenScale = 1.2f;

    public static bool IsUnlocked(int world, int unlockedWorlds) => world >= 0 && world < unlockedWorlds;

    /// <summary>The player level that opens <paramref name="world"/> (entry world - 1 of the unlock levels), or null for none.</summary>
    public static int? UnlockLevel(int world, IReadOnlyList<int> unlockLevels) =>
        world >= 1 && world - 1 < unlockLevels.Count ? unlockLevels[world - 1] : null;

    /// <summary>The label of a locked world's button: "LEVEL 8"; null when no level opens it.</summary>
    public static string? LockLabel(int world, IReadOnlyList<int> unlockLevels) =>
        UnlockLevel(world, unlockLevels) is int level ? "LEVEL " + level.ToString(CultureInfo.InvariantCulture) : null;

    /// <summary>The chosen world kept within the unlocked ones (a stored choice can outlive a damaged save).</summary>
    public static int Chosen(int stored, int unlockedWorlds) => Math.Clamp(stored, 0, Math.Max(0, unlockedWorlds - 1));
}
