using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Foundation.Data;

public sealed partial class GameDataSave
{
    /// <summary>
    /// Makes the saved state the live one. On a new build the configured rows are merged in first.
    /// Whatever the version, a save from a build with fewer worlds or rows gets the configured rows
    /// it lacks appended, and a list missing from the file counts as empty, so the holders never end
    /// up shorter than the game indexes them. On a first start the record is linked to the holders at
    /// once, so that writes through either name reach the first save.
    /// </summary>
    public void LoadData()
    {
        UserData record = U;
        bool firstStart = false;

        if (mapData != null)
        {
            mapData.currentMap = record.currentMap;
            mapData.bonusGoldPiece = TakeOrReplace(record.bonusGoldPiece, mapData.bonusGoldPiece, v => record.bonusGoldPiece = v);
            mapData.bonusTimePiece = TakeOrReplace(record.bonusTimePiece, mapData.bonusTimePiece, v => record.bonusTimePiece = v);
            if (record.LandInGame is { Count: > 0 } savedWorlds)
            {
                AppendMissing(savedWorlds, mapData.LandInGame);
                for (int i = 0; i < savedWorlds.Count && i < mapData.LandInGame.Count; i++)
                {
                    CompleteWorldRow(savedWorlds[i], mapData.LandInGame[i]);
                }

                mapData.LandInGame = savedWorlds;
            }

            mapData.SetSpriteFromdata();
        }

        if (userData != null)
        {
            UserDataGame? savedProfile = record.userdata;
            if (savedProfile == null || savedProfile.isFirstInit)
            {
                // First start: the configured profile and tables stay live.
                if (savedProfile != null)
                {
                    savedProfile.isFirstInit = false;
                }

                firstStart = true;
            }
            else
            {
                userData.UserData = savedProfile;
                LoadShopAndPrices(record);
            }
        }

        LoadAchievements(record);
        LoadDailyQuests(record);
        mapData?.SetSpriteFromdata();

        _loadedFirstStart = firstStart;
        if (firstStart)
        {
            LinkRecordToHolders();
        }
    }

    private void LoadShopAndPrices(UserData record)
    {
        if (productData != null)
        {
            // The list is read by product type as index, so a saved list out of that order is rebuilt too.
            if (isNewVersion || !InTypeOrder(record.productIaps, productData.productIaps.Count))
            {
                record.productIaps = RebuildProducts(record.productIaps, productData.productIaps);
            }

            productData.productIaps = record.productIaps!;

            record.mapProductPet ??= [];
            AppendMissing(record.mapProductPet, productData.mapProductPet);
            productData.mapProductPet = record.mapProductPet;

            record.listProductUpgrade ??= [];
            AppendMissing(record.listProductUpgrade, productData.listProductUpgrade);
            productData.listProductUpgrade = record.listProductUpgrade;
        }

        if (mapData != null)
        {
            // A save without price lists keeps the configured prices; a shorter one gets the new worlds' prices.
            record.listPriceBasicPet ??= [.. mapData.listPriceBasicPet];
            AppendMissing(record.listPriceBasicPet, mapData.listPriceBasicPet);
            mapData.listPriceBasicPet = record.listPriceBasicPet;
            record.listPriceBasicPiece ??= [.. mapData.listPriceBasicPiece];
            AppendMissing(record.listPriceBasicPiece, mapData.listPriceBasicPiece);
            mapData.listPriceBasicPiece = record.listPriceBasicPiece;
        }
    }

    private void LoadAchievements(UserData record)
    {
        record.dataMission ??= [];
        if (datamission?.listDataAchievement != null)
        {
            ReplaceUnknownQuests(record.dataMission, datamission.listDataAchievement);
            AppendMissing(record.dataMission, datamission.listDataAchievement);
            datamission.listDataAchievement = record.dataMission;
        }
    }

    private void LoadDailyQuests(UserData record)
    {
        record.dataMissionDaily ??= [];
        List<DataMission> saved = record.dataMissionDaily;
        List<DataMission>? configured = datamission?.dataMissionDaily;
        if (configured == null)
        {
            return;
        }

        ReplaceUnknownQuests(saved, configured);
        if (isNewVersion)
        {
            int n = saved.Count;
            for (int i = 0; i < configured.Count; i++)
            {
                if (i >= n)
                {
                    saved.Add(configured[i]);
                }
                else if (saved[i].type == configured[i].type && saved[i].maxprocess == configured[i].maxprocess)
                {
                    saved[i].Diamond = configured[i].Diamond;
                }
                else
                {
                    saved[i] = configured[i];
                }
            }
        }

        AppendMissing(saved, configured);
        datamission!.dataMissionDaily = saved;
    }

    /// <summary>
    /// The power-up list of a new build: every configured row in configured order; a saved row that
    /// carries bought state hands its count, flags and timers to the first row of its type.
    /// </summary>
    internal static List<ProductIAP> RebuildProducts(List<ProductIAP>? saved, List<ProductIAP> configured)
    {
        var rebuilt = new List<ProductIAP>(configured);
        foreach (ProductIAP old in saved ?? [])
        {
            if (old == null || !old.HasBoughtState)
            {
                continue;
            }

            ProductIAP? match = rebuilt.Find(row => row.typeProductIap == old.typeProductIap);
            if (match != null)
            {
                match.countBuyproduct = old.countBuyproduct;
                match.isBuy = old.isBuy;
                match.timeFreeAds = old.timeFreeAds;
                match.timeCdAds = old.timeCdAds;
                match.noAds = old.noAds;
            }
        }

        return rebuilt;
    }

    /// <summary>Whether a saved product list holds at least the configured count with row i of type i.</summary>
    internal static bool InTypeOrder(List<ProductIAP>? saved, int configuredCount)
    {
        if (saved == null || saved.Count < configuredCount)
        {
            return false;
        }

        for (int i = 0; i < saved.Count; i++)
        {
            if (saved[i] == null || (int)saved[i].typeProductIap != i)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// A saved quest row of a kind this build does not know takes this build's row of its place (its
    /// progress starts again), or is dropped beyond the configured rows; the rows around it keep their places.
    /// </summary>
    private static void ReplaceUnknownQuests(List<DataMission> saved, List<DataMission> configured)
    {
        for (int i = saved.Count - 1; i >= 0; i--)
        {
            if (saved[i] != null && UserData.IsKnownQuest(saved[i]))
            {
                continue;
            }

            if (i < configured.Count)
            {
                saved[i] = configured[i];
            }
            else
            {
                saved.RemoveAt(i);
            }
        }
    }

    /// <summary>Appends the configured entries from the saved count onward.</summary>
    internal static void AppendMissing<T>(List<T> saved, List<T> configured)
    {
        for (int i = saved.Count; i < configured.Count; i++)
        {
            saved.Add(configured[i]);
        }
    }

    /// <summary>A saved list with entries is the live one (replaced by the configured list on a new build); an empty one leaves the configured list live.</summary>
    private List<float> TakeOrReplace(List<float>? saved, List<float> configured, Action<List<float>> store)
    {
        if (saved is not { Count: > 0 })
        {
            return configured;
        }

        if (isNewVersion)
        {
            store(configured);
            return configured;
        }

        return saved;
    }

    /// <summary>A saved world row from an older build gets the pets and picture slots it lacks.</summary>
    private static void CompleteWorldRow(LandDetail saved, LandDetail configured)
    {
        saved.listPet ??= [];
        saved.listPet.RemoveAll(p => p is null);
        AppendMissing(saved.listPet, configured.listPet);
        saved.background ??= [];
        while (saved.background.Count < configured.background.Count)
        {
            saved.background.Add(null);
        }

        saved.listImageBtnStatus ??= [];
        while (saved.listImageBtnStatus.Count < configured.listImageBtnStatus.Count)
        {
            saved.listImageBtnStatus.Add(null);
        }

        saved.PieceInLand ??= [];
    }
}
