using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Board.Features;
using Pomble.Game.Board.Session;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Data;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.Play;

/// <summary>
/// What the play scene's builder adds of the play board's own around the shared pieces: its manager
/// beside its view over a new play session, its HUD entry points and level bar, the faces the scene's
/// popups act on, and the features its manager keeps. The scene builds everything else with the
/// board kit, as any board scene does.
/// </summary>
public static class PlayBoardBuilder
{
    /// <summary>
    /// The play board on <paramref name="root"/>: its manager, which keeps the player's own rules, and
    /// its view of the lands and pets, over one new play session; the kit builds the view's pieces.
    /// </summary>
    public static BoardView AddBoard(GameObject root, Image background)
    {
        OpenLandManager board = root.AddComponent<OpenLandManager>();
        BoardView view = root.AddComponent<BoardView>();
        board.View = view;
        board.Session = view.Session = PlaySession.Create(board);
        view.Background = background;
        return view;
    }

    /// <summary>The play HUD's entry points of the new-pet and daily-gift popups, on <paramref name="hud"/>.</summary>
    public static void AddHud(GameObject hud, BoardView view)
    {
        OpenLandManager board = Of(view);
        UIManager ui = hud.AddComponent<UIManager>();
        ui.Board = board;
        board.Hud = ui;
    }

    /// <summary>The experience bar and level text the play board writes.</summary>
    public static void ShowLevelOn(BoardView view, Image fill, Text level) => (Of(view).LevelBar, Of(view).LevelText) = (fill, level);

    /// <summary>The faces of the play board that the scene's popups act on: lands and rewards, boosts, the wheel, the free upgrade, the day's features.</summary>
    public static void ShowToPopups(PopupManager registry, BoardView view, Func<IReadOnlyList<int>> spinOrder)
    {
        OpenLandManager board = Of(view);
        registry.SetBoard<IShopBoard>(new PlayShopBoard(board));
        registry.SetBoard<IBoostBoard>(new PlayBoostBoard(board));
        registry.SetBoard<ISpinBoard>(new PlaySpinBoard(board, spinOrder));
        registry.SetBoard<IBoard>(view);
        registry.SetBoard<IRetentionBoard>(board);
    }

    /// <summary>The board that keeps the TV's countdown and takes its pets.</summary>
    public static ITvBoard TvBoardOf(BoardView view) => Of(view);

    /// <summary>The play board's egg timer, TV, auto-merge and ticker, which its manager keeps.</summary>
    public static void KeepFeatures(BoardView view, BoardFeatures features) => (Of(view).Features, Of(view).Tv) = (features, features.Tv);

    /// <summary>The day's quests the play board reports its steps to, and the world strip it unlocks worlds on.</summary>
    public static void KeepDayFeatures(BoardView view, IDailyQuestSteps quests, IWorldStrip strip) =>
        (Of(view).DailyQuests, Of(view).WorldSelect) = (quests, strip);

    private static OpenLandManager Of(BoardView view) =>
        view.GameObject.GetComponent<OpenLandManager>() ?? throw new InvalidOperationException("The view is not the play board's.");
}
