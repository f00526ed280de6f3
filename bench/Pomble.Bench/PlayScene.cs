using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Board;
using Pomble.Game.Board.Play;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Scenes;
using Pomble.Game.Shop;
using Pomble.Game.UI.Popups;

namespace Pomble.Bench;

/// <summary>
/// The full Play scene, headless, as a player sees it in the middle of a session: sixteen open
/// lands with a pet on each, the HUD, and one message popup open over the board, or, with
/// <c>shop</c>, the tabbed shop open on its pets and its list scrolled halfway.
/// </summary>
public sealed class PlayScene
{
    public const float Frame = 1f / 60f;

    public PlayScene(bool shop = false)
    {
        string folder = Path.Combine(Path.GetTempPath(), "pomble-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Host = new GameHost();
        DataFolder.Use(folder);
        PlayerPrefs.Store = new MemoryPreferenceStore();
        GameRandom.Seed(7);
        Host.Scenes.Register(PlaySceneBuilder.SceneName, PlaySceneBuilder.Build);
        Host.Scenes.LoadNow(PlaySceneBuilder.SceneName);
        Host.Step(Frame);

        OpenLandManager board = OpenLandManager.Instance!;
        UserDataGame profile = BoardTables.Profile;

        // No level-up popup may come and go during the measurement.
        profile.EXPLevel = long.MaxValue / 4;
        for (int cell = 0; cell < BoardRules.Cells; cell++)
        {
            board.Cells[cell].LevelLand = 1 + (cell % 3);
            board.Slot(cell)?.ShowLevel(board.Cells[cell].LevelLand);
        }

        board.Active(OpenLandManager.CheckAmount(board.Cells));
        Host.Step(Frame);
        for (int cell = 0; cell < BoardRules.Cells; cell++)
        {
            board.PlacePet(1 + (cell % 11));
        }

        if (shop)
        {
            // Ten pets of the world discovered: coin rows, diamond rows and locked rows all on show.
            GamePrefs.SetPetlevelMax(0, 10);
            PopupManager.Instance!.ShowPopupShopUpgrade(1);
            Host.Step(Frame);
            PopupManager.Instance.Get<PopupShopUpgrade>(PopupKey.TabbedShop)!.panelPetShop!.Scroll!.VerticalNormalizedPosition = 0.5f;
        }
        else
        {
            BoardPopups.CallYesNoPopup("WARNING !!!", "Are you sure to release this pet?", () => { }, () => { });
        }

        // Let the opening tweens and the first cycles run so that the frame measured is a steady one.
        for (int i = 0; i < 600; i++)
        {
            Host.Step(Frame);
            Host.Render();
        }
    }

    public GameHost Host { get; }

    /// <summary>One frame: update everything, then build the draw list.</summary>
    public int Step()
    {
        Host.Step(Frame);
        return Host.Render().Count;
    }
}
