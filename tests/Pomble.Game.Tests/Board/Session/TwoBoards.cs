using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Money;
using Pomble.Game.UI.Wallet;

namespace Pomble.Game.Tests.Board.Session;

/// <summary>The real play scene with a second board beside it in the same game: its own purse, timers, factors and policy.</summary>
internal sealed class TwoBoards : IDisposable
{
    public TwoBoards()
    {
        Play = new BoardScene();
        Other = new BoardSession(Wallet.Purse(), BoostTimers.InMemory(BoostTable.All.Count, static _ => false), new BoostFactors(), new RandomStream(5), Policy);
        var board = new GameObject("Other board");
        BoostRunner.AddTo(board, Other);
        var hud = new GameObject("Other HUD", board);
        OtherLabels = hud.AddComponent<WalletLabels>();
        (OtherLabels.txtCoin1, OtherLabels.txtDiamond1) = (new GameObject("Coins", hud).AddComponent<Text>(), new GameObject("Diamonds", hud).AddComponent<Text>());
        OtherLabels.Wallet = Other.Wallet;
        Play.Step();
    }

    /// <summary>The second board's HUD labels.</summary>
    public WalletLabels OtherLabels { get; }

    public BoardScene Play { get; }

    public OtherBoardPolicy Policy { get; } = new();

    /// <summary>The play board's session.</summary>
    public BoardSession Player => Play.Board.Session;

    /// <summary>The second board's session.</summary>
    public BoardSession Other { get; }

    public void Dispose() => Play.Dispose();
}
