namespace Pomble.Game.UI.Fitting;

/// <summary>
/// The screen's shape class, from its width over its height: each screen is laid out for 9:16 and
/// moves, scales and resizes a few named pieces for the other six shapes.
/// </summary>
public enum ShapeBucket
{
    /// <summary>No shape the screens know (no size, or wider than 4:5): nothing is fitted.</summary>
    None = 0,

    /// <summary>Width over height up to 0.47 (9:19.5 and taller).</summary>
    Tallest = 1,

    /// <summary>Above 0.47, up to 0.49.</summary>
    Taller = 2,

    /// <summary>Above 0.49, up to 0.54 (9:18).</summary>
    Tall = 3,

    /// <summary>Above 0.54, up to 0.5625 (9:16): the shape every screen is laid out for.</summary>
    NineBySixteen = 4,

    /// <summary>Above 0.5625, up to 0.625 (10:16).</summary>
    Wide = 5,

    /// <summary>Above 0.625, up to 0.7.</summary>
    Wider = 6,

    /// <summary>Above 0.7, up to 0.8 (4:5).</summary>
    Widest = 7,
}
