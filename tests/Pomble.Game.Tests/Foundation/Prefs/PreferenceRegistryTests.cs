/*
 * Checks that the preference registry, the typed wrappers and the raw store agree on the text,
 * kind and default of each key. xUnit builds a new instance for every test case, so the
 * constructor's NewGame gives each one an empty in-memory store. The wrappers reach their entries
 * through the static PlayerPrefs.Store, so a test that swaps the store changes what they read
 * next. Expected keys are mostly written out as literals, which makes a renamed key fail here
 * instead of silently losing a player's saved value.
 */
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Constants;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Social;

namespace Pomble.Game.Tests.Foundation.Prefs;

public sealed class PreferenceRegistryTests
{
    public PreferenceRegistryTests() => NewGame();

    /// <summary>
    /// The property has an expression body, so each access starts another new game and replaces the
    /// store. The wrappers are read while the table is being filled, so the rows hold plain values
    /// that later writes cannot change.
    /// </summary>
    public static TheoryData<string, object> FreshInstallReads => ReadInNewGame<TheoryData<string, object>>(() => new()
    {
        { PrefKeys.VersionClient, GamePrefs.VersionClient },
        { PrefKeys.First, GamePrefs.First },
        { PrefKeys.MapSelect, GamePrefs.MapSelect },
        { PrefKeys.AfkCap, GamePrefs.AfkCapSeconds },
        { PrefKeys.RateTarget, GamePrefs.RateTarget },
        { PrefKeys.PetlevelMax(3), GamePrefs.GetPetlevelMax(3) },
        { PrefKeys.EggFree(0), GamePrefs.GetEggFree(0) },
        { PrefKeys.FirstLaunch("intro"), GamePrefs.GetFirstLaunch("intro") },
        { PrefKeys.LikeUs, GamePrefs.LikeUs },
        { PrefKeys.UserEmail, UserLoginData.GetMail() },
        { PrefKeys.UserDataChange, UserLoginData.IsDataChange() },
    });

    [Fact]
    public void EveryRegisteredKeyReadsItsDefaultOnAFreshInstall()
    {
        // Keys are spelled as they are stored, with the world number or name already joined on:
        // PetlevelMax(3) gives "PetlevelMax3", and FirstLaunch("intro") puts its name in front of
        // the suffix.
        var expected = new Dictionary<string, object>
        {
            ["VersionClient"] = "1.0", ["first"] = 0, ["MapSelect"] = 0, ["AFKTime"] = 7200, ["RateTarget"] = 5,
            ["PetlevelMax3"] = 1, ["EggFree0"] = 0, ["intro_first_launch_pref_string"] = 1, ["KEY_LIKE_US"] = false,
            ["k_user_email"] = string.Empty, ["k_user_data_change"] = false,
        };
        foreach (object[] row in FreshInstallReads)
        {
            // The indexer throws for a key missing from the dictionary, so a new row above needs
            // an expected value here too. Values are compared boxed, so a flag must come back as
            // false and not as 0.
            Assert.Equal(expected[(string)row[0]], row[1]);
        }

        // The registry carries the same defaults, so tools and readers agree.
        foreach (PrefKeyInfo key in PrefKeys.All)
        {
            // A per-world entry is registered by its prefix only, so a world number is added
            // before the lookup: "EggFree" becomes "EggFree0".
            string name = key.PerWorld ? key.Key + "0" : key.Key;
            // The sample for PetlevelMax was read for world 3, not 0, hence the special case.
            // Registry keys without a sample are skipped here; the full table in
            // TheRegistryHoldsEveryKeyWithItsKindAndDefault covers them.
            if (expected.TryGetValue(key.PerWorld && key.Key == PrefKeys.PetlevelMaxPrefix ? "PetlevelMax3" : name, out object? value))
            {
                Assert.Equal(value, key.Default);
            }
        }

        // Uniqueness is asked of Identity and not of Key, because "PetlevelMax" and "EggFree" are
        // each registered twice, once per world and once as a single entry.
        Assert.Equal(PrefKeys.All.Count, PrefKeys.All.Select(k => k.Identity).Distinct().Count());
    }

    /// <summary>
    /// Null stands for an entry never set, the one case where the default decides. A stored 0 reads
    /// false even though the default is true, and -1 reads true even though the default is false.
    /// </summary>
    [Theory]
    [InlineData(null, true, true)]
    [InlineData(0, true, false)]
    [InlineData(7, false, true)]
    [InlineData(-1, false, true)]
    public void FlagsAreIntegersAndAnyNonZeroReadsTrue(int? stored, bool defaultValue, bool expected)
    {
        if (stored is int value)
        {
            PlayerPrefs.SetInt("flag", value);
        }

        Assert.Equal(expected, DataHelper.GetBool("flag", defaultValue));
    }

    [Fact]
    public void WrappersAndTheStoreReachTheSameEntries()
    {
        // Writes go through the wrappers and are read back from the store under separately
        // declared names, or the other way round, so the two sides cannot drift apart unnoticed.
        DataHelper.SetBool(PrefKeys.ReceiveDiamondFacebook, true);
        UserLoginData.SetDataChange(true);
        GamePrefs.SetPetlevelMax(6, 9);
        DataHelper.SetFloat(PrefKeys.MoneyPlus, 2.5f);

        Assert.Equal(1, PlayerPrefs.GetInt(MyConstant.KEY_ALREADY_RECEIVE_DIAMOND_CONNECT_FACEBOOK));
        Assert.Equal(1, PlayerPrefs.GetInt("k_user_data_change"));
        // The world number is appended to the prefix as text, so this reads "PetlevelMax6".
        Assert.Equal(9, PlayerPrefs.GetInt(MyConstant.PetlevelMax + 6));
        Assert.Equal(2.5f, GamePrefs.MoneyPlus);
        Assert.Equal("KEY_GETPLUSNEWPET_0", PrefKeys.GetPlusNewPet(0));

        // A key read under another kind gives the default.
        Assert.Equal(3, PlayerPrefs.GetInt(PrefKeys.MoneyPlus, 3));
    }

    [Fact]
    public void ConstantsOtherFlowsDependOnHaveTheirExactTexts()
    {
        Assert.Equal("vok.dat", MyConstant.saverootname);
        Assert.Equal(PrefKeys.VersionClient, MyConstant.VERSION);
        Assert.Equal(PrefKeys.AfkCap, MyConstant.AFKTime);
        Assert.Equal(PrefKeys.CheckLevel, MyConstant.checkLevel);
        Assert.Equal(PrefKeys.MapSelect, MyConstant.MapSelect);
        // The trailing space is part of the check, so trimming one of these texts fails the test.
        Assert.All(
            new[] { MyConstant.txttimex2coin, MyConstant.txttimeHalfTime, MyConstant.txttimeVip, MyConstant.txttimeBetter, MyConstant.txttimex2exp },
            text => Assert.EndsWith(" will end in ", text));
        Assert.Equal("\"Time / 2\" will end in ", MyConstant.txttimeHalfTime);
        Assert.Equal(50, MyConstant.x4Egg());
        Assert.Equal(50, MyConstant._SpinRollRatio_Opt_1);
        // The escape is one code point beyond the 16-bit range, so the string holds two chars.
        Assert.Equal("\U0001F48E", EmojiList.GemStone);
    }

    [Fact]
    public void TheRegistryHoldsEveryKeyWithItsKindAndDefault()
    {
        // key (a prefix for per-world families), kind, default readers pass (null: nobody reads it)
        var expected = new (string Key, PrefKind Kind, object? Default, bool PerWorld)[]
        {
            ("VersionClient", PrefKind.Text, "1.0", false), ("first", PrefKind.Int, 0, false), ("KEY_CURRENT_MUSIC", PrefKind.Int, 0, false),
            ("k_user_username", PrefKind.Text, "", false), ("k_user_email", PrefKind.Text, "", false), ("k_user_avatar_url", PrefKind.Text, "", false),
            ("k_user_unique_token", PrefKind.Text, "", false), ("k_user_login_sns", PrefKind.Text, "", false), ("k_user_data_change", PrefKind.Flag, false, false),
            ("_first_launch_pref_string", PrefKind.Int, 1, false), ("KEY_VISIT_GAME", PrefKind.Int, 0, false), ("timespin", PrefKind.Int, null, false),
            ("Pricespin", PrefKind.Int, null, false), ("MapSelect", PrefKind.Int, 0, false), ("checkLevel", PrefKind.Int, 0, false),
            ("KEY_COUNT_POMBLE", PrefKind.Int, 0, false), ("PetlevelMax", PrefKind.Int, 1, true), ("EggFree", PrefKind.Int, 0, true),
            ("KEY_GETPLUSNEWPET_", PrefKind.Int, 0, true), ("TvPetOwed", PrefKind.Int, 0, true), ("PetsOwed", PrefKind.Text, "", true),
            ("KEY_PREFS_AWAITING_SAVE", PrefKind.Text, "", false), ("KEY_AFK_OWED", PrefKind.Text, "0", false), ("KEY_LEVELUP_OWED", PrefKind.Text, "", false),
            ("AFKTime", PrefKind.Int, 7200, false),
            ("MoneyPlus", PrefKind.Float, 0f, false), ("PetTapCount", PrefKind.Int, 0, false), ("KEY_LIKE_US", PrefKind.Flag, false, false),
            ("KEY_RECEIVE_DIAMOND_FACEBOOK", PrefKind.Flag, false, false), ("KEY_IS_RATED", PrefKind.Flag, null, false), ("RateDone", PrefKind.Flag, null, false),
            ("RateTarget", PrefKind.Int, 5, false), ("PetlevelMax", PrefKind.Int, 1, false), ("EggFree", PrefKind.Int, 0, false),
            ("PricespinDC", PrefKind.Int, 30, false), ("KEY_DC_WORLD_INDEX", PrefKind.Int, -1, false), ("KEY_DC_WORLD_LEVEL", PrefKind.Int, -1, false),
            ("KEY_DC_REWARD_INDEX", PrefKind.Int, -1, false), ("KEY_DC_BUTTON_LASTTIME", PrefKind.Text, "", false), ("KEY_DC_MANAGER_LASTTIME", PrefKind.Text, "", false),
            ("KEY_DC_STREAK", PrefKind.Int, 0, false),
        };

        // The sequences are compared in order, so a key that is added, removed or moved in the
        // registry has to be changed in the table as well. Defaults are compared boxed, which
        // keeps 0, 0f and "0" apart.
        Assert.Equal(expected, PrefKeys.All.Select(k => (k.Key, k.Kind, k.Default, k.PerWorld)));
    }

    // key as stored, wrapper read, wrapper write, value read on a fresh install, a value to write
    public static TheoryData<string, Func<object>, Action<object>, object, object> Wrappers => new()
    {
        { "VersionClient", () => GamePrefs.VersionClient, v => GamePrefs.VersionClient = (string)v, "1.0", "2.4.1" },
        { "first", () => GamePrefs.First, v => GamePrefs.First = (int)v, 0, 1 },
        { "KEY_CURRENT_MUSIC", () => GamePrefs.CurrentMusic, v => GamePrefs.CurrentMusic = (int)v, 0, 1 },
        { "KEY_VISIT_GAME", () => GamePrefs.VisitGame, v => GamePrefs.VisitGame = (int)v, 0, 3 },
        { "timespin", () => GamePrefs.TimeSpin, v => GamePrefs.TimeSpin = (int)v, 0, 2 },
        { "Pricespin", () => GamePrefs.PriceSpin, v => GamePrefs.PriceSpin = (int)v, 30, 60 },
        { "MapSelect", () => GamePrefs.MapSelect, v => GamePrefs.MapSelect = (int)v, 0, 6 },
        { "checkLevel", () => GamePrefs.CheckLevel, v => GamePrefs.CheckLevel = (int)v, 0, 4 },
        { "KEY_COUNT_POMBLE", () => GamePrefs.CountPomble, v => GamePrefs.CountPomble = (int)v, 0, 99 },
        { "AFKTime", () => GamePrefs.AfkCapSeconds, v => GamePrefs.AfkCapSeconds = (int)v, 7200, 10800 },
        { "KEY_LIKE_US", () => GamePrefs.LikeUs, v => GamePrefs.LikeUs = (bool)v, false, true },
        { "KEY_RECEIVE_DIAMOND_FACEBOOK", () => GamePrefs.ReceiveDiamondFacebook, v => GamePrefs.ReceiveDiamondFacebook = (bool)v, false, true },
        { "KEY_IS_RATED", () => GamePrefs.IsRated, v => GamePrefs.IsRated = (bool)v, false, true },
        { "RateDone", () => GamePrefs.RateDone, v => GamePrefs.RateDone = (bool)v, false, true },
        { "RateTarget", () => GamePrefs.RateTarget, v => GamePrefs.RateTarget = (int)v, 5, 10 },
        { "PetlevelMax4", () => GamePrefs.GetPetlevelMax(4), v => GamePrefs.SetPetlevelMax(4, (int)v), 1, 9 },
        { "EggFree6", () => GamePrefs.GetEggFree(6), v => GamePrefs.SetEggFree(6, (int)v), 0, 2 },
        { "KEY_GETPLUSNEWPET_1", () => GamePrefs.GetPlusNewPet(1), v => GamePrefs.SetPlusNewPet(1, (int)v), 0, 12 },
        { "shop_first_launch_pref_string", () => GamePrefs.GetFirstLaunch("shop"), v => GamePrefs.SetFirstLaunch("shop", (int)v), 1, 0 },
        { "k_user_username", UserLoginData.GetUsername, v => UserLoginData.SetUsername((string)v), "", "Ann" },
        { "k_user_email", UserLoginData.GetMail, v => UserLoginData.SetMail((string)v), "", "ann@example.org" },
        { "k_user_avatar_url", UserLoginData.GetAvatarURL, v => UserLoginData.SetAvatarURL((string)v), "", "https://example.org/a.png" },
        { "k_user_login_sns", UserLoginData.GetLoginSNS, v => UserLoginData.SetLoginSNS((string)v), "", "GOOGLE" },
        { "k_user_data_change", () => UserLoginData.IsDataChange(), v => UserLoginData.SetDataChange((bool)v), false, true },
    };

    /// <summary>
    /// The rows carry delegates, not values, so each read and write runs inside the test, against
    /// the store the constructor has just emptied. In every row the value to write differs from the
    /// fresh one, so a write that does nothing is noticed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Wrappers))]
    public void EachWrapperReadsItsDefaultAndWritesAndReadsItsOwnKeyInItsOwnKind(string key, Func<object> read, Action<object> write, object fresh, object value)
    {
        // This has to come before the write, while the entry is still absent.
        Assert.Equal(fresh, read());

        write(value);
        // The raw entry is read in the kind the value's type calls for. The fallbacks -1 and
        // "absent" match no value in the table, so a missing entry or one of another kind fails. A
        // flag must be stored as exactly 1 or 0: anything else yields a text, which can never
        // equal a bool and shows up in the failure message.
        object stored = value switch
        {
            bool => PlayerPrefs.GetInt(key, -1) is var i && (i == 1 || i == 0) ? i == 1 : "not stored as 1 or 0",
            int => PlayerPrefs.GetInt(key, -1),
            _ => PlayerPrefs.GetString(key, "absent"),
        };
        Assert.Equal(value, stored);

        // A write through the store under the same key is what the wrapper reads next.
        PlayerPrefs.Store = new MemoryPreferenceStore();
        // The store is new and empty here, so the value written earlier cannot satisfy the last
        // assertion, and a wrapper that kept its own copy is not refreshed by this write.
        switch (value)
        {
            case bool b:
                // A 7 is written for true, so the wrapper has to accept any non-zero integer and
                // not just the 1 it writes itself.
                PlayerPrefs.SetInt(key, b ? 7 : 0);
                break;
            case int i:
                PlayerPrefs.SetInt(key, i);
                break;
            default:
                PlayerPrefs.SetString(key, (string)value);
                break;
        }

        Assert.Equal(value, read());
    }

    /// <summary>
    /// The reset comes first, so the values must be read inside the delegate; anything evaluated
    /// before the call would come from the previous store.
    /// </summary>
    private static T ReadInNewGame<T>(Func<T> read)
    {
        NewGame();
        return read();
    }

    // A fresh game with empty preferences; the table of fresh reads is read in one too.
    private static void NewGame()
    {
        // The host is created for what its constructor sets up, and the instance is not kept. The
        // store is assigned after it, so the empty one is in force whatever the constructor did.
        _ = new Pomble.Engine.Core.GameHost();
        PlayerPrefs.Store = new MemoryPreferenceStore();
    }
}
