using Pomble.Engine.UI;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;

namespace Pomble.Game.Board.Play;

public sealed partial class PlayPolicy
{
    // "LEVEL " and an int.
    private const int LevelTextLength = 17;

    private bool _worldUnlocked;

    // The levels whose popup this board asked for: each level-up is offered once per board.
    private readonly HashSet<int> _levelsOffered = [];

    /// <summary>The experience bar and the level text the play board writes (the builder gives them).</summary>
    public Image? LevelBar;
    public Text? LevelText;

    /// <summary>Adds experience (boosted, halved on an older world, at least one point), levels up and unlocks worlds.</summary>
    public void AddExperience(float amount)
    {
        if (board == null)
        {
            return;
        }

        bool onLastWorld = board.World == board.Lands.Count - 1 || board.Lands.Count == 0;
        long gain = BoardRules.ExpGain(amount, board.Session.Factors.Experience, onLastWorld);
        UserDataGame profile = BoardTables.Profile;
        profile.exp = Foundation.Toolkit.SafeMath.Add(profile.exp, gain);
        if (profile.EXPLevel <= 0)
        {
            profile.EXPLevel = 1;
        }

        if (profile.exp > profile.EXPLevel)
        {
            profile.exp -= profile.EXPLevel;
            profile.level += 1;
            profile.EXPLevel = BoardRules.NextExpLevel(profile.EXPLevel);
            UnlockWorldIfDue(profile.level);
            OwedLevelUps.Owe(profile.level, _worldUnlocked);
            OfferOwedLevelUps();
            if (_levelsOffered.Add(profile.level))
            {
                BoardPopups.ShowLevelUp(profile.level, _worldUnlocked);
            }

            _worldUnlocked = false;
        }

        DrawLevelBar();
    }

    /// <summary>
    /// Asks for the popup of every owed level-up this board has not asked for yet, lowest level first,
    /// up to the record's level (see <see cref="OwedLevelUps"/>): at the board's start the ones a reload
    /// or a stop left untaken, and before a new level the ones below it.
    /// </summary>
    public void OfferOwedLevelUps()
    {
        int reached = BoardTables.Profile.level;
        foreach (OwedLevelUp owed in OwedLevelUps.Read())
        {
            if (owed.Level <= reached && _levelsOffered.Add(owed.Level))
            {
                BoardPopups.ShowLevelUp(owed.Level, owed.NewWorld);
            }
        }
    }

    /// <summary>Redraws the experience bar and the level text.</summary>
    public void DrawLevelBar()
    {
        UserDataGame profile = BoardTables.Profile;
        if (LevelBar != null)
        {
            LevelBar.FillAmount = 1f / Math.Max(1, profile.EXPLevel) * profile.exp;
        }

        if (LevelText != null)
        {
            // Every payout comes here; the level rarely changes, so no string is made while it reads the same.
            Span<char> text = stackalloc char[LevelTextLength];
            "LEVEL ".CopyTo(text);
            profile.level.TryFormat(text[6..], out int digits, default, System.Globalization.CultureInfo.InvariantCulture);
            LevelText.SetContent(text[..(6 + digits)]);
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

        if (level < thresholds[Math.Clamp(check, 0, thresholds.Length - 1)])
        {
            return;
        }

        _worldUnlocked = true;
        if (check < thresholds.Length - 1)
        {
            GamePrefs.CheckLevel = check + 1;
        }

        DataManager.userData.newMap(lands);
        if (board != null)
        {
            board.Lands = lands;
            board.WorldSelect?.Unlock(lands.Count - 1);
            board.RefreshMoneyTexts();
            board.RefreshIncome();
        }
    }
}
