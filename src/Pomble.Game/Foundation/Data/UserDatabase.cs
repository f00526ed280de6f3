using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Foundation.Data;

/// <summary>
/// Holder of the live profile. Every reader and writer of coin, diamonds, experience, level,
/// boosts and volumes goes through <see cref="UserData"/>; after start-up it is the very object
/// the saved record holds.
/// </summary>
public sealed class UserDatabase : Singleton<UserDatabase>
{
    /// <summary>Player level needed for each further world, by the number of world unlocks so far.</summary>
    public int[] levelnewmap = [];

    /// <summary>The live profile.</summary>
    public UserDataGame UserData = new();

    /// <summary>The live profile: this holder's when it exists, else the saved record's.</summary>
    public static UserDataGame LiveProfile()
    {
        if (Instance is { } db)
        {
            return db.UserData;
        }

        UserData record = DataManager.userData;
        return record.userdata ??= new UserDataGame();
    }

    /// <summary>Adds experience, truncated toward zero (2.9 adds 2, -1.5 takes 1), held at the 64-bit limits.</summary>
    public void AddExp(float exp) => UserData.exp = SafeMath.Add(UserData.exp, SafeMath.ToLong(exp));
}
