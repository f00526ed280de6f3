using Pomble.Engine.Core;
using Pomble.Game.Board.Play;
using Pomble.Game.Features.DailyGift;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Analytics;
using Pomble.Game.Services.Bundles;
using Pomble.Game.Services.Cloud;
using Pomble.Game.Services.Reminders;
using Pomble.Game.Services.RemoteConfig;
using Pomble.Game.Services.Review;
using Pomble.Game.Services.Social;
using Pomble.Game.Shop.Boosts;

namespace Pomble.Game.Scenes;

/// <summary>
/// The managers every scene reaches through their singleton slots: the table holders (filled from
/// assets/data), the save component, the sound tables, the ad facade, the analytics trackers, the
/// reminders, the cloud start-up, the social login, the store-review entry, and the remote
/// configuration with the content bundles (idle unless services.json starts them). They live on
/// one object that survives scene loads, built by the first scene only once per run.
/// </summary>
public static class CoreManagers
{
    public const string ObjectName = "Managers";

    /// <summary>Every preference entry brought into its range at start: the foundation's and the board's, the daily gift's, the free tries', the owed level-ups.</summary>
    public static IEnumerable<StoredRange> StoredRanges =>
        [.. PreferenceRepair.Ranges, .. DailyGiftLadder.StoredRanges, .. FreeTrialCooldown.StoredRanges, .. OwedLevelUps.StoredRanges];

    /// <summary>Builds the managers unless they already exist. A missing table file is an error naming it.</summary>
    public static void Ensure()
    {
        if (GameDataSave.Instance != null)
        {
            return;
        }

        GameTables tables = GameTables.Load();
        var managers = new GameObject(ObjectName);
        MapDatabase map = Persistent<MapDatabase>(managers);
        ProductData products = Persistent<ProductData>(managers);
        ManagerImagePet petPictures = Persistent<ManagerImagePet>(managers);
        PombleData pomble = Persistent<PombleData>(managers);
        UserDatabase users = Persistent<UserDatabase>(managers);
        MissionData missions = Persistent<MissionData>(managers);
        tables.FillHolders(map, products, petPictures, pomble, users, missions);

        // The save component comes after the holders: its creation handler fills them from the saved record.
        GameDataSave save = Persistent<GameDataSave>(managers);
        save.mapData = map;
        save.userData = users;
        save.datamission = missions;
        save.productData = products;
        save.versionGame = Application.Version;

        // The preferences' counts, prices, dates and owed rewards are checked once the save is read and
        // the journal of claims settled with it, so that what the journal puts back is checked too.
        save.CheckPreferencesAfterStartUp(StoredRanges);
        Persistent<Sounds>(managers);
        Persistent<SoundsPet>(managers);
        Persistent<AdManager>(managers);
        Persistent<AnalyticsManager>(managers);
        Persistent<Notifications>(managers);
        Persistent<Firebases>(managers);
        Persistent<FacebookManager>(managers);
        managers.AddComponent<GoogleRateManager>();
        Persistent<AppiraterManager>(managers);
        Persistent<VokServices>(managers);
        Persistent<VokPlugin>(managers);
        Persistent<AssetsBundles>(managers);
    }

    private static T Persistent<T>(GameObject owner)
        where T : Foundation.Singleton<T>, new()
    {
        T manager = owner.AddComponent<T>();
        manager.IsPersistence = true;
        return manager;
    }
}
