using Pomble.Engine.Core;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Foundation.Data;

/// <summary>
/// Builds the scene object that holds the table holders and the save component, filled from the
/// authored tables. The object survives scene loads, so the save is opened and migrated once per
/// run and the save component is there whenever the application pauses, loses focus or quits.
/// </summary>
public static class GameDataObjects
{
    /// <summary>Name of the object.</summary>
    public const string ObjectName = "GameData";

    /// <summary>
    /// Creates the object (once per run: when it exists already the existing save component is
    /// returned). The components' creation handlers run when the object is switched on at the end,
    /// after every holder was filled and wired.
    /// </summary>
    public static GameDataSave Build(GameTables? tables = null)
    {
        if (GameDataSave.Instance is { IsDestroyed: false } existing)
        {
            return existing;
        }

        tables ??= GameTables.Load();
        var host = new GameObject(ObjectName);
        host.SetActive(false);
        MapDatabase map = host.AddComponent<MapDatabase>();
        ProductData products = host.AddComponent<ProductData>();
        ManagerImagePet petPictures = host.AddComponent<ManagerImagePet>();
        PombleData pomble = host.AddComponent<PombleData>();
        UserDatabase users = host.AddComponent<UserDatabase>();
        MissionData missions = host.AddComponent<MissionData>();
        GameDataSave save = host.AddComponent<GameDataSave>();
        tables.FillHolders(map, products, petPictures, pomble, users, missions);
        map.IsPersistence = products.IsPersistence = petPictures.IsPersistence = pomble.IsPersistence = true;
        users.IsPersistence = missions.IsPersistence = save.IsPersistence = true;
        save.versionGame = tables.Profile.versionGame;
        save.mapData = map;
        save.userData = users;
        save.datamission = missions;
        save.productData = products;
        host.SetActive(true);
        return save;
    }
}
