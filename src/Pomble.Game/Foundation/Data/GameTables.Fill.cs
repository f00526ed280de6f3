/*
 * Carries loaded table rows into the live holders and derives the rows that no table stores.
 * FillHolders passes most lists on as they are, without cloning, so a later edit to a live row can
 * show in these tables too. BuildPetShop and BuildWorldButtons only read the tables and make new
 * rows at each call, while SizePictureSlots lengthens lists inside the world rows. A world is
 * known by its position throughout: the same index picks its row, its picture set and, shifted by
 * one, its unlock level.
 */
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Foundation.Data;

public sealed partial class GameTables
{
    /// <summary>
    /// Hands the configured rows to the holders (any of them may be null). The pet table is one
    /// object shared by the land table, the pet picture holder and the world holder.
    /// </summary>
    public void FillHolders(MapDatabase? map, ProductData? products, ManagerImagePet? petPictures, PombleData? pomble, UserDatabase? users, MissionData? missions)
    {
        var petTable = new PetGame();
        foreach (LandDetail world in Worlds.LandInGame)
        {
            // AddRange copies references, so these are the same pet objects the worlds hold. The
            // result is flat, world after world: if world 0 has 12 pets, the first pet of world 1
            // sits at index 12.
            petTable.petdetails.AddRange(world.listPet);
        }

        if (map != null)
        {
            map.currentMap = 0;
            map.bonusGoldPiece = Profile.bonusGoldPiece;
            map.bonusTimePiece = Profile.bonusTimePiece;
            map.listPetMaxlv = Profile.listPetMaxlv;
            map.listPriceBasicPet = Worlds.LandInGame.ConvertAll(w => w.priceDfPet);
            map.listPriceBasicPiece = Worlds.LandInGame.ConvertAll(w => w.priceDfLand);
            map.LandInGame = Worlds.LandInGame;
            map.secondSpawnTv = Profile.secondSpawnTv;
            map.secondSpawnEgg = Profile.secondSpawnEgg;
            map.imgLock = Pictures.imgLock;
            map.imgAllLand = Pictures.imgAllLand;
            map.petinfo = petTable;
            // The slots must exist before SetSpriteFromdata runs, and that call comes last so that
            // the map already has its worlds, pictures and pets.
            SizePictureSlots();
            map.SetSpriteFromdata();
        }

        if (products != null)
        {
            products.RATIO_CHANCE = Shop.RATIO_CHANCE;
            products.spinDescription = Shop.spinDescription;
            products.spinTable = Spin;
            products.challengeTable = Challenge;
            products.productIaps = Shop.productIaps;
            products.boostShop = Shop.boostShop;
            // The spread makes a new list per world, so adding to or removing from the shop's list
            // leaves the picture table's own list alone.
            products.listimage = Pictures.imgAllLand.ConvertAll(w => new ImageProductPet { listsprite = [.. w.imagepet] });
            products.listimageLock = Pictures.listimageLock;
            products.mapProductPet = BuildPetShop();
            products.listProductUpgrade = Shop.listProductUpgrade;
            products.listProductDiamond = Shop.listProductDiamond;
            products.listCoinExchange = Shop.coinExchange;
            products.iconGold = Pictures.iconGold;
            products.iconDiamond = Pictures.iconDiamond;
            // Stays null when no map was passed in, even though the rest of the product data is
            // filled.
            products.mapdatabase = map;
        }

        if (petPictures != null)
        {
            petPictures.petGame = petTable;
        }

        if (pomble != null)
        {
            pomble.listPet = petTable;
            pomble.listMap = map;
            pomble.listMapVip = BuildWorldButtons();
            pomble.timeBonus = Profile.timeBonus;
        }

        if (users != null)
        {
            users.levelnewmap = Profile.levelnewmap;
            users.UserData = Profile.UserData;
        }

        if (missions != null)
        {
            missions.listDataAchievement = Quests.listDataAchievement;
            missions.dataMissionDaily = Quests.dataMissionDaily;
            // The line above hands over the live rows themselves, so the template needs its own
            // clones, taken here before play changes any progress.
            missions.dailyTemplate = Quests.dataMissionDaily.ConvertAll(row => row.Clone());
        }
    }

    /// <summary>Each world row gets one picture slot per picture of its set, for the pictures to be attached to.</summary>
    private void SizePictureSlots()
    {
        // Stops at the shorter list, so a world without a picture set keeps its lists as loaded.
        for (int w = 0; w < Worlds.LandInGame.Count && w < Pictures.imgAllLand.Count; w++)
        {
            LandDetail row = Worlds.LandInGame[w];
            // Only grows the list: with 1 slot and 3 pictures it adds two nulls, a longer list is
            // left alone, and a second call adds nothing.
            while (row.background.Count < Pictures.imgAllLand[w].background.Count)
            {
                row.background.Add(null);
            }

            while (row.listImageBtnStatus.Count < Pictures.imgAllLand[w].listImageBtnStatus.Count)
            {
                row.listImageBtnStatus.Add(null);
            }
        }
    }

    /// <summary>Pet-shop rows per world: names and coin per second from the pets, starting coin prices by the shop's settings.</summary>
    public List<MapProductPet> BuildPetShop()
    {
        var shop = new List<MapProductPet>();
        PetShopSettings settings = Shop.petShop;
        for (int w = 0; w < Worlds.LandInGame.Count; w++)
        {
            LandDetail world = Worlds.LandInGame[w];
            var rows = new List<ProductPet>();
            // Running price, restarted for each world and carried from one pet to the next.
            long price = world.priceDfPet;
            for (int p = 0; p < world.listPet.Count; p++)
            {
                PetDetail pet = world.listPet[p];
                if (p > 0)
                {
                    // Each price builds on the previous one, and the first step has its own
                    // factor. From 100 with levelTwoTimes 3 and levelTimes 2, the prices run 100,
                    // 300, 600, 1200.
                    price = SafeMath.Multiply(price, p == 1 ? settings.levelTwoTimes : settings.levelTimes);
                }

                // idPet counts from 0 here, while CompletePets numbers the pet's own ID from 1. A
                // payout of 12 every 4 gives goldps 3; a time of zero or less gives 0 instead of a
                // division by zero.
                rows.Add(new ProductPet
                {
                    idPet = p,
                    petName = pet.petName,
                    price = price,
                    priceDiamond = 0,
                    goldps = pet.timeRewardCoin > 0 ? pet.bonusCoin / pet.timeRewardCoin : 0f,
                });
            }

            shop.Add(new MapProductPet { typeMap = world.typeMap, count_open = settings.count_open, listProduct = rows });
        }

        return shop;
    }

    /// <summary>The world-selection descriptions: unlock level, prices, counts and pictures per world.</summary>
    public List<MapGame> BuildWorldButtons()
    {
        var buttons = new List<MapGame>();
        for (int w = 0; w < Worlds.LandInGame.Count; w++)
        {
            LandDetail world = Worlds.LandInGame[w];
            // Null when there are fewer picture sets than worlds; the button is still made, with
            // null pictures and an empty levelPieceLand.
            ImgLand? pictures = w < Pictures.imgAllLand.Count ? Pictures.imgAllLand[w] : null;
            // World 0 starts open at level 0, and levelnewmap begins with world 1. With levels 5
            // and 10, world 1 needs 5, world 2 needs 10, and world 3, past the end of the array,
            // gets 0 yet still starts locked.
            buttons.Add(new MapGame
            {
                typeMap = world.typeMap,
                IDMap = w,
                isUnlock = w == 0,
                LevelUnlockMap = w == 0 ? 0 : w - 1 < Profile.levelnewmap.Length ? Profile.levelnewmap[w - 1] : 0,
                priceBasicPet = world.priceDfPet,
                priceBasicPiece = world.priceDfLand,
                CountPet = world.countPet,
                CountLand = world.countLand12,
                Background = pictures?.background.Count > 0 ? pictures.background[0] : null,
                TopShow = pictures?.background.Count > 1 ? pictures.background[1] : null,
                levelPieceLand = pictures != null ? [.. pictures.listImageBtnStatus] : [],
            });
        }

        return buttons;
    }
}
