namespace Pomble.Desktop.Tests.Gallery;

/// <summary>
/// The test assembly's own entry point: <c>dotnet Pomble.Desktop.Tests.dll --gallery shot.png</c>
/// renders the widget gallery through the desktop renderer into a PNG, and <c>--screen name shot.png</c>
/// one of the play scene's retention screens, each in a process of its own so the test run never
/// opens a window itself.
/// </summary>
internal static class GalleryProgram
{
    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == "--gallery")
        {
            try
            {
                GalleryRenderer.RenderTo(args[1]);
                return 0;
            }
            catch (Exception e)
            {
                Console.Error.WriteLine(e);
                return 1;
            }
        }

        if (args.Length == 3 && args[0] == "--screen" && RetentionScreens.Names.Contains(args[1]))
        {
            try
            {
                RetentionScreens.RenderTo(args[1], args[2]);
                return 0;
            }
            catch (Exception e)
            {
                Console.Error.WriteLine(e);
                return 1;
            }
        }

        Console.Error.WriteLine("Usage: --gallery <file.png> | --screen quests|album|strip <file.png>");
        return 2;
    }
}
