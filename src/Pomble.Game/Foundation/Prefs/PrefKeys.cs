using System.Collections.Concurrent;
using System.Globalization;

namespace Pomble.Game.Foundation.Prefs;

/// <summary>
/// Every preference key the foundation, the board and the UI read or write, with its kind and the
/// default readers pass. Per-world keys are a prefix followed by the world index in decimal with no
/// separator ("PetlevelMax" + 3 is PetlevelMax3). A key and a family may share a text: the daily
/// challenge keeps its own highest level and owed eggs under the bare "PetlevelMax" and "EggFree",
/// which are no member of those families, so an entry is known by its key and whether it is a
/// family (<see cref="PrefKeyInfo.Identity"/>). Other subsystems own further keys of their own.
/// </summary>
public static class PrefKeys
{
    public const string VersionClient = "VersionClient";
    public const string First = "first";
    public const string CurrentMusic = "KEY_CURRENT_MUSIC";
    public const string UserName = "k_user_username";
    public const string UserEmail = "k_user_email";
    public const string UserAvatarUrl = "k_user_avatar_url";
    public const string UserUniqueToken = "k_user_unique_token";
    public const string UserLoginSns = "k_user_login_sns";
    public const string UserDataChange = "k_user_data_change";
    public const string FirstLaunchSuffix = "_first_launch_pref_string";
    public const string VisitGame = "KEY_VISIT_GAME";
    public const string TimeSpin = "timespin";
    public const string PriceSpin = "Pricespin";
    public const string MapSelect = "MapSelect";
    public const string CheckLevel = "checkLevel";
    public const string CountPomble = "KEY_COUNT_POMBLE";
    public const string PetlevelMaxPrefix = "PetlevelMax";
    public const string EggFreePrefix = "EggFree";
    public const string GetPlusNewPetPrefix = "KEY_GETPLUSNEWPET_";

    /// <summary>An earlier build's one owed pet (0: none); read as the first of <see cref="PetsOwedPrefix"/>.</summary>
    public const string TvPetOwedPrefix = "TvPetOwed";

    /// <summary>Pets won while the world had no free land, waiting for one: their levels in the order won.</summary>
    public const string PetsOwedPrefix = "PetsOwed";

    /// <summary>
    /// The journal of claims: what each claim's preferences held before it, kept until the record
    /// holding the claim is on disk; settled and emptied at start, before the other entries are checked.
    /// </summary>
    public const string PrefsAwaitingSave = "KEY_PREFS_AWAITING_SAVE";

    /// <summary>Offline earnings shown and not taken, in whole coin as text; absent: none.</summary>
    public const string AfkOwed = "KEY_AFK_OWED";

    /// <summary>Levels reached whose reward was not taken, in order; a level that opened a world carries a "w".</summary>
    public const string LevelUpsOwed = "KEY_LEVELUP_OWED";

    /// <summary>The cap, in seconds, of the paid offline time (not the record's time away of the same name).</summary>
    public const string AfkCap = "AFKTime";
    public const string MoneyPlus = "MoneyPlus";
    public const string PetTapCount = "PetTapCount";
    public const string LikeUs = "KEY_LIKE_US";
    public const string ReceiveDiamondFacebook = "KEY_RECEIVE_DIAMOND_FACEBOOK";
    public const string IsRated = "KEY_IS_RATED";
    public const string RateDone = "RateDone";
    public const string RateTarget = "RateTarget";

    /// <summary>The running daily challenge's highest pet level (the bare key, beside the per-world family).</summary>
    public const string ChallengeHighestLevel = PetlevelMaxPrefix;

    /// <summary>The running daily challenge's owed free eggs (the bare key, beside the per-world family).</summary>
    public const string ChallengeFreeEggs = EggFreePrefix;

    /// <summary>The diamond price of a paid spin of the challenge's wheel; 30 at each challenge start.</summary>
    public const string ChallengeSpinPrice = "PricespinDC";

    /// <summary>The drawn challenge: its world (0 to 6), its level entry and its reward kind; -1 = not drawn.</summary>
    public const string ChallengeWorld = "KEY_DC_WORLD_INDEX";
    public const string ChallengeLevel = "KEY_DC_WORLD_LEVEL";
    public const string ChallengeReward = "KEY_DC_REWARD_INDEX";

    /// <summary>When the challenge's cooldown last went uncounted, and when its clock was left (round-trip date texts).</summary>
    public const string ChallengeButtonStamp = "KEY_DC_BUTTON_LASTTIME";
    public const string ChallengeClockStamp = "KEY_DC_MANAGER_LASTTIME";

    /// <summary>Daily challenges won, never lowered.</summary>
    public const string ChallengeStreak = "KEY_DC_STREAK";

    /// <summary>The registry: every key above with its kind, default and meaning.</summary>
    public static IReadOnlyList<PrefKeyInfo> All { get; } =
    [
        new(VersionClient, PrefKind.Text, "1.0", false, "version text of the build that last started"),
        new(First, PrefKind.Int, 0, false, "0 until the tutorial was finished or skipped"),
        new(CurrentMusic, PrefKind.Int, 0, false, "index (0 or 1) of the main music track to play next"),
        new(UserName, PrefKind.Text, "", false, "social-login user name"),
        new(UserEmail, PrefKind.Text, "", false, "social-login e-mail address"),
        new(UserAvatarUrl, PrefKind.Text, "", false, "social-login avatar address"),
        new(UserUniqueToken, PrefKind.Text, "", false, "social-login unique token (never written by this game)"),
        new(UserLoginSns, PrefKind.Text, "", false, "social network used to log in"),
        new(UserDataChange, PrefKind.Flag, false, false, "the social profile changed"),
        new(FirstLaunchSuffix, PrefKind.Int, 1, false, "name + suffix: 1 until that first-launch marker was set to 0"),
        new(VisitGame, PrefKind.Int, 0, false, "days on which the play scene was opened"),
        new(TimeSpin, PrefKind.Int, null, false, "video spins used today; 0 at each new day"),
        new(PriceSpin, PrefKind.Int, null, false, "diamond price of a paid spin; 30 at each new day"),
        new(MapSelect, PrefKind.Int, 0, false, "index of the world on show"),
        new(CheckLevel, PrefKind.Int, 0, false, "world unlocks done so far (index into the unlock levels)"),
        new(CountPomble, PrefKind.Int, 0, false, "merges made so far"),
        new(PetlevelMaxPrefix, PrefKind.Int, 1, true, "highest pet level discovered in that world"),
        new(EggFreePrefix, PrefKind.Int, 0, true, "free eggs owed in that world"),
        new(GetPlusNewPetPrefix, PrefKind.Int, 0, true, "pets bought in that world"),
        new(TvPetOwedPrefix, PrefKind.Int, 0, true, "an earlier build's one owed pet; read as the first owed pet and removed at the next change"),
        new(PetsOwedPrefix, PrefKind.Text, "", true, "levels, comma-separated in the order won, of pets won while that world had no free land; each lands when a land frees"),
        new(PrefsAwaitingSave, PrefKind.Text, "", false, "journal of claims: the preferences each claim changed, as they were, until its record is on disk; settled and emptied at start"),
        new(AfkOwed, PrefKind.Text, "0", false, "offline earnings shown and not taken, whole coin; paid at the plain amount at the next offline check"),
        new(LevelUpsOwed, PrefKind.Text, "", false, "levels reached whose reward was not taken, comma-separated in order, \"w\" after one that opened a world; each offered again at the next start"),
        new(AfkCap, PrefKind.Int, 7200, false, "cap, in seconds, of the paid offline time"),
        new(MoneyPlus, PrefKind.Float, 0f, false, "coin amount shown after \"$\"; never written"),
        new(PetTapCount, PrefKind.Int, 0, false, "pet taps counted for analytics; never written"),
        new(LikeUs, PrefKind.Flag, false, false, "the like-us reward was granted"),
        new(ReceiveDiamondFacebook, PrefKind.Flag, false, false, "the social-connect diamond reward was taken"),
        new(IsRated, PrefKind.Flag, null, false, "rating marker; nothing reads it"),
        new(RateDone, PrefKind.Flag, null, false, "the player went through the rating flow; nothing reads it"),
        new(RateTarget, PrefKind.Int, 5, false, "raised by 5 each time the rating flow's store path closes"),
        new(ChallengeHighestLevel, PrefKind.Int, 1, false, "highest pet level reached in the running daily challenge; 1 at its start"),
        new(ChallengeFreeEggs, PrefKind.Int, 0, false, "free eggs owed in the running daily challenge; 0 at its start"),
        new(ChallengeSpinPrice, PrefKind.Int, 30, false, "diamond price of a paid spin in the daily challenge; 30 at its start"),
        new(ChallengeWorld, PrefKind.Int, -1, false, "drawn challenge world, 0 to 6; -1 = not drawn"),
        new(ChallengeLevel, PrefKind.Int, -1, false, "drawn challenge level entry; -1 = not drawn"),
        new(ChallengeReward, PrefKind.Int, -1, false, "drawn challenge reward kind, 0 to 4; -1 = not drawn"),
        new(ChallengeButtonStamp, PrefKind.Text, "", false, "when the challenge cooldown last went uncounted (round-trip date text); \"\" = none"),
        new(ChallengeClockStamp, PrefKind.Text, "", false, "when the running challenge's clock was left (round-trip date text); \"\" = none"),
        new(ChallengeStreak, PrefKind.Int, 0, false, "daily challenges won"),
    ];

    /// <summary>The key of a per-world family: prefix + world index in decimal.</summary>
    /// <remarks>
    /// Kept once made: the board asks for some of these every second (the owed TV pet), and a
    /// new string each time would feed the collector. The families and worlds are few.
    /// </remarks>
    public static string ForWorld(string prefix, int world) => world is >= 0 and < KeptWorlds
        ? WorldKeys.GetOrAdd((prefix, world), static k => MakeWorldKey(k.Prefix, k.World))
        : MakeWorldKey(prefix, world);

    private const int KeptWorlds = 64;

    private static string MakeWorldKey(string prefix, int world) => prefix + world.ToString(CultureInfo.InvariantCulture);

    private static readonly ConcurrentDictionary<(string Prefix, int World), string> WorldKeys = new();

    public static string PetlevelMax(int world) => ForWorld(PetlevelMaxPrefix, world);

    public static string EggFree(int world) => ForWorld(EggFreePrefix, world);

    public static string GetPlusNewPet(int world) => ForWorld(GetPlusNewPetPrefix, world);

    public static string TvPetOwed(int world) => ForWorld(TvPetOwedPrefix, world);

    public static string PetsOwed(int world) => ForWorld(PetsOwedPrefix, world);

    /// <summary>The first-launch marker key of a name.</summary>
    public static string FirstLaunch(string name) => name + FirstLaunchSuffix;
}
