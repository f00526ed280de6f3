namespace Pomble.Desktop.Tests.Gallery;

/// <summary>
/// The test assembly's own entry point: <c>dotnet Pomble.Desktop.Tests.dll --gallery shot.png</c>
/// renders the widget gallery through the desktop renderer into a PNG (<c>--bars folder</c> the
/// window bars, <c>--launch-fonts folder</c> the loading screen with fonts prepared at launch and without, <c>--shop shot.png</c> the tabbed shop of the Play scene, <c>--boost-shop shot.png</c> the power-up shop with two boosts running, <c>--quests</c>,
/// <c>--album</c>, <c>--strip</c>, <c>--gift</c>, <c>--wheel</c> and <c>--hud shot.png</c> the quest popup, the album, the world
/// strip, the daily gift, the wheel and the top band, each name with an optional <c>-H</c> for a canvas H units tall;
/// <c>--buckets folder</c> every fitted screen in each of the seven screen shapes, with a report of its draw list), in
/// a process of its own so the test run never opens a window itself.
/// </summary>
internal static class GalleryProgram
{
    public static int Main(string[] args)
    {
        Action<string>? render = args.Length != 2 ? null : args[0] switch
        {
            "--gallery" => GalleryRenderer.RenderTo,
            "--bars" => BarsRenderer.RenderTo,
            "--launch-fonts" => LaunchFontsRenderer.RenderTo,
            "--shop" => ShopShotRenderer.RenderTo,
            "--boost-shop" => ShopShotRenderer.RenderBoostShopTo,
            "--buckets" => BucketScreensRenderer.RenderTo,
            ['-', '-', _, ..] => path => RetentionScreens.RenderTo(args[0][2..], path),
            _ => null,
        };
        if (render == null)
        {
            Console.Error.WriteLine("Usage: --gallery <file.png> | --bars <folder> | --launch-fonts <folder> | --shop <file.png> | --boost-shop <file.png> | --buckets <folder> | --quests|--album|--strip|--gift|--wheel|--hud <file.png> (a screen name may end in -H, a canvas H units tall)");
            return 2;
        }

        try
        {
            render(args[1]);
            return 0;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine(e);
            return 1;
        }
    }
}
