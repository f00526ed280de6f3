namespace Pomble.Game.Features;

/// <summary>The daily-gift popup; it comes with the retention features, and until then nothing opens.</summary>
public static class DailyGiftManager
{
    /// <summary>Opens the daily gift; false while it does not exist.</summary>
    public static bool Initdata() => false;
}
