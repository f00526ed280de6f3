/*
 * Turns earned experience into player levels and opens new worlds at set levels. SetLevelBar adds
 * the gain to the saved profile, handles a level-up and redraws; UnlockWorldIfDue runs inside that
 * level-up and reports back through the shared newmap flag.
 */
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;

namespace Pomble.Game.Board;

public sealed partial class OpenLandManager
{
    // "LEVEL " and an int.
    private const int LevelTextLength = 17;

    /// <summary>Adds experience (boosted, halved on an older world, at least one point), levels up and unlocks worlds.</summary>
    public void SetLevelBar(float exp)
    {
        // An empty Pos counts as the last world, so no older-world halving applies before the
        // board is filled.
        bool onLastWorld = IDLANDCUR == Pos.Count - 1 || Pos.Count == 0;
        long gain = BoardRules.ExpGain(exp, UIManager.IsX2Exp, onLastWorld);
        UserDataGame profile = BoardTables.Profile;
        profile.exp = Foundation.Money.SafeMath.Add(profile.exp, gain);
        if (profile.EXPLevel <= 0)
        {
            profile.EXPLevel = 1;
        }

        // The comparison is strict and runs once per call: with EXPLevel 100, 100 exp stays put,
        // while 130 gains one level and carries 30 over.
        if (profile.exp > profile.EXPLevel)
        {
            profile.exp -= profile.EXPLevel;
            profile.level += 1;
            profile.EXPLevel = BoardRules.NextExpLevel(profile.EXPLevel);
            // Must precede the popup, which reads the newmap flag set here; the flag is then
            // cleared for the next level-up.
            UnlockWorldIfDue(profile.level);
            BoardPopups.ShowLevelUp(profile.level, newmap);
            newmap = false;
        }

        DrawLevelBar();
    }

    /// <summary>Redraws the experience bar and the level text.</summary>
    public void DrawLevelBar()
    {
        UserDataGame profile = BoardTables.Profile;
        // Max avoids dividing by zero when this runs before SetLevelBar has raised EXPLevel to 1.
        expplus = 1f / Math.Max(1, profile.EXPLevel);
        if (LevelBar != null)
        {
            LevelBar.FillAmount = expplus * profile.exp;
        }

        if (txtlevel != null)
        {
            // Every payout comes here; the level rarely changes, so no string is made while it reads the same.
            Span<char> text = stackalloc char[LevelTextLength];
            "LEVEL ".CopyTo(text);
            // Digits start after the six characters of "LEVEL "; the longest int, with its sign,
            // takes the other 11.
            profile.level.TryFormat(text[6..], out int digits, default, System.Globalization.CultureInfo.InvariantCulture);
            txtlevel.SetContent(text[..(6 + digits)]);
        }
    }

    private void UnlockWorldIfDue(int level)
    {
        int[] thresholds = BoardTables.LevelNewMap;
        int check = GamePrefs.CheckLevel;
        List<List<LandGame>> lands = BoardTables.Lands;
        if (thresholds.Length == 0 || lands.Count >= BoardRules.MaxWorlds)
        {
            return;
        }

        // The clamp keeps a saved CheckLevel outside the table from indexing past it.
        if (level < thresholds[Math.Clamp(check, 0, thresholds.Length - 1)])
        {
            return;
        }

        newmap = true;
        if (check < thresholds.Length - 1)
        {
            GamePrefs.CheckLevel = check + 1;
        }

        DataManager.userData.newMap(lands);
        Pos = lands;
        if (SLmap != null && lands.Count - 1 < SLmap.BtnSelect.Length)
        {
            SLmap.BtnSelect[lands.Count - 1]?.Unlock();
        }

        ActiveButton();
        MPS();
    }
}
