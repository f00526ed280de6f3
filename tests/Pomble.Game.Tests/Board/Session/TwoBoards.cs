using Pomble.Engine.Core;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Scenes;
using Pomble.Game.UI.Wallet;

namespace Pomble.Game.Tests.Board.Session;

/// <summary>
/// The real play scene with a second board beside it in the same game, built by the board kit over a
/// session of its own: its own purse, timers, factors, random stream and policy, its own lands and
/// HUD. The second board's one world has four open lands and no pets.
/// </summary>
internal sealed class TwoBoards : IDisposable
{
    public TwoBoards()
    {
        Play = new BoardScene();
        Other = new BoardSession(Wallet.Purse(), BoostTimers.InMemory(BoostTable.All.Count, static _ => false), new BoostFactors(), new RandomStream(5), Policy);
        OtherRoot = new GameObject("Other board");
        OtherRoot.Stretch();
        OtherView = OtherRoot.AddComponent<BoardView>();
        BoardKit.BuildBoard(OtherRoot, OtherView, Other, answersBackKey: false);
        GameObject hud = BoardKit.BuildHud(OtherRoot, OtherView);
        BoardKit.BuildMoneyPills(hud, OtherView);
        BoardKit.BuildBuyButton(hud, OtherView);
        OtherLabels = BoardKit.PlaceWalletCounters(hud, Other.Wallet).Labels;
        List<LandGame> cells = [.. Enumerable.Range(0, 16).Select(i => new LandGame { LevelLand = i is 0 or 1 or 4 or 5 ? 1 : 0 })];
        OtherView.ChangeMap(0, [cells]);
        Play.Step();
    }

    public BoardScene Play { get; }

    public OtherBoardPolicy Policy { get; } = new();

    /// <summary>The play board's session.</summary>
    public BoardSession Player => Play.Board.Session;

    /// <summary>The second board's session.</summary>
    public BoardSession Other { get; }

    public GameObject OtherRoot { get; }

    public BoardView OtherView { get; }

    /// <summary>The second board's HUD labels.</summary>
    public WalletLabels OtherLabels { get; }

    /// <summary>Lets a board show exactly one pet, of <paramref name="level"/> on cell 0 at land <paramref name="landLevel"/>, and no other.</summary>
    public static void OnlyPet(BoardView view, int level, int landLevel)
    {
        view.ResetLand();
        foreach (LandGame cell in view.Cells)
        {
            cell.ID = 0;
        }

        view.Cells[0].LevelLand = landLevel;
        view.Cells[0].ID = level;
        view.Active(BoardView.CheckAmount(view.Cells));
        view.SetLandAll();
        view.RefreshPayouts(false);
    }

    public void Dispose() => Play.Dispose();
}
