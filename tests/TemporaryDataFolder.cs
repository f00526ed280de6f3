using System.Runtime.CompilerServices;

namespace Pomble.Tests;

/// <summary>
/// Shared by every test project. Every test makes its own game (a GameHost), so test classes run in
/// parallel; the few that must not are named in the project's TestCollections. A game that is not
/// pointed at a folder of its own writes into a temporary folder of this run, never into the
/// player's data folder.
/// </summary>
internal static class TemporaryDataFolder
{
    [ModuleInitializer]
    internal static void Use()
    {
        if (Environment.GetEnvironmentVariable(Pomble.Engine.Storage.DataFolder.OverrideVariable) == null)
        {
            string folder = Path.Combine(Path.GetTempPath(), "pomble-tests-" + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Environment.SetEnvironmentVariable(Pomble.Engine.Storage.DataFolder.OverrideVariable, folder);
        }
    }
}
