using System.Collections;
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Board;

public sealed partial class OpenLandManager
{
    /// <summary>Shows world <paramref name="abc"/> on the board; a switch to the world already shown does nothing.</summary>
    public void ChangeMap(int abc)
    {
        if (abc == bf)
        {
            return;
        }

        List<List<LandGame>> lands = BoardTables.Lands;
        abc = Math.Clamp(abc, 0, lands.Count - 1);
        if (abc == bf)
        {
            return;
        }

        bf = abc;
        ResetLand();
        IDLANDCUR = abc;
        Pos = lands;
        if (Background != null)
        {
            Background.Sprite = BoardTables.Background(abc);
        }

        Active(CheckAmount(Pos[abc]));
        SetLandAll();
        ActiveButton();
        ThayPet();
        Invoke(PlusNewEgg, 0.1f);
        Features.EggSpawner.Instance?.delay = 2;
        TimeToOnTV = 20;
        Features.TVdown.Instance?.OffTV();
    }

    /// <summary>Clears the board view of the world shown (the saved cells stay as they are).</summary>
    public void ResetLand()
    {
        foreach (GameObject o in Plus4L)
        {
            o.SetActive(false);
        }

        foreach (GameObject o in Plus3D)
        {
            o.SetActive(false);
        }

        Plus3R?.SetActive(false);
        foreach (GameObject o in Plus4D)
        {
            o.SetActive(false);
        }

        if (Pos.Count == 0 || IDLANDCUR >= Pos.Count)
        {
            return;
        }

        foreach (DataVector entry in ListVectorPos)
        {
            Slot(entry.Vitri)?.KillPet();
        }
    }

    /// <summary>The number of bought lands of a board.</summary>
    public static int CheckAmount(List<LandGame> Land)
    {
        int count = 0;
        foreach (LandGame cell in Land)
        {
            if (cell.LevelLand > 0)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Sets the board frame and the land scale for <paramref name="Level"/> open lands, then rebuilds the open-land list.</summary>
    public void Active(int Level)
    {
        foreach (GameObject o in Plus4L)
        {
            o.SetActive(true);
        }

        if (Level >= 6)
        {
            foreach (GameObject o in Plus3D)
            {
                o.SetActive(true);
            }
        }

        if (Level >= 9)
        {
            Plus3R?.SetActive(true);
        }

        if (Level >= 12)
        {
            foreach (GameObject o in Plus4D)
            {
                o.SetActive(true);
            }
        }

        float scale = BoardRules.LandScale(Level);
        foreach (LandMatrix row in landmatrix)
        {
            row.scale(scale);
        }

        // Our slots are laid out at once, so the list can be rebuilt now rather than at the end of the frame.
        PickPos();
    }

    /// <summary>Rebuilds the open-land list, then the trash and the income.</summary>
    public void PickPos()
    {
        ListVectorPos.Clear();
        List<LandGame> cells = Current;
        for (int i = 0; i < BoardRules.Cells && i < cells.Count; i++)
        {
            if (cells[i].LevelLand > 0 && Slot(i) is { } slot)
            {
                Vector2 p = slot.GameObject.WorldPosition;
                var entry = new DataVector();
                entry.NewVitri(p.X, p.Y, 0, i);
                ListVectorPos.Add(entry);
            }
        }

        RemoveTrash();
        MPS();
    }

    /// <summary>Builds the sixteen land slots of the current world.</summary>
    public void SetLandAll()
    {
        List<LandGame> cells = Current;
        for (int i = 0; i < BoardRules.Cells && i < cells.Count; i++)
        {
            _land = Slot(i);
            if (_land == null)
            {
                continue;
            }

            int cell = i;
            _land.btn?.OnClick.RemoveAllListeners();
            _land.btn?.OnClick.AddListener(() => PopUp(cell));
            _land.PosLand = i;
            _land.Setlevel(cells[i].LevelLand);
            if (cells[i].LevelLand > 0 && cells[i].ID > 0)
            {
                _land.SetPet(ClampLevel(cells[i].ID), IDLANDCUR);
            }
        }
    }

    /// <summary>A tap on land cell <paramref name="_postPiece"/>: buy it when closed, upgrade it when bought.</summary>
    public void PopUp(int _postPiece)
    {
        LandGame cell = Current[_postPiece];
        if (cell.LevelLand >= 3)
        {
            // Nothing opens, so the next click sound must not be swallowed.
            return;
        }

        Sounds.PassSound_BtnClicked_OneTime = true;
        LandPos = _postPiece;
        if (cell.LevelLand == 0)
        {
            BoardPopups.ShowPopupBuyLand(IDLANDCUR);
        }
        else
        {
            BoardPopups.ShowPopupUpgradeLand(IDLANDCUR, cell.LevelLand);
        }
    }

    /// <summary>Refreshes the coin and diamond texts and the buy button's price.</summary>
    public void ActiveButton()
    {
        UIManager? ui = UIMNG ?? UIManager.Instance;
        if (ui == null)
        {
            return;
        }

        ui.MoneyMain();
        ui.MoneyBuyPets(IDLANDCUR, (float)BoardTables.PetPrices[IDLANDCUR]);
    }

    /// <summary>The pet level clamped to the table's range, so a damaged cell cannot index outside it.</summary>
    public static int ClampLevel(int level) => Math.Clamp(level, 1, BoardRules.MaxPetLevel);

    private IEnumerator Wait_1second_toInit()
    {
        yield return Yielders.Get(1f);
        SceneInitDone = true;
    }

    private static void NewDayCheck(OpenLandManager board)
    {
        UserData record = DataManager.userData;
        int today = WallClock.Now.Day;
        if (today != record.Checkday)
        {
            if (record.Checkday != 32)
            {
                board.isNewDay = true;
            }

            GamePrefs.VisitGame += 1;
            if (GamePrefs.VisitGame == 3)
            {
                GamePrefs.IsRated = false;
            }

            board.dailyquest.ResetForNewDay();
            foreach (DataMission row in record.dataMissionDaily ?? [])
            {
                row.process = 0;
                row.isFinish = false;
                row.isClaim = false;
            }

            record.Checkday = today;
            GamePrefs.TimeSpin = 0;
            GamePrefs.PriceSpin = 30;
        }
        else if (GamePrefs.VisitGame == 0)
        {
            GamePrefs.VisitGame = 1;
        }
    }
}
