using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Board.View;

/// <summary>
/// One pet on one land: runs its own coin cycle (ring and countdown), pays on a tap, and can be
/// dragged. Its board decides what a release does, what it pays with and into which purse.
/// </summary>
public sealed partial class MainPetController : Component
{
    /// <summary>Colour of the floating coin text by land level 1, 2 and 3.</summary>
    public static readonly Color[] RewardColors = [Color.Hex("#FFF4B0"), Color.Hex("#B8F5FF"), Color.Hex("#FFC8F0")];

    /// <summary>The pet's picture with its ring and countdown; it hops after a payout.</summary>
    public GameObject? Body;

    /// <summary>False while the pet is held; a held pet does not hop.</summary>
    public bool AtRest = true;

    /// <summary>The cell of the land the pet stands on.</summary>
    public int Cell;

    /// <summary>The layer a held pet is drawn on, above the lands.</summary>
    public GameObject? Top;

    /// <summary>The object of the pet's land, where it goes back to when a drop is refused.</summary>
    public GameObject? LandObject;

    /// <summary>The board the pet stands on; none for a pet shown on its own.</summary>
    public IBoard? Board;

    public Text? CountdownText;

    /// <summary>Seconds of the running coin cycle.</summary>
    public float CycleSeconds;

    /// <summary>Coins one cycle pays.</summary>
    public float Payout;

    /// <summary>The pet's row of the pet table.</summary>
    public PetDetail Row = new();

    /// <summary>The ring that fills over a cycle.</summary>
    public Image? Ring;

    public Image? Picture;

    /// <summary>The world of the pet's row.</summary>
    public int World;

    public LandManager? Land;

    /// <summary>Experience a shown reward gives (before the early-levels factor).</summary>
    public float RewardExperience;

    /// <summary>How far a released pet moves back to its land's centre at once (1 or more: all the way).</summary>
    public float SnapFactor = 3f;

    private bool _cycleRunning;
    private float _elapsed;
    private int _shownTenths = -1;
    private int _level;

    /// <summary>The pet's level within its world, 1 to 12: its row's, else the level it was made with.</summary>
    public int Level
    {
        get => BoardRules.ClampLevel(Row.ID > 0 ? Row.ID : _level);
        set => _level = value;
    }

    // A pet pays with its board's boosts; one shown on its own has none.
    private float CoinFactor => Board?.Session.Factors.Coin ?? 1f;

    private float CycleTimeFactor => Board?.Session.Factors.CycleTime ?? 1f;

    /// <summary>Starts the pet after it was placed or hatched.</summary>
    public void InitData()
    {
        StartCycle();
        RefreshPayout(false);
        RewardExperience = Row.bonusExp;
    }

    /// <summary>Stops the pet's cycle.</summary>
    public void DestroyData()
    {
        _cycleRunning = false;
    }

    /// <summary>Starts one coin cycle; a changed time factor applies from here.</summary>
    public void StartCycle()
    {
        CycleSeconds = Math.Max(BoardRules.ShortestCycle, Row.timeRewardCoin * CycleTimeFactor);
        _elapsed = 0;
        _cycleRunning = true;
        SetRingFill(0);
        ShowCountdown(CycleSeconds);
    }

    /// <summary>Recomputes the payout for the land's level and the coin factor; <paramref name="resetCycleDisplay"/> also restarts the ring and the countdown text (not the cycle).</summary>
    public void RefreshPayout(bool resetCycleDisplay)
    {
        int landLevel = Land?.Level ?? 1;
        Payout = BoardRules.Payout(Row.bonusCoin, landLevel, CoinFactor);
        if (resetCycleDisplay)
        {
            ShowCountdown(Row.timeRewardCoin * CycleTimeFactor);
            SetRingFill(0);
        }
    }

    /// <summary>Moves the pet under another land, to its centre.</summary>
    public void MoveTo(LandManager land)
    {
        Cell = land.Cell;
        LandObject = land.GameObject;
        GameObject.SetParent(land.PetHolder ?? land.GameObject);
        GameObject.LocalScale = Vector2.One * land.PetScale;
        GameObject.LocalPosition = Vector2.Lerp(GameObject.LocalPosition, Vector2.Zero, Math.Min(1f, SnapFactor));
    }

    /// <summary>Asks the board to merge another pet of the same level into this one.</summary>
    public bool TryQuickMerge() => Board != null && Board.TryQuickMerge(Level, Cell);

    /// <summary>A short pulse that shows auto-merge picked this pet.</summary>
    public void ShowMagnet() => BoardEffects.Pulse(GameObject);

    public void SetRingFill(float value)
    {
        if (Ring != null)
        {
            Ring.FillAmount = value;
        }
    }

    /// <summary>The countdown text, "0.0" format; the same tenth is not formatted twice.</summary>
    public void ShowCountdown(float value)
    {
        int tenths = (int)MathF.Round(Math.Max(0, value) * 10);
        if (tenths == _shownTenths || CountdownText == null)
        {
            return;
        }

        _shownTenths = tenths;
        CountdownText.Content = TenthsText.Of(tenths);
    }

    public override void Update()
    {
        if (!_cycleRunning)
        {
            return;
        }

        _elapsed += Time.DeltaTime;
        if (_elapsed < CycleSeconds)
        {
            SetRingFill(_elapsed / CycleSeconds);
            ShowCountdown(CycleSeconds - _elapsed);
            return;
        }

        CycleEnd();
    }

    private void CycleEnd()
    {
        ShowCountdown(CycleSeconds);
        Board?.RefreshMoneyTexts();
        if (GivesDiamonds())
        {
            int gift = DiamondGift();
            Board!.Model.Wallet.AddDiamonds(gift);
            Board.RefreshMoneyTexts();
            ShowReward(true, gift, true);
        }
        else
        {
            ShowReward(false, Payout, true);
            if (Board != null)
            {
                Board.Model.Wallet.AddCoin(SafeMath.ToLong(Payout));
                Board.RefreshMoneyTexts();
            }
        }

        StartCycle();
    }

    // Level 11 and 12 pets of a board whose policy says so sometimes give diamonds instead: 4 and 7 draws in 100.
    private bool GivesDiamonds() =>
        Board is { } board && board.Session.Policy.GivesDiamondGifts && Level >= 11 && board.Session.Random.Range(0, 100) <= (Level == 11 ? 3 : 6);

    /// <summary>Diamonds of a level-11 or level-12 pet's gift (a tap gives half).</summary>
    public int DiamondGift() => Board?.Model.DiamondGift(Level) ?? BoardRules.DiamondGift(Level, 0);
}
