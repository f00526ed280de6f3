namespace Pomble.Game.Foundation.Constants;

/// <summary>
/// The game's named constants: preference and file names, the boost ticker's texts, the tutorial's
/// chat texts, message texts and the spin-wheel weights. Texts are used exactly as written here.
/// </summary>
public static partial class MyConstant
{
    // Preference entry and file names.
    public const string KEY_ALREADY_RECEIVE_DIAMOND_CONNECT_FACEBOOK = "KEY_RECEIVE_DIAMOND_FACEBOOK";
    public const string VERSION = "VersionClient";
    public const string saverootname = "vok.dat";
    public const string PetlevelMax = "PetlevelMax";
    public const string EggFree = "EggFree";
    public const string MapSelect = "MapSelect";
    public const string KC = "KC";
    public const string MoneyPlus = "MoneyPlus";
    public const string TimeSpawnPet = "TimeSpamPet";
    public const string TimeAutoMerge = "TimeAutoMerge";
    public const string DayMax = "DayMax";
    public const string AFKTime = "AFKTime";
    public const string checkLevel = "checkLevel";
    public const string timespin = "timespin";
    public const string Pricespin = "Pricespin";
    public const string PricespinDC = "PricespinDC";
    public const string BoughtAutoMerge = "BoughtAutoMerge";

    // Boost ticker texts; the countdown follows the trailing blank.
    public const string txttimex2coin = "\"2X Coin\" will end in ";
    public const string txttimeHalfTime = "\"Time / 2\" will end in ";
    public const string txttimeVip = "\"Quick Merge\" Pet will end in ";
    public const string txttimeBetter = "\"Better Pet\" will end in ";
    public const string txttimex2exp = "\"2X EXP\" will end in ";

    // Message texts and the default player name.
    public const string MissingInternetTitle = "MISSING INTERNET";
    public const string MissingInternetContent_Leaderboard = "To view <color=#239619>Leaderboard</color>, Please make sure you have <color=#356FE3>Internet Connection</color> :(";
    public const string PlayFabIsNotLogInTitle = "LEADERBOARD NOT AVAILABLE";
    public const string PlayFabIsNotLogInContent = "Leaderboard is <color=#FB12C3>not available</color> at the moment.\nPlease try later :(";
    public const string DEFAULT_USER_NAME = "Pomble-er";
}
