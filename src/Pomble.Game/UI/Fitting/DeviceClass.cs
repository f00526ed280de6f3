namespace Pomble.Game.UI.Fitting;

/// <summary>What the loading screen learnt of the device: set once a run, only ever switched on.</summary>
[Flags]
public enum DeviceClass
{
    None = 0,

    /// <summary>The screen is 0.49 wide per unit of height or narrower.</summary>
    VeryTightWidth = 1,

    /// <summary>The screen is 9:18 or taller (0.54 wide per unit of height or narrower); the wheel keeps the banner only then.</summary>
    TallerThan9By18 = 2,

    /// <summary>The device is one of the small phones of the first list of models.</summary>
    SmallOlderPhone = 4,

    /// <summary>The device is one of the phones with a notch of the second list of models.</summary>
    NotchedPhone = 8,
}
