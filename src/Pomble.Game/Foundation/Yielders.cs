using System.Collections.Concurrent;
using Pomble.Engine.Routines;

namespace Pomble.Game.Foundation;

/// <summary>Shared wait objects, so routines that wait the same time do not each make a new one.</summary>
public static class Yielders
{
    /// <summary>
    /// The most durations kept. The game waits a handful of fixed times; a caller that waits a
    /// computed time gets a wait of its own once this many are kept, so the cache never grows past it.
    /// </summary>
    public const int MostDurationsKept = 64;

    // A wait object only holds its duration, so one cache serves every game in the process.
    private static readonly ConcurrentDictionary<float, WaitForSeconds> _timeInterval = NewCache();
    private static readonly WaitForEndOfFrame _endOfFrame = new();
    private static readonly WaitForFixedUpdate _fixedUpdate = new();

    public static WaitForEndOfFrame EndOfFrame => _endOfFrame;

    public static WaitForFixedUpdate FixedUpdate => _fixedUpdate;

    /// <summary>The shared scaled-time wait of a duration; durations are compared exactly.</summary>
    public static WaitForSeconds Get(float seconds) => Get(_timeInterval, seconds);

    /// <summary>A wait of a duration from <paramref name="kept"/>, added to it while it holds fewer than <see cref="MostDurationsKept"/>.</summary>
    internal static WaitForSeconds Get(ConcurrentDictionary<float, WaitForSeconds> kept, float seconds)
    {
        if (kept.TryGetValue(seconds, out WaitForSeconds? wait))
        {
            return wait;
        }

        return kept.Count >= MostDurationsKept ? new WaitForSeconds(seconds) : kept.GetOrAdd(seconds, static s => new WaitForSeconds(s));
    }

    /// <summary>An empty cache of waits by exact duration.</summary>
    internal static ConcurrentDictionary<float, WaitForSeconds> NewCache() => new(Environment.ProcessorCount, 100, new ExactFloatComparer());

    private sealed class ExactFloatComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => x.Equals(y);

        public int GetHashCode(float obj) => obj.GetHashCode();
    }
}
