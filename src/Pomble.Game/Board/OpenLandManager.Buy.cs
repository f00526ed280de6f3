using Pomble.Engine.Core;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Board;

public sealed partial class OpenLandManager
{
    /// <summary>The level of a pet bought or laid now: the better-pet level, one more while its boost runs.</summary>
    public static int BoughtLevel()
    {
        UserDataGame profile = BoardTables.Profile;
        int level = profile.BetterPet + (profile.timeBetterPet > 0 ? 1 : 0);
        return ClampLevel(level);
    }

    /// <summary>The buy button: places a pet on the first empty land, then takes the price and raises it.</summary>
    public void PlusNewPet()
    {
        List<long> prices = BoardTables.PetPrices;
        long price = prices[IDLANDCUR];
        Wallet wallet = Wallet.Player;
        if (wallet.Coin < price)
        {
            BoardSound.Play("Btn_Lock");
            BoardPopups.ShowGoldShop();
            return;
        }

        int level = BoughtLevel();
        if (!SpamPet(level))
        {
            if (ListVectorPos.Count >= BoardRules.Cells)
            {
                BoardPopups.ShowPopupFullLand();
            }
            else
            {
                foreach (int cell in OpenArray)
                {
                    if (Current[cell].LevelLand == 0)
                    {
                        PopUp(cell);
                        break;
                    }
                }
            }

            return;
        }

        wallet.TrySpendCoin(price);
        prices[IDLANDCUR] = BoardRules.GrowPetPrice(price);
        ActiveButton();
        int h = DataHelper.GetInt(PrefKeys.PetlevelMax(IDLANDCUR), level);
        int r = GameRandom.Range(1, 100);
        if (r <= GetRatioFreeEvolve() && level + 3 < h)
        {
            OfferFreeUpgrade(new DataChangePet { map = IDLANDCUR, Petgom = h, VitriLand = temp, type = false }, false);
        }

        RemoveTrash();
        BoardSound.Play("Pet_Buy");
        Petdetail row = BoardTables.PetOrDefault(IDLANDCUR, level);
        BoardAnalytics.TrackPetPurchase(IDLANDCUR + 1, row.ID, row.petName ?? "Pet", GetPlusNewPetCount());
    }

    /// <summary>Places a hatched pet on the first empty open land; false when every open land is taken.</summary>
    public bool SpamPet(int IDPetClaim)
    {
        IDPetClaim = ClampLevel(IDPetClaim);
        int pos = FirstEmpty();
        if (pos == -1)
        {
            return false;
        }

        temp = pos;
        int cell = ListVectorPos[pos].Vitri;
        Slot(cell)?.SetPet(IDPetClaim, IDLANDCUR);
        Current[cell].ID = IDPetClaim;
        SetLevelBar(BoardTables.PetOrDefault(IDLANDCUR, IDPetClaim).bonusExp);
        MPS();
        if (IDPetClaim - 1 >= GamePrefs.GetPetlevelMax(IDLANDCUR))
        {
            UIManager.ShowPetPopup(IDPetClaim - 1, IDLANDCUR);
        }

        // Every placement keeps the trash in step with the board, whoever placed the pet.
        RemoveTrash();
        return true;
    }

    /// <summary>Drops an egg of level <paramref name="IDPetClaim"/> on the first empty open land; false when none is empty.</summary>
    public bool SpamEgg(int IDPetClaim)
    {
        IDPetClaim = ClampLevel(IDPetClaim);
        int pos = FirstEmpty();
        if (pos == -1)
        {
            return false;
        }

        int cell = ListVectorPos[pos].Vitri;
        Slot(cell)?.SetTrung(IDPetClaim, IDLANDCUR, 0);
        Current[cell].ID = IDPetClaim;
        if (IDPetClaim - 1 >= GamePrefs.GetPetlevelMax(IDLANDCUR))
        {
            UIManager.ShowPetPopup(IDPetClaim - 1, IDLANDCUR);
        }

        SetLevelBar(BoardTables.PetOrDefault(IDLANDCUR, IDPetClaim).bonusExp);
        MPS();
        RemoveTrash();
        return true;
    }

    /// <summary>Places the free eggs owed on this world, as far as empty lands allow.</summary>
    public void PlusNewEgg()
    {
        if (Pos.Count == 0)
        {
            return;
        }

        foreach (DataVector entry in ListVectorPos)
        {
            int owed = GamePrefs.GetEggFree(IDLANDCUR);
            if (owed <= 0)
            {
                break;
            }

            if (Current[entry.Vitri].ID != 0)
            {
                continue;
            }

            int h = GamePrefs.GetPetlevelMax(IDLANDCUR);
            int c = GameRandom.Range(1, Math.Max(h - 5, 1) + 1);
            SetLevelBar(BoardTables.PetOrDefault(IDLANDCUR, c).bonusExp);
            Current[entry.Vitri].ID = c;
            Slot(entry.Vitri)?.SetTrung(c, IDLANDCUR, 1);
            MPS();
            GamePrefs.SetEggFree(IDLANDCUR, owed - 1);
        }

        RemoveTrash();
    }

    /// <summary>Replaces the pet at open-land position <paramref name="i"/> by one of level <paramref name="IDPet"/> (the free upgrade).</summary>
    public void ChangenewPet(int i, int IDPet)
    {
        if (i < 0 || i >= ListVectorPos.Count)
        {
            return;
        }

        IDPet = ClampLevel(IDPet);
        int cell = ListVectorPos[i].Vitri;
        LandManager? slot = Slot(cell);
        if (slot != null)
        {
            BoardEffects.Merge(slot);
        }

        Current[cell].ID = IDPet;
        slot?.SetPet(IDPet, IDLANDCUR);
        SetLevelBar(BoardTables.PetOrDefault(IDLANDCUR, IDPet).bonusExp);
        ActiveButton();
        MPS();
        BoardSound.Play("Pet_Free_Upgrade");
    }

    /// <summary>Shows the pet that the buy button sells.</summary>
    public void ThayPet()
    {
        if (Petmua != null)
        {
            Petmua.Sprite = BoardTables.PetSprite(IDLANDCUR, BoughtLevel());
        }

        ThayPetInTV();
    }

    /// <summary>Counts one more purchase on this world and returns the count.</summary>
    public int GetPlusNewPetCount()
    {
        int count = SafeMath.ToInt((double)GamePrefs.GetPlusNewPet(IDLANDCUR) + 1);
        GamePrefs.SetPlusNewPet(IDLANDCUR, count);
        return count;
    }

    private int FirstEmpty()
    {
        for (int i = 0; i < ListVectorPos.Count; i++)
        {
            if (Current[ListVectorPos[i].Vitri].ID == 0)
            {
                return i;
            }
        }

        return -1;
    }
}
