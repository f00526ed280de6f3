namespace Pomble.Game.Foundation.Prefs;

/// <summary>
/// The registry's entries as typed values, each read with its registered default. Callers that use
/// <see cref="DataHelper"/> or the store directly with the same keys reach the same entries.
/// </summary>
public static class GamePrefs
{
    public static string VersionClient { get => DataHelper.GetString(PrefKeys.VersionClient, "1.0"); set => DataHelper.SetString(PrefKeys.VersionClient, value); }

    public static int First { get => DataHelper.GetInt(PrefKeys.First, 0); set => DataHelper.SetInt(PrefKeys.First, value); }

    public static int CurrentMusic { get => DataHelper.GetInt(PrefKeys.CurrentMusic, 0); set => DataHelper.SetInt(PrefKeys.CurrentMusic, value); }

    public static int VisitGame { get => DataHelper.GetInt(PrefKeys.VisitGame, 0); set => DataHelper.SetInt(PrefKeys.VisitGame, value); }

    /// <summary>Video spins used today (the spin wheel reads it; reset to 0 at each new day).</summary>
    public static int TimeSpin { get => DataHelper.GetInt(PrefKeys.TimeSpin, 0); set => DataHelper.SetInt(PrefKeys.TimeSpin, value); }

    /// <summary>Diamond price of a paid spin (set to 30 at each new day).</summary>
    public static int PriceSpin { get => DataHelper.GetInt(PrefKeys.PriceSpin, 30); set => DataHelper.SetInt(PrefKeys.PriceSpin, value); }

    public static int MapSelect { get => DataHelper.GetInt(PrefKeys.MapSelect, 0); set => DataHelper.SetInt(PrefKeys.MapSelect, value); }

    public static int CheckLevel { get => DataHelper.GetInt(PrefKeys.CheckLevel, 0); set => DataHelper.SetInt(PrefKeys.CheckLevel, value); }

    public static int CountPomble { get => DataHelper.GetInt(PrefKeys.CountPomble, 0); set => DataHelper.SetInt(PrefKeys.CountPomble, value); }

    /// <summary>The offline-earnings cap in seconds.</summary>
    public static int AfkCapSeconds { get => DataHelper.GetInt(PrefKeys.AfkCap, 7200); set => DataHelper.SetInt(PrefKeys.AfkCap, value); }

    public static float MoneyPlus => DataHelper.GetFloat(PrefKeys.MoneyPlus, 0f);

    public static int PetTapCount => DataHelper.GetInt(PrefKeys.PetTapCount, 0);

    public static bool LikeUs { get => DataHelper.GetBool(PrefKeys.LikeUs, false); set => DataHelper.SetBool(PrefKeys.LikeUs, value); }

    public static bool ReceiveDiamondFacebook { get => DataHelper.GetBool(PrefKeys.ReceiveDiamondFacebook, false); set => DataHelper.SetBool(PrefKeys.ReceiveDiamondFacebook, value); }

    public static bool IsRated { get => DataHelper.GetBool(PrefKeys.IsRated, false); set => DataHelper.SetBool(PrefKeys.IsRated, value); }

    public static bool RateDone { get => DataHelper.GetBool(PrefKeys.RateDone, false); set => DataHelper.SetBool(PrefKeys.RateDone, value); }

    public static int RateTarget { get => DataHelper.GetInt(PrefKeys.RateTarget, 5); set => DataHelper.SetInt(PrefKeys.RateTarget, value); }

    public static int GetPetlevelMax(int world) => DataHelper.GetInt(PrefKeys.PetlevelMax(world), 1);

    public static void SetPetlevelMax(int world, int level) => DataHelper.SetInt(PrefKeys.PetlevelMax(world), level);

    public static int GetEggFree(int world) => DataHelper.GetInt(PrefKeys.EggFree(world), 0);

    public static void SetEggFree(int world, int count) => DataHelper.SetInt(PrefKeys.EggFree(world), count);

    public static int GetPlusNewPet(int world) => DataHelper.GetInt(PrefKeys.GetPlusNewPet(world), 0);

    public static void SetPlusNewPet(int world, int count) => DataHelper.SetInt(PrefKeys.GetPlusNewPet(world), count);

    /// <summary>
    /// The levels of the pets owed to that world, in the order they were won (an earlier build's one
    /// owed pet first). Entries that are no pet level are skipped.
    /// </summary>
    public static List<int> GetPetsOwed(int world)
    {
        var levels = new List<int>();
        int earlier = DataHelper.GetInt(PrefKeys.TvPetOwed(world), 0);
        if (earlier > 0)
        {
            levels.Add(earlier);
        }

        foreach (string entry in DataHelper.GetString(PrefKeys.PetsOwed(world), string.Empty).Split(','))
        {
            if (int.TryParse(entry, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int level) && level is >= 1 and <= 12)
            {
                levels.Add(level);
            }
        }

        return levels;
    }

    /// <summary>Whether anything is owed to that world (read without building the list: the board asks every second).</summary>
    public static bool HasPetsOwed(int world) =>
        DataHelper.GetInt(PrefKeys.TvPetOwed(world), 0) > 0 || DataHelper.GetString(PrefKeys.PetsOwed(world), string.Empty).Length > 0;

    /// <summary>Stores the pets owed to that world, in order; the earlier build's entry has been read into them and goes.</summary>
    public static void SetPetsOwed(int world, IEnumerable<int> levels)
    {
        DataHelper.SetString(PrefKeys.PetsOwed(world), string.Join(',', levels.Select(l => l.ToString(System.Globalization.CultureInfo.InvariantCulture))));
        if (Engine.Storage.PlayerPrefs.HasKey(PrefKeys.TvPetOwed(world)))
        {
            Engine.Storage.PlayerPrefs.DeleteKey(PrefKeys.TvPetOwed(world));
        }
    }

    /// <summary>1 until the first-launch marker of that name was set to 0.</summary>
    public static int GetFirstLaunch(string name) => DataHelper.GetInt(PrefKeys.FirstLaunch(name), 1);

    public static void SetFirstLaunch(string name, int value) => DataHelper.SetInt(PrefKeys.FirstLaunch(name), value);
}
