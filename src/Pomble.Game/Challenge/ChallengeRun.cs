using Pomble.Engine.Core;
using Pomble.Game.Board.Features;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Services.Analytics;

namespace Pomble.Game.Challenge;

/// <summary>
/// The challenge board's manager: what only a challenge does around its board. At the scene's start
/// the board shows four open lands and no pet under the 3-2-1-GO; when the intro ends the first pet
/// comes, the clock and the egg timer start. The clock's half time starts the falling TV, its end
/// opens the lose screen; a winning merge opens the win screen; a new best pet shows on the HUD. The
/// back key asks whether to quit unless an animation plays, and closing the game inside the
/// challenge ends it before the close's save.
/// </summary>
public sealed partial class ChallengeRun : Component, ITvBoard
{
    /// <summary>The lands a challenge starts with open.</summary>
    public static readonly int[] FirstOpenLands = [0, 1, 4, 5];

    private BoardSession? _session;
    private bool _ended;

    /// <summary>The running challenge.</summary>
    public DailyChallengeInfo Challenge { get; private set; } = null!;

    public BoardView View { get; private set; } = null!;

    public BoardSession Session => _session ?? throw new InvalidOperationException("The challenge has no session.");

    public ChallengePolicy Policy => (ChallengePolicy)Session.Policy;

    public ChallengeClock? Clock;
    public ChallengeIntro? Intro;
    public BestPetDisplay? BestPet;
    public PopupChallengeWin? Win;
    public PopupChallengeLose? Lose;
    public EggSpawner? Eggs;
    public FallingTv? Tv;

    /// <summary>The board's one world's cells.</summary>
    public List<LandGame> Cells => View.Cells;

    public Wallet Wallet => Session.Wallet;

    /// <summary>Whether the intro or an end screen is animating (the back key then only clicks).</summary>
    public bool IsAnimating => (Intro?.IsAnimating ?? false) || (Win?.IsAnimating ?? false) || (Lose?.IsAnimating ?? false);

    /// <summary>The challenge's cells: sixteen lands in rows, the first four of the top-left corner open, no pet yet.</summary>
    public static List<LandGame> NewCells()
    {
        var cells = new List<LandGame>(BoardRules.Cells);
        for (int i = 0; i < BoardRules.Cells; i++)
        {
            var land = new LandGame();
            land.SetZero(i / BoardRules.Columns, i % BoardRules.Columns);
            cells.Add(land);
        }

        foreach (int open in FirstOpenLands)
        {
            cells[open].LevelLand = 1;
        }

        return cells;
    }

    /// <summary>The board's lands by world: the challenge's cells at its world's index, no land in any other world.</summary>
    public static List<List<LandGame>> LandsOf(int world)
    {
        var lands = new List<List<LandGame>>(world + 1);
        for (int w = 0; w <= world; w++)
        {
            lands.Add(w == world ? NewCells() : []);
        }

        return lands;
    }

    /// <summary>Puts the challenge on <paramref name="view"/> with <paramref name="session"/> (the scene's builder calls this first).</summary>
    public void Begin(DailyChallengeInfo challenge, BoardView view, BoardSession session)
    {
        Challenge = challenge;
        View = view;
        _session = session;
        view.Session = session;
        view.World = challenge.World;
        ChallengePolicy policy = Policy;
        policy.Won += () => Win?.Initdata();
        policy.NewHighest += OnNewHighest;
        policy.BackKey = OnBackKey;
    }

    public override void Start()
    {
        View.ChangeMap(Challenge.World, LandsOf(Challenge.World));
        BestPet?.SetImage(Challenge.World, 1, false);
        Clock?.Set(Challenge.Seconds);
        if (Clock != null)
        {
            Clock.PowerUps = Session.Timers;
            Clock.HalfTime += StartTv;
            Clock.Lost += () => Lose?.Initdata();
            Clock.Stopped += () => Session.Boosts?.StopAllCoroutines();
        }

        if (Intro != null)
        {
            Intro.Finished += Play;
        }
        else
        {
            Play();
        }

        AnalyticsBoards.Show(this, () => Challenge.World, Policy.AnalyticsGameMode);
        AnalyticsBoards.CurrentChallenge = () => (Challenge.Seconds, Challenge.TargetLevel);
    }

    public override void OnDestroy() => AnalyticsBoards.Leave(this);

    /// <summary>The intro ended: the clock starts, the first pet comes to the first land, the egg timer starts.</summary>
    public void Play()
    {
        Clock?.InitData();
        View.PlacePet(1);
        Eggs?.StartCountdown();
    }

    /// <summary>
    /// Closing the game inside the challenge ends it, as giving it up does: the scene's quit comes
    /// before the save's, which then writes the ended challenge and its cooldown.
    /// </summary>
    public override void OnApplicationQuit()
    {
        if (_ended)
        {
            return;
        }

        _ended = true;

        // A win left on its screen keeps its reward.
        Win?.GrantAtClose();
        DailyChallengeState.ResetAll();
        GameDataSave.Instance?.MarkChanged();
    }

    private void OnNewHighest(int level, bool byMerge)
    {
        BestPet?.SetImage(Challenge.World, level, byMerge);
        LetTvFallIfDue();
    }

    private void OnBackKey()
    {
        if (!IsAnimating)
        {
            ChallengeExits.AskToQuit(click: false);
        }
    }
}
