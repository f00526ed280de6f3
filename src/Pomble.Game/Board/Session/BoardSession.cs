using Pomble.Engine.Core;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Board.Session;

/// <summary>
/// One board's own copy of everything a second board must not share with the first: its purse, its
/// boost timers and factors, its random stream, its quick-merge switch, its boost runner and the
/// models of its worlds, with the policy that says what differs between boards. The scene's builder
/// makes one per board and hands it to that board's pieces.
/// </summary>
public sealed class BoardSession
{
    private readonly List<BoardModel?> _models = [];

    /// <param name="wallet">The purse the board pays from and is paid into.</param>
    /// <param name="timers">The board's boost timers.</param>
    /// <param name="factors">The board's boost factors, set by its boost runner.</param>
    /// <param name="random">The stream the board's rolls come from.</param>
    /// <param name="policy">What this board does where boards differ.</param>
    public BoardSession(Wallet wallet, BoostTimers timers, BoostFactors factors, RandomStream random, IBoardPolicy policy)
    {
        Wallet = wallet;
        Timers = timers;
        Factors = factors;
        Random = random;
        Policy = policy;
    }

    public Wallet Wallet { get; }

    public BoostTimers Timers { get; }

    public BoostFactors Factors { get; }

    public RandomStream Random { get; }

    public IBoardPolicy Policy { get; }

    /// <summary>A tap on a pet merges it with its twin (the Quick Merge boost runs or is owned).</summary>
    public bool QuickMergeOn { get; set; }

    /// <summary>The runner of this board's boosts, once the builder has added it to the scene.</summary>
    public BoostRunner? Boosts { get; internal set; }

    /// <summary>
    /// The model of world <paramref name="world"/> over <paramref name="cells"/>, made when first asked for
    /// and again when the cells it stands on were replaced (a loaded save brings its own lists).
    /// </summary>
    public BoardModel ModelOf(int world, List<LandGame> cells)
    {
        while (_models.Count <= world)
        {
            _models.Add(null);
        }

        BoardModel? model = _models[world];
        if (model == null || !ReferenceEquals(model.Cells, cells))
        {
            model = new BoardModel(world, cells, Wallet, Policy.Data(world), Factors, Random);
            _models[world] = model;
        }

        return model;
    }
}
