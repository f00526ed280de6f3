using System.Globalization;
using Pomble.Engine.Rendering;

namespace Pomble.Game.Challenge;

/// <summary>
/// How a challenge's reward is shown, on the entry's last page and on the win screen's reward panel:
/// its picture (index 0 diamonds, 1 auto-merge, 2 eggs, 3 offline time, 4 offline earnings), the
/// amount as a short text with its scale and outline, the name under it (none for diamonds) with its
/// colour, the picture's scale and the colour of the light behind it.
/// </summary>
/// <param name="PictureIndex">The index of the reward's picture in <see cref="Pictures"/>.</param>
/// <param name="AmountScale">The amount text's scale on the win screen.</param>
/// <param name="AmountOutline">The amount text's outline colour.</param>
/// <param name="Name">The reward's name under the amount, or null for none.</param>
/// <param name="NameColor">The name's colour.</param>
/// <param name="PictureScale">The picture's scale on the win screen.</param>
public sealed record ChallengeRewardLook(int PictureIndex, float AmountScale, Color AmountOutline, string? Name, Color NameColor, float PictureScale)
{
    /// <summary>The five pictures, by picture index.</summary>
    public static readonly IReadOnlyList<string> Pictures =
    [
        "art/icons/diamond.png", "art/icons/magnet.png", "art/icons/egg_hatching.png", "art/icons/hourglass.png", "art/icons/banknote.png",
    ];

    /// <summary>The light behind each picture, by picture index.</summary>
    public static readonly IReadOnlyList<Color> Lights =
    [
        Color.Hex("#7FD6FF"), Color.Hex("#B8FF8A"), Color.Hex("#FFB3EC"), Color.Hex("#FFE07A"), Color.Hex("#9BEF7A"),
    ];

    /// <summary>The look of a reward kind.</summary>
    public static ChallengeRewardLook Of(DailyChallengeRewardType type) => type switch
    {
        DailyChallengeRewardType.Diamond => new(0, 0.6f, Rgb(2, 102, 174), null, Color.White, 2f),
        DailyChallengeRewardType.EggDropped => new(2, 0.7377599f, Rgb(174, 3, 142), "EGG DELIVERY", Rgb(255, 143, 228), 1.609017f),
        DailyChallengeRewardType.AutoMerge => new(1, 0.696f, Rgb(174, 41, 2), "MAGNET", Rgb(146, 255, 102), 1.71172f),
        DailyChallengeRewardType.OfflineTime => new(3, 0.6092864f, Rgb(174, 12, 2), "OFFLINE TIME", Rgb(255, 191, 25), 1.66678f),
        _ => new(4, 0.7006794f, Rgb(0, 142, 21), "OFFLINE EARNINGS", Rgb(112, 226, 57), 1.66678f),
    };

    /// <summary>The amount as the entry and the win screen write it: "+200", "-4s", "+2 hours", "+20%".</summary>
    public static string AmountText(DailyChallengeRewardType type, int value) => type switch
    {
        DailyChallengeRewardType.Diamond => "+" + Text(value),
        DailyChallengeRewardType.EggDropped or DailyChallengeRewardType.AutoMerge => "-" + Text(value) + "s",
        DailyChallengeRewardType.OfflineTime => "+" + Text(value / 3600) + " hours",
        _ => "+" + Text(value) + "%",
    };

    /// <summary>The name analytics give the reward kind.</summary>
    public static string AnalyticsName(DailyChallengeRewardType type) => type.ToString();

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);
}
