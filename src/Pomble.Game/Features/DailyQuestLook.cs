using System.Globalization;
using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Features;

/// <summary>
/// The title, icon and go-to of a quest row, chosen by the row's kind rather than its place in the
/// list, so that a saved list in another order still reads right.
/// </summary>
public static class DailyQuestLook
{
    /// <summary>Icon index of a row of a kind the popup does not know.</summary>
    public const int UnknownIcon = 7;

    /// <summary>The row's title, with its target where the title names one; null for an unknown kind.</summary>
    public static string? Title(DataMission row)
    {
        string target = row.maxprocess.ToString(CultureInfo.InvariantCulture);
        return row.type switch
        {
            TypeMission.WinDailyChallenge => "Win a Daily Challenge",
            TypeMission.ShareOnCollection => "Share game on Collection",
            TypeMission.Merge => "Merge " + target + " times",
            TypeMission.Touch => "Tap any pet " + target + " times",
            TypeMission.Spin => "Spin " + target + " times",
            TypeMission.TryPowerUp => "Try a Power-up 1 time",
            TypeMission.UpgradeLand => "Upgrade Land " + target + " times",
            _ => null,
        };
    }

    /// <summary>The row's icon index (0 to 6 for the seven quests).</summary>
    public static int Icon(TypeMission type) => type switch
    {
        TypeMission.WinDailyChallenge => 0,
        TypeMission.ShareOnCollection => 1,
        TypeMission.Merge => 2,
        TypeMission.Touch => 3,
        TypeMission.Spin => 4,
        TypeMission.TryPowerUp => 5,
        TypeMission.UpgradeLand => 6,
        _ => UnknownIcon,
    };

    /// <summary>Where the row button of an open quest of this kind leads.</summary>
    public static QuestGoTo GoTo(TypeMission type) => type switch
    {
        TypeMission.Merge or TypeMission.Touch => QuestGoTo.Board,
        TypeMission.Spin => QuestGoTo.Spin,
        TypeMission.ShareOnCollection => QuestGoTo.Collection,
        TypeMission.WinDailyChallenge => QuestGoTo.Challenge,
        TypeMission.TryPowerUp => QuestGoTo.PowerUps,
        TypeMission.UpgradeLand => QuestGoTo.UpgradeLand,
        _ => QuestGoTo.None,
    };

    /// <summary>The progress text of an open row: "3/50".</summary>
    public static string Progress(DataMission row) =>
        row.process.ToString(CultureInfo.InvariantCulture) + "/" + row.maxprocess.ToString(CultureInfo.InvariantCulture);

    /// <summary>The progress bar's fill, 0 to 1 (a target of 0 counts as done).</summary>
    public static float Fill(DataMission row) => row.maxprocess <= 0 ? 1f : Math.Clamp((float)row.process / row.maxprocess, 0f, 1f);
}
