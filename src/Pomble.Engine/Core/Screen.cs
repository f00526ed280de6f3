namespace Pomble.Engine.Core;

/// <summary>Size of the logical canvas the game draws on.</summary>
public static class Screen
{
    /// <summary>Canvas width in canvas units.</summary>
    public static float Width => GameHost.Current?.CanvasWidth ?? GameHost.DefaultCanvasWidth;

    /// <summary>Canvas height in canvas units.</summary>
    public static float Height => GameHost.Current?.CanvasHeight ?? GameHost.DefaultCanvasHeight;
}
