/*
 * Walks up from the test binaries to the nearest folder holding Pomble.slnx, once per process, and
 * throws if no parent has it.
 */
namespace Pomble.Desktop.Tests;

/// <summary>Finds the checkout from the test's output folder.</summary>
internal static class RepoPaths
{
    public static string Root { get; } = FindRoot();

    private static string FindRoot()
    {
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, "Pomble.slnx")))
            {
                return d.FullName;
            }
        }

        throw new InvalidOperationException($"No Pomble.slnx above {AppContext.BaseDirectory}.");
    }
}
