using Pomble.Engine.Core;

namespace Pomble.Game.UI.Fitting;

/// <summary>
/// The running game's screen shape: the bucket picked once at start-up from the window, the device
/// classes the loading screen sets, and the message popup's scale the board screens set. The
/// desktop host sets it before the first scene is built; a game without it (a test) takes the
/// bucket of its canvas.
/// </summary>
public sealed class ScreenShape
{
    public ScreenShape(ShapeBucket bucket) => Bucket = bucket;

    /// <summary>The run's bucket; it never changes while the game runs.</summary>
    public ShapeBucket Bucket { get; }

    /// <summary>The device classes, switched on by the loading screen and never off.</summary>
    public DeviceClass Device { get; private set; }

    /// <summary>The message popup's panel scale (1 until a board screen on a tall window sets it).</summary>
    public float MessageScale { get; set; } = 1f;

    /// <summary>The current game's shape.</summary>
    public static ScreenShape Current
    {
        get
        {
            GameHost host = GameHost.Require();
            ScreenShape? shape = host.Services.Get<ScreenShape>();
            if (shape == null)
            {
                shape = new ScreenShape(ShapeBuckets.Of(host.CanvasWidth / host.CanvasHeight));
                host.Services.Set(shape);
            }

            return shape;
        }
    }

    /// <summary>The shape of a game started in a window <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public static ScreenShape ForWindow(int width, int height) => new(ShapeBuckets.ForWindow(width, height));

    /// <summary>Whether every one of <paramref name="classes"/> is on.</summary>
    public bool Is(DeviceClass classes) => (Device & classes) == classes;

    /// <summary>Switches <paramref name="classes"/> on; nothing switches a class off.</summary>
    public void SetClass(DeviceClass classes) => Device |= classes;
}
