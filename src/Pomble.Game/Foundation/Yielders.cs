using System.Collections.Concurrent;
using Pomble.Engine.Routines;

namespace Pomble.Game.Foundation;

/// <summary>Shared wait objects, so routines that wait the same time do not each make a new one.</summary>
public static class Yielders
{
    // A wait object only holds its duration, so one cache serves every game in the process.
    private static readonly ConcurrentDictionary<float, WaitForSeconds> _timeInterval = new(Environment.ProcessorCount, 100, new ExactFloatComparer());
    private static readonly WaitForEndOfFrame _endOfFrame = new();
    private static readonly WaitForFixedUpdate _fixedUpdate = new();

    public static WaitForEndOfFrame EndOfFrame => _endOfFrame;

    public static WaitForFixedUpdate FixedUpdate => _fixedUpdate;

    /// <summary>The shared scaled-time wait of a duration; durations are compared exactly.</summary>
    public static WaitForSeconds Get(float seconds)
    {
        if (!_timeInterval.TryGetValue(seconds, out WaitForSeconds? wait))
        {
            wait = _timeInterval.GetOrAdd(seconds, static s => new WaitForSeconds(s));
        }

        return wait;
    }

    private sealed class ExactFloatComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => x.Equals(y);

        public int GetHashCode(float obj) => obj.GetHashCode();
    }
}
