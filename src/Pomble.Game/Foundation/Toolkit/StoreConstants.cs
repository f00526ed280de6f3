namespace Pomble.Game.Foundation.Toolkit;

/// <summary>
/// The game's store identifiers, links and feedback address. Every link is a web address: a
/// desktop has no store or social application to hand a custom scheme to, and the link opener
/// only accepts https: and mailto:.
/// </summary>
public static class StoreConstants
{
    public const string GAME_NAME = "Pomble";

    public const string MAIL_FEEDBACK = "feedback@vokstudio.games";

    public const string ID_Pomble = "com.vokstudio.pomble";

    /// <summary>The game's number in the iOS store's attribution settings (not the review-page number).</summary>
    public const string Appstore_Pomble = "1623048715";

    public const string Scheme_Pomble = "vokpomble";

    private const string AppStoreGameId = "1623048791";
    private const string AppStoreArtistId = "1623047120";
    private const string PlayDeveloperId = "7358291046182735410";
    private const string FacebookPageId = "104729381562947";

    /// <summary>The review page of the game in the iOS store.</summary>
    public const string LINK_APP_IOS = "https://apps.apple.com/app/id" + AppStoreGameId + "?action=write-review&mt=8";

    /// <summary>The game's details page in the Android store.</summary>
    public const string LINK_APP_ANDROID = "https://play.google.com/store/apps/details?id=" + ID_Pomble;

    /// <summary>The maker's artist page in the iOS store.</summary>
    public const string LINK_PUBLISHER_IOS = "https://apps.apple.com/developer/id" + AppStoreArtistId + "?uo=4";

    /// <summary>The maker's developer page in the Android store.</summary>
    public const string LINK_PUBLISHER_ANDROID = "https://play.google.com/store/apps/dev?id=" + PlayDeveloperId;

    /// <summary>The maker's page on Facebook.</summary>
    public const string VOK_FACEBOOK_LINK = "https://www.facebook.com/vokstudio.pomble";

    /// <summary>The maker's page by its numeric page identifier.</summary>
    public const string VOK_FACEBOOK_APP_IOS = "https://www.facebook.com/profile.php?id=" + FacebookPageId;

    /// <summary>The maker's page by its page name, on Facebook's light site.</summary>
    public const string VOK_FACEBOOK_APP_ANDROID = "https://m.facebook.com/vokstudio.pomble";

    /// <summary>The game's package identifier, whatever the index.</summary>
    public static string GetAppID(int index) => ID_Pomble;

    /// <summary>The game's attribution store number, whatever the index.</summary>
    public static string GetAppstoreID(int index) => Appstore_Pomble;

    /// <summary>The Android store details link of the game, whatever the index.</summary>
    public static string GetLinkApp(int index) => LINK_APP_ANDROID;
}
