namespace Pomble.Game.Board.Session;

/// <summary>What a boost runner changes on its board's scene when a boost switches on or off.</summary>
public interface IBoostedBoard
{
    /// <summary>Every pet's payout again 0.1 s later; <paramref name="resetCycleDisplay"/> also restarts each ring and countdown text.</summary>
    void RefreshPayoutsSoon(bool resetCycleDisplay);

    /// <summary>The buy button shows the pet it sells now (Better Pet changed it).</summary>
    void ShowPetForSale();
}
