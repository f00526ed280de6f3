using System.Globalization;
using Pomble.Engine.Core;

namespace Pomble.Game.Board.Features;

/// <summary>The falling TV's numbers and texts, kept apart from its scene objects so they can be checked alone.</summary>
public static class TvRules
{
    /// <summary>The countdown starts here after every hide; the TV falls when it reaches <see cref="TriggerValue"/>.</summary>
    public const int ResetSeconds = 20;

    /// <summary>The countdown value in whose second the TV falls (21 s after a reset).</summary>
    public const int TriggerValue = -1;

    /// <summary>How long one fall takes, top to bottom.</summary>
    public const float FallSeconds = 15f;

    /// <summary>Where a fall starts and ends, above and below the board (canvas units, y grows downwards).</summary>
    public const float StartY = -1250f;

    public const float EndY = 1200f;

    /// <summary>The reward of a draw from 0 to 99: 71 in 100 a pet, else 50 diamonds (100 is never drawn).</summary>
    public static TvDownType RewardOfDraw(int draw) => draw <= 70 ? TvDownType.Pet : TvDownType.Diamond50;

    /// <summary>Draws the reward of the next fall.</summary>
    public static TvDownType DrawGift() => RewardOfDraw(GameRandom.Range(0, 100));

    /// <summary>Early in the first three worlds the TV brings no pet: the fall is skipped.</summary>
    public static bool SkipsPet(int world, int highest) => highest <= 3 && world is >= 0 and <= 2;

    /// <summary>The level of the pet offered for a world whose highest level is <paramref name="highest"/>.</summary>
    public static int OfferedLevel(int highest) => highest switch
    {
        >= 8 => highest - 4,
        6 or 7 => 3,
        _ => 2,
    };

    /// <summary>The diamonds of a diamond TV (0 for a pet).</summary>
    public static int Diamonds(TvDownType type) => type switch
    {
        TvDownType.Diamond50 => 50,
        TvDownType.Diamond100 => 100,
        _ => 0,
    };

    public static string PetTitle(int level) =>
        "Free <color=#FFEF43>Level-" + level.ToString(CultureInfo.InvariantCulture) + "</color> Pet";

    public const string PetText = "Would you like to watch a short video to get this <color=#FF393B>pet free</color>?";

    public static string DiamondTitle(TvDownType type) =>
        "Free <color=#FFEF43>" + Diamonds(type).ToString(CultureInfo.InvariantCulture) + " Diamonds</color>";

    public static string DiamondText(TvDownType type) =>
        "Would you like to watch a short video to get <color=#0D6DC6>"
        + Diamonds(type).ToString(CultureInfo.InvariantCulture) + " Diamonds</color> ?";

    /// <summary>
    /// Told when a pet won by video finds the board full: it is kept until a land is free. The level
    /// is in a deep amber, which reads on the message's white panel (the title's pale yellow does not).
    /// </summary>
    public const string PetWaitsTitle = "FREE PET";

    public static string PetWaitsText(int level) =>
        "The board is full. Your free <color=#E08A00>Level-" + level.ToString(CultureInfo.InvariantCulture)
        + "</color> pet waits for the next empty land.";
}
