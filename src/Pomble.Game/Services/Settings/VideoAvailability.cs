namespace Pomble.Game.Services.Settings;

/// <summary>How the local ad stand-in fills requests.</summary>
public enum VideoAvailability
{
    /// <summary>A video and an interstitial are ready whenever one is asked for.</summary>
    Always,

    /// <summary>Each video and interstitial takes a while to load, at start and after every one shown.</summary>
    Slow,

    /// <summary>Nothing is ever ready: every video request ends in the "no video" message.</summary>
    Never,
}
