using Pomble.Engine.Routines;

namespace Pomble.Game.Foundation;

/// <summary>Shared wait objects, so routines that wait the same time do not each make a new one.</summary>
public static class Yielders
{
    private static readonly Dictionary<float, WaitForSeconds> _timeInterval = new(100, new ExactFloatComparer());
    private static readonly WaitForEndOfFrame _endOfFrame = new();
    private static readonly WaitForFixedUpdate _fixedUpdate = new();

    public static WaitForEndOfFrame EndOfFrame => _endOfFrame;

    public static WaitForFixedUpdate FixedUpdate => _fixedUpdate;

    /// <summary>The shared scaled-time wait of a duration; durations are compared exactly.</summary>
    public static WaitForSeconds Get(float seconds)
    {
        if (!_timeInterval.TryGetValue(seconds, out WaitForSeconds? wait))
        {
            wait = new WaitForSeconds(seconds);
            _timeInterval.Add(seconds, wait);
        }

        return wait;
    }

    private sealed class ExactFloatComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => x.Equals(y);

        public int GetHashCode(float obj) => obj.GetHashCode();
    }
}
