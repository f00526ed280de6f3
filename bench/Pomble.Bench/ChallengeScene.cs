using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Board;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.View;
using Pomble.Game.Challenge;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Scenes;

namespace Pomble.Bench;

/// <summary>
/// The challenge scene "DC", headless, in the middle of a challenge, beside <see cref="PlayScene"/>:
/// the longest authored level (its clock counting, far from its end), sixteen open lands with a pet
/// on each (levels 1 to 8, below the target, so nothing wins), the clock, the best pet and the
/// ticker on the HUD, and the same yes/no message open over the board.
/// </summary>
public sealed class ChallengeScene
{
    public ChallengeScene()
    {
        string folder = Path.Combine(Path.GetTempPath(), "pomble-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Host = new GameHost();
        DataFolder.Use(folder);
        PlayerPrefs.Store = new MemoryPreferenceStore();
        GameRandom.Seed(7);
        DataHelper.SetInt(PrefKeys.ChallengeWorld, 2);
        DataHelper.SetInt(PrefKeys.ChallengeLevel, 7);
        DataHelper.SetInt(PrefKeys.ChallengeReward, 0);
        Host.Scenes.Register(SceneNames.DailyChallenge, DailyChallengeSceneBuilder.Build);
        Host.Scenes.LoadNow(SceneNames.DailyChallenge);

        // Through the 3-2-1-GO: the clock counts from here.
        for (int i = 0; i < 300; i++)
        {
            Host.Step(PlayScene.Frame);
        }

        BoardView view = GameObject.Find(SceneNames.DailyChallenge)!.GetComponent<ChallengeRun>()!.View;
        for (int cell = 0; cell < BoardRules.Cells; cell++)
        {
            view.Cells[cell].LevelLand = 1 + (cell % 3);
            view.Slot(cell)?.ShowLevel(view.Cells[cell].LevelLand);
        }

        view.Active(BoardView.CheckAmount(view.Cells));
        Host.Step(PlayScene.Frame);
        for (int cell = 0; cell < BoardRules.Cells; cell++)
        {
            view.PlacePet(1 + (cell % 8));
        }

        BoardPopups.CallYesNoPopup("WARNING !!!", "Are you sure to release this pet?", () => { }, () => { });
        for (int i = 0; i < 600; i++)
        {
            Host.Step(PlayScene.Frame);
            Host.Render();
        }
    }

    public GameHost Host { get; }

    /// <summary>One frame: update everything, then build the draw list.</summary>
    public int Step()
    {
        Host.Step(PlayScene.Frame);
        return Host.Render().Count;
    }
}
