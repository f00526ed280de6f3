namespace Pomble.Desktop.Tests.Gallery;

/// <summary>
/// The test assembly's own entry point: <c>dotnet Pomble.Desktop.Tests.dll --gallery shot.png</c>
/// renders the widget gallery through the desktop renderer into a PNG, in a process of its own so
/// the test run never opens a window itself.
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

        if (args.Length == 2 && args[0] == "--bars")
        {
            try
            {
                BarsRenderer.RenderTo(args[1]);
                return 0;
            }
            catch (Exception e)
            {
                Console.Error.WriteLine(e);
                return 1;
            }
        }

        Console.Error.WriteLine("Usage: --gallery <file.png> | --bars <folder>");
        return 2;
    }
}
