namespace Pomble.Game.Services.Cloud;

/// <summary>How much the crash reporting writes to its own log.</summary>
public enum CloudLogLevel
{
    Verbose = 0,
    Debug = 1,
    Info = 2,
    Warning = 3,
    Error = 4,
    Assert = 5,
}
