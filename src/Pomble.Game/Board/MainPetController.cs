using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Board;

/// <summary>
/// One pet on one land: runs its own coin cycle (ring and countdown), pays on a tap, and can be
/// dragged; the board decides what a release does.
/// </summary>
public sealed partial class MainPetController : Component
{
    /// <summary>Colour of the floating coin text by land level 1, 2 and 3.</summary>
    public static readonly Color[] colortitle = [Color.Hex("#FFF4B0"), Color.Hex("#B8F5FF"), Color.Hex("#FFC8F0")];

    // The running game's tap count of this launch and the level of the pet tapped last.
    private static PetTaps Taps => HostState.Get<PetTaps>();

    public GameObject? mainObject;
    public bool NoClick = true;
    public int PosLand;
    public GameObject? Top;
    public GameObject? Parent;
    public OpenLandManager? OpenLMNG;
    public Text? CountDown;
    public float countD;
    public float MoneyFor;
    public Petdetail petGame = new();
    public Image? ImTime;
    public Image? thisimage;
    public int map;
    public LandManager? curParent;
    public LandManager? NextParent;
    public bool jumping;
    public float ExpClick;
    public float moveSpeed = 3f;
    public Vector2 currentDown;
    public Vector2 mousePosition;

    /// <summary>Level of the pet tapped last on the play board.</summary>
    public static int PetID
    {
        get => Taps.LastLevel;
        set => Taps.LastLevel = value;
    }

    private bool _cycleRunning;
    private float _elapsed;
    private int _shownTenths = -1;

    /// <summary>Taps of this launch; every twentieth is reported.</summary>
    public static int PetTapCount
    {
        get
        {
            PetTaps taps = Taps;
            if (taps.Count == 0)
            {
                taps.Count = Foundation.Prefs.GamePrefs.PetTapCount;
            }

            return taps.Count;
        }

        set
        {
            Taps.Count = value;
            if (value % 20 == 0 && OpenLandManager.Instance is { } board)
            {
                BoardAnalytics.TrackPetTap(board.IDLANDCUR + 1, PetID, value * 20);
            }
        }
    }

    /// <summary>The pet's level within its world, 1 to 12.</summary>
    public int Level => OpenLandManager.ClampLevel(petGame.ID > 0 ? petGame.ID : (map % 12) + 1);

    /// <summary>Starts the pet after it was placed or hatched.</summary>
    public void InitData()
    {
        WaitTime();
        CalMoney(false);
        ExpClick = petGame.bonusExp;
    }

    /// <summary>Stops the pet's cycle.</summary>
    public void DestroyData()
    {
        _cycleRunning = false;
    }

    /// <summary>Starts one coin cycle; a changed time factor applies from here.</summary>
    public void WaitTime()
    {
        countD = petGame.timeRewardCoin * UIManager.isTimeGiam2;
        if (countD <= 0.05f)
        {
            countD = 0.05f;
        }

        _elapsed = 0;
        _cycleRunning = true;
        SetFillAmount(0);
        setTextTime(countD);
    }

    /// <summary>Recomputes the payout for the land's level and the coin factor; optionally resets the cycle display.</summary>
    public void CalMoney(bool checkcc)
    {
        int landLevel = curParent?.Level ?? 1;
        MoneyFor = BoardRules.Payout(petGame.bonusCoin, landLevel, UIManager.isX2Coin);
        if (checkcc)
        {
            setTextTime(petGame.timeRewardCoin * UIManager.isTimeGiam2);
            SetFillAmount(0);
        }
    }

    /// <summary>Moves the pet under another land, to its centre.</summary>
    public void HaveNewParent(LandManager landnew)
    {
        NextParent = landnew;
        PosLand = landnew.PosLand;
        Parent = landnew.GameObject;
        GameObject.SetParent(landnew.MainLand ?? landnew.GameObject);
        GameObject.LocalScale = Vector2.One * landnew.ScalePet;
        GameObject.LocalPosition = Vector2.Lerp(GameObject.LocalPosition, Vector2.Zero, Math.Min(1f, moveSpeed));
    }

    /// <summary>Asks the board to merge another pet of the same level into this one.</summary>
    public bool HutPetvao() => OpenLMNG != null && OpenLMNG.Hutvao(Level, this, PosLand);

    /// <summary>A short pulse that shows auto-merge picked this pet.</summary>
    public void UpMagnet() => BoardEffects.Pulse(GameObject);

    public void SetFillAmount(float value)
    {
        if (ImTime != null)
        {
            ImTime.FillAmount = value;
        }
    }

    /// <summary>The countdown text, "0.0" format; the same tenth is not formatted twice.</summary>
    public void setTextTime(float value)
    {
        int tenths = (int)MathF.Round(Math.Max(0, value) * 10);
        if (tenths == _shownTenths || CountDown == null)
        {
            return;
        }

        _shownTenths = tenths;
        CountDown.Content = TenthsText.Of(tenths);
    }

    public override void Update()
    {
        if (!_cycleRunning)
        {
            return;
        }

        _elapsed += Time.DeltaTime;
        if (_elapsed < countD)
        {
            SetFillAmount(_elapsed / countD);
            setTextTime(countD - _elapsed);
            return;
        }

        CycleEnd();
    }

    private void CycleEnd()
    {
        setTextTime(countD);
        OpenLMNG?.ActiveButton();
        UserDataGame profile = BoardTables.Profile;
        if (OpenLMNG != null && Level >= 11 && GameRandom.Range(0, 100) <= (Level == 11 ? 3 : 6))
        {
            int g = FormulaGiftDiamond();
            Wallet.Player.AddDiamonds(g);
            OpenLMNG.ActiveButton();
            SpamObjectUp(true, g, true);
        }
        else
        {
            SpamObjectUp(false, MoneyFor, true);
            if (OpenLMNG != null)
            {
                Wallet.Player.AddCoin(SafeMath.ToLong(MoneyFor));
                OpenLMNG.ActiveButton();
            }
        }

        WaitTime();
    }

    /// <summary>Diamonds of a level-11 or level-12 pet's gift (a tap gives half).</summary>
    public int FormulaGiftDiamond() => BoardRules.DiamondGift(Level, OpenLMNG?.IDLANDCUR ?? 0);
}
