using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Constants;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Social;

namespace Pomble.Game.Tests.Foundation.Prefs;

public sealed class PreferenceRegistryTests : IDisposable
{
    public PreferenceRegistryTests() => PlayerPrefs.Store = new MemoryPreferenceStore();

    public static TheoryData<string, object> FreshInstallReads => new()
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
    };

    [Fact]
    public void EveryRegisteredKeyReadsItsDefaultOnAFreshInstall()
    {
        var expected = new Dictionary<string, object>
        {
            ["VersionClient"] = "1.0", ["first"] = 0, ["MapSelect"] = 0, ["AFKTime"] = 7200, ["RateTarget"] = 5,
            ["PetlevelMax3"] = 1, ["EggFree0"] = 0, ["intro_first_launch_pref_string"] = 1, ["KEY_LIKE_US"] = false,
            ["k_user_email"] = string.Empty, ["k_user_data_change"] = false,
        };
        foreach (object[] row in FreshInstallReads)
        {
            Assert.Equal(expected[(string)row[0]], row[1]);
        }

        // The registry carries the same defaults, so tools and readers agree.
        foreach (PrefKeyInfo key in PrefKeys.All)
        {
            string name = key.PerWorld ? key.Key + "0" : key.Key;
            if (expected.TryGetValue(key.Key == PrefKeys.PetlevelMaxPrefix ? "PetlevelMax3" : name, out object? value))
            {
                Assert.Equal(value, key.Default);
            }
        }

        Assert.Equal(PrefKeys.All.Count, PrefKeys.All.Select(k => k.Key).Distinct().Count());
    }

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
        DataHelper.SetBool(PrefKeys.ReceiveDiamondFacebook, true);
        UserLoginData.SetDataChange(true);
        GamePrefs.SetPetlevelMax(6, 9);
        DataHelper.SetFloat(PrefKeys.MoneyPlus, 2.5f);

        Assert.Equal(1, PlayerPrefs.GetInt(MyConstant.KEY_ALREADY_RECEIVE_DIAMOND_CONNECT_FACEBOOK));
        Assert.Equal(1, PlayerPrefs.GetInt("k_user_data_change"));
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
        Assert.All(
            new[] { MyConstant.txttimex2coin, MyConstant.txttimegiam2, MyConstant.txttimeVip, MyConstant.txttimeBetter, MyConstant.txttimex2exp },
            text => Assert.EndsWith(" will end in ", text));
        Assert.Equal("\"Time / 2\" will end in ", MyConstant.txttimegiam2);
        Assert.Equal(50, MyConstant.x4Egg());
        Assert.Equal(50, MyConstant._SpinRollRatio_Opt_1);
        Assert.Equal("\U0001F48E", EmojiList.GemStone);
    }

    public void Dispose() => PlayerPrefs.Store = new MemoryPreferenceStore();
}
