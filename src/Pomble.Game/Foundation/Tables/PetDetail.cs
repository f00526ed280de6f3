using Pomble.Engine.Rendering;

namespace Pomble.Game.Foundation.Tables;

/// <summary>One pet of the pet table. Saved inside the world rows; members in file order.</summary>
public sealed class PetDetail
{
    public bool isNewpet;

    /// <summary>World index.</summary>
    public int IDMap;

    /// <summary>Level 1 to 12 within its world.</summary>
    public int ID;
    public string? petName;
    public int petLevel;
    public Sprite? imagepet;

    /// <summary>Seconds per payout.</summary>
    public float timeRewardCoin;

    /// <summary>Coin per payout.</summary>
    public float bonusCoin;

    /// <summary>Experience given when the pet is placed.</summary>
    public float bonusExp;
    /// <summary>Coin per tap: a third of the cycle payout (64-bit, as every amount of coin).</summary>
    public long coinClick;
}
