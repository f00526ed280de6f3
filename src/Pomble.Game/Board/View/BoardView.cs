using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Data;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.View;

/// <summary>
/// One board in a scene: its land slots and frame, the pets on them, the drops and merges of the
/// player's moves, placing, buying and income, over the board's session and its model of each world.
/// What differs between boards (experience, quests, offers, what a shortage opens) it asks of its
/// session's policy. A scene with two boards has two of these, each with its own session.
/// </summary>
public sealed partial class BoardView : Component, IBoard, IBoostedBoard, IBackKeyBoard
{
    /// <summary>Frame pieces shown from the first land on, from the sixth, the ninth and the twelfth.</summary>
    public GameObject[] FrameAlways = [];
    public GameObject[] FrameFromSix = [];
    public GameObject? FrameFromNine;
    public GameObject[] FrameFromTwelve = [];

    /// <summary>The four rows of land slots, top first.</summary>
    public LandMatrix[] LandRows = [];

    /// <summary>The cells of every world this board shows, in world order (the play board's are the saved record's lists).</summary>
    public List<List<LandGame>> Lands = [];

    /// <summary>The world on the board.</summary>
    public int World;

    /// <summary>The land whose buy or upgrade popup was opened last.</summary>
    public int TappedCell;

    /// <summary>The picture of the pet the buy button sells.</summary>
    public Image? PetForSale;

    public GameObject? Trash;

    /// <summary>The world's background picture, swapped on a world switch.</summary>
    public Image? Background;

    /// <summary>Layer that draws above the lands; dragged pets and floating rewards live there.</summary>
    public GameObject? Top;

    /// <summary>The board's price and income texts.</summary>
    public BoardLabels? Labels;

    /// <summary>The back key with nothing open asks this board's question (one board of a scene answers it).</summary>
    public bool AnswersBackKey;

    private BoardSession? _session;
    private int _shownWorld = -1;

    /// <summary>After a world was drawn on the board (the egg timer and the TV start over).</summary>
    public event Action? WorldShown;

    /// <summary>The board's session (the scene's builder gives it before the first frame).</summary>
    public BoardSession Session
    {
        get => _session ?? throw new InvalidOperationException("The board has no session.");
        set => _session = value;
    }

    /// <summary>The board's policy, where boards differ.</summary>
    public IBoardPolicy Policy => Session.Policy;

    /// <summary>The model of the world on the board.</summary>
    public BoardModel Model => ModelOf(World);

    /// <summary>The cells of the world on the board.</summary>
    public List<LandGame> Cells => Lands[World];

    /// <summary>Whether the trash is shown (every open land holds a pet or an egg).</summary>
    public bool TrashShown => Model.TrashShown;

    /// <summary>A tap on a pet merges it with its twin (the Quick Merge boost); the session keeps it.</summary>
    public bool QuickMergeOn => Session.QuickMergeOn;

    GameObject? IBoard.Top => Top;

    public override void Start()
    {
        if (AnswersBackKey)
        {
            AndroidBackButton.Instance?.Board = this;
        }
    }

    /// <summary>The model of world <paramref name="world"/> over its cells.</summary>
    public BoardModel ModelOf(int world) => Session.ModelOf(world, Lands[world]);

    /// <summary>The land slot of cell <paramref name="cell"/> (row × 4 + column), or null.</summary>
    public LandManager? Slot(int cell)
    {
        int row = cell / BoardRules.Columns;
        int column = cell % BoardRules.Columns;
        if (cell < 0 || row >= LandRows.Length || column >= LandRows[row].Lands.Count)
        {
            return null;
        }

        return LandRows[row].Lands[column];
    }

    /// <summary>The level of a pet bought or laid now: the better-pet level, one more while its boost runs.</summary>
    public int NewPetLevel() =>
        BoardRules.ClampLevel(Policy.BetterPetLevel + (Session.Timers.IsRunning(Boost.BetterPet) ? 1 : 0));

    /// <summary>Experience for a pet shown, placed or merged, as the board's policy gives it.</summary>
    public void AddExperience(float amount) => Policy.AddExperience(amount);

    /// <summary>The back key with nothing open: the board's own question.</summary>
    public void OnBackKeyWithNothingOpen(AndroidBackButton back) => Policy.OnBackKeyWithNothingOpen(back);

    /// <summary>A pet was tapped: what follows is the board's policy's.</summary>
    public void OnPetTapped(int level) => Policy.OnPetTapped(World, level);
}
