/*
 * Checks which device classes the loading screen records for a window size and device model, and
 * how it scales its dots and title. Each row gets its own GameHost; shape and model are set first,
 * then the scene is built with LoadNow and its objects are found by name.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Platform;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Scenes;
using Pomble.Game.UI.Fitting;

namespace Pomble.Game.Tests.Scenes;

public sealed class LoadingFitterTests
{
    /// <summary>
    /// Height over width drives most rows: 480 by 1000 is 2.08 and counts as very tight, 520 by
    /// 1000 is 1.92 and counts only as tall, 540 by 960 is 1.78 and has no class. The title shrinks
    /// only in the row of the notched phone.
    /// </summary>
    public static TheoryData<int, int, string, DeviceClass, float, float> Devices => new()
    {
        // window, device model -> classes, the dots' scale, the title's scale
        { 1125, 2436, "iPhone10,3", DeviceClass.NotchedPhone | DeviceClass.VeryTightWidth | DeviceClass.TallerThan9By18, 0.702f, 0.88586f },
        { 480, 1000, "Desktop X64", DeviceClass.VeryTightWidth | DeviceClass.TallerThan9By18, 0.702f, 1f },
        { 520, 1000, "iphone10,3", DeviceClass.TallerThan9By18, 0.9f, 1f }, // another case is another model
        { 540, 960, "Desktop X64", DeviceClass.None, 1f, 1f },
        { 640, 1136, "iPhone6,1", DeviceClass.SmallOlderPhone, 1f, 1f },
        { 800, 1000, "Headless", DeviceClass.None, 1f, 1f },
    };

    [Theory]
    [MemberData(nameof(Devices))]
    public void The_loading_screen_records_the_devices_classes_and_fits_the_tall_shapes(int w, int h, string model, DeviceClass classes, float dots, float title)
    {
        // The canvas stays 1080 wide and takes its height from the window: 1125 by 2436 gives
        // 2338.56, rounded to 2339.
        var host = new GameHost(1080, MathF.Round(1080f * h / w)) { ThrowOnScriptError = true };
        PlayerPrefs.Store = new MemoryPreferenceStore();
        // Shape and model must be in place before LoadNow, as no step follows it and the results
        // are read at once.
        host.Services.Set(ScreenShape.ForWindow(w, h));
        Platform.DeviceInfo = new HeadlessDeviceInfo { DeviceModel = model };
        host.Scenes.Register(SceneNames.Reloading, LoadingSceneBuilder.BuildReloading);
        host.Scenes.LoadNow(SceneNames.Reloading);

        Assert.Equal(classes, ScreenShape.Current.Device);
        GameObject titleObject = GameObject.Find("Title")!;
        Assert.Equal(new Vector2(dots, dots), GameObject.Find("LoadingDots")!.LocalScale);
        Assert.Equal(new Vector2(title, title), titleObject.LocalScale);
        // The position is checked only for a title that was scaled. Y grows downwards, so a place
        // above the middle is negative.
        if (title != 1f)
        {
            // 663 units above the middle of the screen.
            Assert.Equal(new Vector2(0, -663), titleObject.PositionInParent);
        }
    }
}
