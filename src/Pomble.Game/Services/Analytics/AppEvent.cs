namespace Pomble.Game.Services.Analytics;

/// <summary>
/// One app event: a name, an optional number to sum, and parameters in the order they were built.
/// A value is text or a 32-bit integer.
/// </summary>
public sealed record AppEvent(string Name, float? ValueToSum, IReadOnlyList<KeyValuePair<string, object>>? Parameters);
