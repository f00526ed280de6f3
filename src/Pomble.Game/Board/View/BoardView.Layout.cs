using Pomble.Engine.Core;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Board.View;

public sealed partial class BoardView
{
    /// <summary>
    /// Shows world <paramref name="world"/> of <paramref name="lands"/> on the board; a switch to the
    /// world already shown does nothing.
    /// </summary>
    public void ChangeMap(int world, List<List<LandGame>> lands)
    {
        if (world == _shownWorld)
        {
            return;
        }

        world = Math.Clamp(world, 0, lands.Count - 1);
        if (world == _shownWorld)
        {
            return;
        }

        _shownWorld = world;
        ResetLand();
        World = world;
        Lands = lands;
        if (Background != null)
        {
            Background.Sprite = BoardTables.Background(world);
        }

        Active(CheckAmount(Cells));
        SetLandAll();
        RefreshMoneyTexts();
        ShowPetForSale();
        Invoke(PlusNewEgg, 0.1f);
        WorldShown?.Invoke();
    }

    /// <summary>Clears the board view of the world shown (the saved cells stay as they are; its eggs come back hatched).</summary>
    public void ResetLand()
    {
        foreach (GameObject o in FrameAlways)
        {
            o.SetActive(false);
        }

        foreach (GameObject o in FrameFromSix)
        {
            o.SetActive(false);
        }

        FrameFromNine?.SetActive(false);
        foreach (GameObject o in FrameFromTwelve)
        {
            o.SetActive(false);
        }

        if (Lands.Count == 0 || World >= Lands.Count)
        {
            return;
        }

        BoardModel model = Model;
        for (int cell = 0; cell < model.CellCount; cell++)
        {
            if (model.IsOpen(cell))
            {
                Slot(cell)?.KillPet();
            }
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

    /// <summary>Sets the board frame and the land scale for <paramref name="openLands"/> open lands, then refreshes what follows from the open lands.</summary>
    public void Active(int openLands)
    {
        foreach (GameObject o in FrameAlways)
        {
            o.SetActive(true);
        }

        if (openLands >= 6)
        {
            foreach (GameObject o in FrameFromSix)
            {
                o.SetActive(true);
            }
        }

        if (openLands >= 9)
        {
            FrameFromNine?.SetActive(true);
        }

        if (openLands >= 12)
        {
            foreach (GameObject o in FrameFromTwelve)
            {
                o.SetActive(true);
            }
        }

        float scale = BoardRules.LandScale(openLands);
        foreach (LandMatrix row in LandRows)
        {
            row.SetScale(scale);
        }

        // The frame follows its lands.
        foreach (GameObject? o in (GameObject?[])[.. FrameAlways, .. FrameFromSix, FrameFromNine, .. FrameFromTwelve])
        {
            o?.GetComponent<BoardFrame>()?.Fit(scale);
        }

        // The slots are laid out at once, so what follows from the open lands is refreshed now
        // rather than at the end of the frame.
        RefreshOpenLands();
    }

    /// <summary>After a change of the open lands: the trash, then the income.</summary>
    public void RefreshOpenLands()
    {
        RefreshTrash();
        RefreshIncome();
    }

    /// <summary>Shows the sixteen lands of the current world and the pets standing on them.</summary>
    public void SetLandAll()
    {
        List<LandGame> cells = Cells;
        for (int i = 0; i < BoardRules.Cells && i < cells.Count; i++)
        {
            LandManager? land = Slot(i);
            if (land == null)
            {
                continue;
            }

            int cell = i;
            land.Button?.OnClick.RemoveAllListeners();
            land.Button?.OnClick.AddListener(() => PopUp(cell));
            land.Cell = i;
            land.ShowLevel(cells[i].LevelLand);
            if (cells[i].LevelLand > 0 && cells[i].ID > 0)
            {
                land.SetPet(BoardRules.ClampLevel(cells[i].ID), World);
            }
        }
    }

    /// <summary>A tap on land <paramref name="cell"/>: buy it when closed, upgrade it when bought.</summary>
    public void PopUp(int cell)
    {
        LandGame land = Cells[cell];
        if (land.LevelLand >= 3)
        {
            // Nothing opens, so the next click sound must not be swallowed.
            return;
        }

        Sounds.PassSound_BtnClicked_OneTime = true;
        TappedCell = cell;
        if (land.LevelLand == 0)
        {
            BoardPopups.ShowPopupBuyLand(World);
        }
        else
        {
            BoardPopups.ShowPopupUpgradeLand(World, land.LevelLand);
        }
    }

    /// <summary>After a payment or a price change: the buy button's price, and the tabbed shop's rows (the wallet's own labels follow it by themselves).</summary>
    public void RefreshMoneyTexts()
    {
        Labels?.ShowPetPrice(Lands.Count > World ? Model.Data.PetPrice : 0);
        BoardPopups.UpdateUIShopUpgrade();
    }
}
