using System.Text.Json.Serialization;

namespace Pomble.Game.Foundation.Data;

/// <summary>
/// The player profile: wallet, level, boosts, volumes and challenge state. Saved; members in file
/// order. Members missing from an older file keep the values set here.
/// </summary>
public sealed partial class UserDataGame
{
    /// <summary>True only in the profile made for a first run; the load step clears it.</summary>
    [JsonPropertyName("isFistInit")]
    public bool isFirstInit;
    public string? username;
    public long lastTimeOnl;

    /// <summary>Experience gathered toward the next level.</summary>
    public long exp;
    public int level = 1;

    /// <summary>Coin.</summary>
    public long gold;

    /// <summary>Diamonds.</summary>
    [JsonPropertyName("diamon")]
    public long diamonds;

    /// <summary>Experience needed for the next level; doubles at each level-up, kept in 64 bits so it cannot wrap.</summary>
    public long EXPLevel;
    public long timeShowAfk;
    public long timeMaxAfk;
    public float volumeSound = 1f;
    public float volumeMusic = 1f;
    public long timeBetterPet;
    public long timeQuickMerge;
    public long timeExpX2;
    public long timeGoldX2;
    [JsonPropertyName("timeGiam2")]
    public long timeHalfTime;
    [JsonPropertyName("DimondBigReward")]
    public int DiamondBigReward;

    /// <summary>Seconds between free egg drops.</summary>
    [JsonPropertyName("timespamegg")]
    public int timeSpawnEgg;

    /// <summary>Extra share of offline earnings (0.2 means +20 %).</summary>
    public float moneyplusafk;

    /// <summary>Level of bought pets and dropped eggs (at least 1 in play).</summary>
    public int BetterPet;
    public int countNointernet;
    public bool isDailyChallengeReady = true;
    public long timeDailyChallenge;
    public bool isDailyChallengeNotificationAllowed;
    public int achievementLevel = 1;
    public int currentAchievementExp;
    public int maxAchievementExp = 200;
    public int countAchievementComplete;
    public int unlockPet12Map1;
    public int unlockPet12Map2;
    public int unlockPet12Map3;
    public int unlockPet12Map4;
    public int unlockPet12Map5;
    public int unlockPet12Map6;
    public int unlockPet12Map7;
    public int reachMap2;
    public int reachMap3;
    public int reachMap4;
    public int reachMap5;
    public int reachMap6;
    public int reachMap7;
    public string? playFabLoginCustomID;
    public string? playFabToken;

    /// <summary>A separate profile with the same values (the configured profile is copied before it goes live).</summary>
    public UserDataGame Clone() => (UserDataGame)MemberwiseClone();
}
