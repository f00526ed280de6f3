using System.Globalization;
using Pomble.Desktop.Hosting;
using Pomble.Engine.Rendering;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Desktop;

/// <summary>Starts the game in a desktop window.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        NativeHeap.LimitArenas();

        // Every number and date the game formats or parses uses the invariant culture.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;

        LaunchOptions options;
        try
        {
            options = LaunchOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }

        string? folder = SingleInstance.FolderFor(options);
        using SingleInstance? claim = folder == null ? null : SingleInstance.TryClaim(folder);
        if (folder != null && claim == null)
        {
            Console.Error.WriteLine($"{AlreadyRunningNotice.Title} with the data folder {folder}; this start closes so that the two do not write over each other's progress.");
            AlreadyRunningNotice.Show();
            return 3;
        }

        try
        {
            new DesktopHost(options).Run();
            return 0;
        }
        catch (Exception e) when (e is MissingAssetException or InvalidDataException or TableFileException)
        {
            // A missing or damaged game file: the message names it, a stack trace would only hide it.
            Console.Error.WriteLine($"Pomble stopped: {e.Message}");
            return 1;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Pomble stopped: {e.Message}");
            Console.Error.WriteLine(e);
            return 1;
        }
    }
}
