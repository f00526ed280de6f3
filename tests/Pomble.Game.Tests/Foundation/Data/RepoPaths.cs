/*
 * Walks up from the test assembly's folder to the nearest parent holding Pomble.slnx, so fixtures
 * are read from the checkout itself.
 */
namespace Pomble.Game.Tests.Foundation.Data;

/// <summary>Finds files of the checkout (fixtures, the crash-test child) from the test assembly's folder.</summary>
public static class RepoPaths
{
    /// <summary>
    /// Searched once, when the type is first used; a failed search then reaches callers as a
    /// TypeInitializationException.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string Fixture(string name) => Path.Combine(Root, "tests", "Pomble.Game.Tests", "Fixtures", name);

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Pomble.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("The checkout's root (Pomble.slnx) was not found above " + AppContext.BaseDirectory);
    }
}
