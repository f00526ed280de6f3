using System.Runtime.InteropServices;

namespace Pomble.Desktop.Hosting;

/// <summary>
/// The C library's heap, which the window, the software GL and the audio device allocate from.
/// By default it gives every thread that meets another in the heap an arena of its own (up to
/// eight per core), and each arena keeps what it once held; the game's threads (the window, the
/// GL's helpers, the audio, the save writer, the thread pool) need no more than two. Only glibc
/// on Linux has these calls; elsewhere they do nothing.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>The heap's arenas the game allows itself.</summary>
    public const int ArenaLimit = 2;

    // glibc's malloc.h: the option that caps the number of arenas.
    private const int ArenaMaxOption = -8;

    /// <summary>Caps the arenas; called first thing, before the game's threads start allocating.</summary>
    public static void LimitArenas() => Try(() => SetOption(ArenaMaxOption, ArenaLimit));

    /// <summary>Hands the heap's free pages back to the system (after the start-up's reading is over).</summary>
    public static void GiveBackFreePages() => Try(() => Trim(0));

    private static void Try(Func<int> call)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = call();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl): it has its own heap and none of these settings.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
