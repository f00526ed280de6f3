using Pomble.Engine.Core;
using Pomble.Engine.Platform;
using Pomble.Game.UI.Fitting;
using static Pomble.Game.UI.Fitting.ShapeBucket;
using static Pomble.Game.UI.Fitting.FitTable;

namespace Pomble.Game.Scenes;

/// <summary>
/// Fits the loading screen to the run's shape as it is built, and records what the device is: the
/// two shape classes of the tall screens and the two phone families (whose model names a desktop
/// never has).
/// </summary>
public sealed class LoadingFitter : ScreenFitter
{
    private static readonly string[] SmallOlderPhones = ["iPhone6,1", "iPhone6,2", "iPhone5,3", "iPhone5,4", "iPhone5,1", "iPhone5,2", "iPhone4,1"];
    private static readonly string[] NotchedPhones = ["iPhone10,3", "iPhone10,6", "iPhone11,8", "iPhone11,2", "iPhone11,4", "iPhone11,6", "iPhone12,1", "iPhone12,3", "iPhone12,5"];

    private static readonly FitTable Table = new FitTable(Tallest, Taller, Tall)
        .Row("LoadingText", FitOp.Scale, 0.702f, 0.702f, 0.9f)
        .Pair("Title", FitOp.LocalPosition, 0f, 663f, No, No, No, No)
        .Row("Title", FitOp.Scale, 0.88586f, No, No);

    /// <param name="title">The game's name at the top.</param>
    /// <param name="loadingText">The loading dots.</param>
    public LoadingFitter(GameObject title, GameObject loadingText)
    {
        Name("Title", title);
        Name("LoadingText", loadingText);
    }

    /// <summary>Records the device's classes in the run's shape, then fits the screen.</summary>
    public override bool Fit(ShapeBucket bucket)
    {
        ScreenShape shape = ScreenShape.Current;
        string model = Platform.DeviceInfo.DeviceModel;
        if (SmallOlderPhones.Contains(model, StringComparer.Ordinal))
        {
            shape.SetClass(DeviceClass.SmallOlderPhone);
        }
        else if (NotchedPhones.Contains(model, StringComparer.Ordinal))
        {
            shape.SetClass(DeviceClass.NotchedPhone);
        }

        if (bucket is Tallest or Taller)
        {
            shape.SetClass(DeviceClass.VeryTightWidth);
        }

        if (bucket.IsTall())
        {
            shape.SetClass(DeviceClass.TallerThan9By18);
        }

        return Apply(Table.For(bucket));
    }
}
