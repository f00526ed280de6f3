using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Board;
using Pomble.Game.Board.Play;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Scenes;
using Pomble.Game.Features.Spin;
using Pomble.Game.Shop;
using Pomble.Game.UI.Popups;

namespace Pomble.Bench;

/// <summary>
/// The full Play scene, headless, as a player sees it in the middle of a session: sixteen open
/// lands with a pet on each, the HUD, and one message popup open over the board, or, with
/// <c>shop</c>, the tabbed shop open on its pets and its list scrolled halfway, or, with
/// <c>wheel</c>, the spin wheel kept turning: a diamond spin whenever it stands, its prize claimed
/// when it stops. Under all of them the pets pay, the quest TV greets and the TV falls.
/// </summary>
public sealed class PlayScene
{
    public const float Frame = 1f / 60f;

    private readonly PopupSpin? _spin;

    public PlayScene(bool shop = false, bool wheel = false)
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
        else if (wheel)
        {
            Pomble.Game.Foundation.Money.Wallet.Player.AddDiamonds(1_000_000_000);
            PopupManager.Instance!.ShowSpin();
            Host.Step(Frame);
            _spin = PopupManager.Instance.Get<PopupSpin>(PopupKey.Spin)!;
        }
        else
        {
            BoardPopups.CallYesNoPopup("WARNING !!!", "Are you sure to release this pet?", () => { }, () => { });
        }

        // Let the opening tweens and the first cycles run so that the frame measured is a steady one.
        for (int i = 0; i < 600; i++)
        {
            KeepWheelTurning();
            Host.Step(Frame);
            Host.Render();
        }
    }

    /// <summary>Whether the wheel turned in the last frame (always false without it).</summary>
    public bool WheelTurning => _spin?.Wheel?.State == SpinWheelState.Spinning;

    public GameHost Host { get; }

    /// <summary>One frame: update everything, then build the draw list.</summary>
    public int Step()
    {
        KeepWheelTurning();
        Host.Step(Frame);
        return Host.Render().Count;
    }

    /// <summary>A player's presses between frames: a spin when the wheel stands, the claim when it shows a prize.</summary>
    public void KeepWheelTurning()
    {
        switch (_spin?.Wheel?.State)
        {
            case SpinWheelState.Idle:
                _spin.Pay();
                break;
            case SpinWheelState.Stopped:
                _spin.ClaimClick();
                break;
        }
    }
}
