using Pomble.Engine.Core;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Scenes;
using Pomble.Game.Shop;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Board.Session;

/// <summary>
/// A second board's own scene, built as a board scene builds one with the board kit: its board over a
/// session with the given purse and policy, its HUD, and a popup registry whose land popups act on it.
/// Its one world has lands 0, 1, 4 and 5 open.
/// </summary>
internal sealed class OtherBoardScene
{
    public const string Name = "Other";

    private OtherBoardScene(OtherBoardPolicy policy, Wallet purse) => (Policy, Purse) = (policy, purse);

    public OtherBoardPolicy Policy { get; }

    public Wallet Purse { get; }

    /// <summary>The board of the scene last built.</summary>
    public BoardView? View { get; private set; }

    /// <summary>Registers the scene with <paramref name="host"/>; loading it builds a new board over <paramref name="purse"/>.</summary>
    public static OtherBoardScene Register(GameHost host, OtherBoardPolicy policy, Wallet purse)
    {
        var scene = new OtherBoardScene(policy, purse);
        host.Scenes.Register(Name, _ => scene.Build());
        return scene;
    }

    private void Build()
    {
        CoreManagers.Ensure();
        var root = new GameObject(Name);
        root.Stretch();
        BoardView view = View = root.AddComponent<BoardView>();
        var session = new BoardSession(Purse, BoostTimers.InMemory(BoostTable.ChallengeBoosts, static _ => false), new BoostFactors(), new RandomStream(9), Policy);
        BoardKit.BuildBoard(root, view, session);
        GameObject hud = BoardKit.BuildHud(root, view);
        BoardKit.BuildMoneyPills(hud, view);
        BoardKit.BuildBuyButton(hud, view);

        PopupManager registry = PopupFramework.Install();
        ShopPopups.Install(registry, playScene: false);
        registry.SetBoard<IShopBoard>(new OtherShopBoard(view, Policy.Prices));
        registry.SetBoard<IBoard>(view);
        BoardKit.PlaceWalletCounters(hud, Purse);
        List<LandGame> cells = [.. Enumerable.Range(0, 16).Select(i => new LandGame { LevelLand = i is 0 or 1 or 4 or 5 ? 1 : 0 })];
        view.ChangeMap(0, [cells]);
    }

    /// <summary>The second board as its land popups see it: its own purse, its own land price in its own data.</summary>
    private sealed class OtherShopBoard(BoardView view, OtherBoardData data) : IShopBoard
    {
        public IBoardPolicy Policy => view.Policy;

        public int World => view.World;

        public LandGame? TappedLand => view.TappedCell >= 0 && view.TappedCell < view.Cells.Count ? view.Cells[view.TappedCell] : null;

        public Wallet Wallet => view.Session.Wallet;

        public long LandPrice
        {
            get => data.LandPrice;
            set => data.LandPrice = value;
        }

        public int UnlockedWorlds => 1;

        public float PaidIncomePerSecond => view.IncomeWithoutTimedBoosts();

        public void ShowTappedLandLevel(int level) => view.Slot(view.TappedCell)?.ShowLevel(level);

        public void LayOutLands() => view.Active(BoardView.CheckAmount(view.Cells));

        public void PlusNewEggSoon() => view.Invoke(view.PlusNewEgg, 0.1f);

        public void RefreshTrash() => view.RefreshTrash();

        public void PlusMainMoney(float money) => view.PlusMainMoney(money);

        public void CheckDailyGift()
        {
        }

        public long PetPrice(int world) => data.PetPrice;

        public void SelectWorld(int world)
        {
        }

        public int PlacePet(int level) => view.PlacePet(level);

        public void SetPetPrice(int world, long price) => data.PetPrice = price;

        public void RestartAutoMerge()
        {
        }

        public void ApplyEggInterval()
        {
        }
    }
}
