using Pomble.Engine.Rendering;

namespace Pomble.Game.Foundation.Tables;

/// <summary>
/// The shape of challenge.json: the daily challenge's levels, and the picture and colour that the
/// challenge's entry shows for each world it can draw (worlds 0 to 6).
/// </summary>
public sealed class ChallengeFile
{
    /// <summary>The authored levels; a draw picks one of them.</summary>
    public List<ChallengeLevel> Levels = [];

    /// <summary>The picture of each world the challenge can draw, by world index.</summary>
    public List<Sprite?> WorldPictures = [];

    /// <summary>The colour of each world's name, "#RRGGBB", by world index.</summary>
    public List<string> WorldColors = [];

    /// <summary>The worlds a challenge can be drawn in (0 to 6).</summary>
    public const int Worlds = 7;

    /// <summary>The levels a challenge can be played at: those with no <see cref="Problem"/>, in table order.</summary>
    public List<ChallengeLevel> PlayableLevels() => Levels.FindAll(level => Problem(level) == null);

    /// <summary>
    /// What keeps a level from being played, or null: a time limit of at least a second, a target of
    /// 1 to 12, a finite positive rate, a first pet price of at least 1, an egg interval of 1 s to
    /// int.MaxValue, and twelve pet rows that pay no negative coin and last a finite positive time.
    /// </summary>
    public static string? Problem(ChallengeLevel level)
    {
        if (level.Seconds < 1)
        {
            return "its time limit is not positive";
        }

        if (level.TargetLevel is < 1 or > 12)
        {
            return "its target is not a pet level of 1 to 12";
        }

        if (!float.IsFinite(level.Rate) || level.Rate <= 0)
        {
            return "its rate is not a positive number";
        }

        if (level.EggSeconds is < 1 or > int.MaxValue)
        {
            return "its egg interval is not 1 s to int.MaxValue";
        }

        if (level.FirstPetPrice < 1 || level.FirstLandPrice < 1 || level.FirstMoney < 0 || level.FirstDiamond < 0)
        {
            return "a price is below 1 or a starting amount is negative";
        }

        if (level.Pets.Count != 12)
        {
            return "it has not twelve pet rows";
        }

        return level.Pets.Exists(p => p.Coin < 0 || !float.IsFinite(p.Seconds) || p.Seconds <= 0)
            ? "a pet row pays negative coin or lasts no time"
            : null;
    }
}
