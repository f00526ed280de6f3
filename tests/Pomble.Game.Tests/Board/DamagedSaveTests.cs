/*
 * Starts the play scene over a folder whose save file is cut-off JSON, and expects a message on
 * screen and the bad file kept under a new name.
 */
namespace Pomble.Game.Tests.Board;

/// <summary>A save that cannot be read is reported on the board in plain words.</summary>
public class DamagedSaveTests
{
    [Fact]
    public void AGarbledSaveIsMovedAsideAndReportedOnceTheBoardIsUp()
    {
        string folder = Path.Combine(Path.GetTempPath(), "pomble-damaged-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        // The file must exist before the scene is built, because the BoardScene constructor loads
        // the game from this folder.
        File.WriteAllText(Path.Combine(folder, "vok.dat"), "{\"_userData\": {\"userdata\": [garbage");
        using var scene = new BoardScene(folder);
        scene.StepSeconds(1f);
        Assert.True(scene.Host.Render().ShowsText("YOUR SAVE"));
        Assert.True(scene.Host.DrawList.ShowsText("Your saved game could not be"));
        Assert.Contains(Directory.GetFiles(folder), f => Path.GetFileName(f).StartsWith("vok.dat.broken-", StringComparison.Ordinal));
    }
}
