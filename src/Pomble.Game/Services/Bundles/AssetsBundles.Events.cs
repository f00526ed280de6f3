using Pomble.Game.Foundation;

namespace Pomble.Game.Services.Bundles;

/// <summary>What the bundle manager announces; each game has its own listeners.</summary>
public sealed partial class AssetsBundles
{
    /// <summary>The configuration has been read and the platform entry chosen.</summary>
    public static event Action OnDownloadConfigCompleted
    {
        add => Events.ConfigCompleted += value;
        remove => Events.ConfigCompleted -= value;
    }

    /// <summary>A pass begins on an enabled platform entry.</summary>
    public static event Action OnDownloadAllAssetStart
    {
        add => Events.AllAssetStart += value;
        remove => Events.AllAssetStart -= value;
    }

    /// <summary>The start pass ended (false at once without a platform entry).</summary>
    public static event Action<bool> OnDownloadAllAssetCompleted
    {
        add => Events.AllAssetCompleted += value;
        remove => Events.AllAssetCompleted -= value;
    }

    /// <summary>A bundle's request was sent.</summary>
    public static event Action<string> OnDownloadAssetStart
    {
        add => Events.AssetStart += value;
        remove => Events.AssetStart -= value;
    }

    /// <summary>A bundle's attempt ended (not raised for skipped bundles).</summary>
    public static event Action<string, bool> OnDownloadAssetCompleted
    {
        add => Events.AssetCompleted += value;
        remove => Events.AssetCompleted -= value;
    }

    /// <summary>A bundle's download progress, 0 to 1, from the progress watcher.</summary>
    public static event Action<string, float> OnDownloadAssetProgress
    {
        add => Events.AssetProgress += value;
        remove => Events.AssetProgress -= value;
    }

    private static Listeners Events => HostState.Get<Listeners>();

    /// <summary>The running game's listeners.</summary>
    public sealed class Listeners
    {
        public Action? ConfigCompleted { get; set; }

        public Action? AllAssetStart { get; set; }

        public Action<bool>? AllAssetCompleted { get; set; }

        public Action<string>? AssetStart { get; set; }

        public Action<string, bool>? AssetCompleted { get; set; }

        public Action<string, float>? AssetProgress { get; set; }
    }
}
