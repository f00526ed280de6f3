/*
 * Keeps Raylib out of the engine and the game by checking both their project files and their built
 * assemblies.
 */
using System.Reflection;
using Pomble.Engine.Core;
using Pomble.Game.Scenes;

namespace Pomble.Desktop.Tests;

public class ArchitectureTests
{
    [Theory]
    [InlineData("src/Pomble.Engine/Pomble.Engine.csproj")]
    [InlineData("src/Pomble.Game/Pomble.Game.csproj")]
    public void Only_the_desktop_project_references_Raylib(string project)
    {
        string text = File.ReadAllText(Path.Combine(RepoPaths.Root, project));
        // Searches the plain text, so even a mention in an XML comment fails.
        Assert.DoesNotContain("raylib", text, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void The_engine_and_game_assemblies_do_not_load_Raylib()
    {
        // An assembly records only the references its code uses; the project file check also
        // catches an unused one.
        foreach (Assembly assembly in new[] { typeof(GameHost).Assembly, typeof(LoadingScene).Assembly })
        {
            Assert.DoesNotContain(
                assembly.GetReferencedAssemblies(),
                a => a.Name!.Contains("raylib", StringComparison.OrdinalIgnoreCase));
        }

        // Shows that a real use does appear in such a list.
        Assert.Contains(
            typeof(Hosting.CanvasLayout).Assembly.GetReferencedAssemblies(),
            a => a.Name == "Raylib-cs");
    }
}
