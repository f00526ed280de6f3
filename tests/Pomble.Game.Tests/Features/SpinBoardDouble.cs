/*
 * Takes the place of a game board behind a SpinWheel. Prizes for the board end up as short texts
 * in Given, while diamonds go to the Wallet passed in, so a test has to look at both to know what
 * was paid.
 */
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Tests.Features;

/// <summary>A board for the wheel that writes down what the wheel gives it.</summary>
internal sealed class SpinBoardDouble(Wallet wallet, string? videoCountKey = "timespin", string? owedKey = "owed") : ISpinBoard
{
    public IBoardPolicy Policy { get; } = new Pomble.Game.Board.Play.PlayPolicy(null);

    public Wallet Wallet { get; } = wallet;

    public string PriceKey => "Pricespin";

    /// <summary>
    /// Null means that the board does not count video spins, and the wheel then sets no daily
    /// limit.
    /// </summary>
    public string? VideoCountKey { get; } = videoCountKey;

    public string? OwedPrizeKey { get; } = owedKey;

    public UserData? Record { get; init; }

    /// <summary>
    /// The odds tests replace this order with the table's own for the board under test.
    /// </summary>
    public IReadOnlyList<int> SpeedOrder { get; init; } = [0, 1, 2, 3, 4, 5];

    public int Spins { get; private set; }

    public List<string> Given { get; } = [];

    public void CountSpin() => Spins++;

    public void AddFreeEggs(int count, PrefChange? claim) => Given.Add($"eggs {count}");

    public void AddHalfTime(int seconds) => Given.Add($"half time {seconds}");

    public void AddDoubleCoin(int seconds) => Given.Add($"double coin {seconds}");

    public void AddEarnings(int seconds) => Given.Add($"earnings {seconds}");
}
