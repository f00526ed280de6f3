using System.Collections;
using System.Globalization;
using Pomble.Engine.Core;

namespace Pomble.Game.Services.Bundles;

/// <summary>Reading files out of the loaded bundles, and the progress watchers.</summary>
public sealed partial class AssetsBundles
{
    /// <summary>Starts reading one named file of that kind from the loaded bundle; none when no such bundle is loaded.</summary>
    public BundleAssetRequest? GetAssetBundleRequest(string assetBundleName, string assetName, BundleAssetKind kind) =>
        _dicAssetBundleData.TryGetValue(assetBundleName, out VokAssetBundleData? data) && data.AssetBundle is { } bundle
            ? new BundleAssetRequest(() => bundle.LoadAsset(assetName, kind) is { } asset ? [asset] : [])
            : null;

    /// <summary>Every file of that kind of one loaded bundle; the callback is not called when no such bundle is loaded.</summary>
    public IEnumerator AsyncLoadAllAssets(string assetBundleName, BundleAssetKind kind, Action<List<BundleAsset>>? callback) =>
        LoadOne(assetBundleName, kind, callback);

    /// <summary>Every file of one loaded bundle.</summary>
    public IEnumerator AsyncLoadAllAssets(string assetBundleName, Action<List<BundleAsset>>? callback) =>
        LoadOne(assetBundleName, null, callback);

    /// <summary>The same as <see cref="AsyncLoadAllAssets(string, Action{List{BundleAsset}}?)"/>.</summary>
    public IEnumerator AsyncLoadAllAssetsByName(string assetBundleName, Action<List<BundleAsset>>? callback) =>
        LoadOne(assetBundleName, null, callback);

    /// <summary>Every file of every loaded bundle of that kind, in the table's order; the callback always hears the list.</summary>
    public IEnumerator AsyncLoadAllAssets(ETypeAssetBundle typeAsset, Action<List<BundleAsset>>? callback) =>
        LoadMany(info => info.Type == typeAsset, callback);

    /// <summary>Every file of every loaded bundle of that kind and sub-kind.</summary>
    public IEnumerator AsyncLoadAllAssets(ETypeAssetBundle typeAsset, ESubTypeAssetBundle subTypeAsset, Action<List<BundleAsset>>? callback) =>
        LoadMany(info => info.Type == typeAsset && info.SubType == subTypeAsset, callback);

    /// <summary>Reports a bundle request's progress each frame until it is done.</summary>
    public IEnumerator WatchDownloadingProgress(string bundleName, BundleRequest? request)
    {
        while (request is { IsDone: false })
        {
            Events.AssetProgress?.Invoke(bundleName, request.Progress);
            if (_assetBundleConfigInfo.EnableLogProgress)
            {
                Log.Info("<color=green>WatchDownloadingProgress " + bundleName + ": " + request.Progress.ToString(CultureInfo.InvariantCulture) + "</color>");
            }

            yield return null;
        }

        Events.AssetProgress?.Invoke(bundleName, 1f);
        Log.Info("<color=green>WatchDownloadingProgress " + bundleName + " is complete</color>");
    }

    /// <summary>Logs a file read's progress each frame until it is done.</summary>
    public IEnumerator WatchRequestingProgress(string bundleName, BundleAssetRequest load)
    {
        ArgumentNullException.ThrowIfNull(load);
        while (!load.IsDone)
        {
            if (_assetBundleConfigInfo.EnableLogProgress)
            {
                Log.Info("WatchRequestingProgress " + bundleName + ": " + load.Progress.ToString(CultureInfo.InvariantCulture));
            }

            yield return null;
        }

        Log.Info("<color=green>WatchRequestingProgress " + bundleName + " is complete</color>");
    }

    private IEnumerator LoadOne(string assetBundleName, BundleAssetKind? kind, Action<List<BundleAsset>>? callback)
    {
        if (!_dicAssetBundleData.TryGetValue(assetBundleName, out VokAssetBundleData? data) || data.AssetBundle is not { } bundle)
        {
            yield return null;
            yield break;
        }

        var load = new BundleAssetRequest(() => bundle.LoadAssets(kind));
        while (!load.IsDone)
        {
            yield return null;
        }

        callback?.Invoke(load.Assets);
    }

    private IEnumerator LoadMany(Func<VokBundleInfo, bool> matches, Action<List<BundleAsset>>? callback)
    {
        var all = new List<BundleAsset>();
        foreach (VokAssetBundleData data in _dicAssetBundleData.Values.ToList())
        {
            if (data.BundleInfo is not { } info || !matches(info) || data.AssetBundle is not { } bundle)
            {
                continue;
            }

            var load = new BundleAssetRequest(() => bundle.LoadAssets());
            while (!load.IsDone)
            {
                yield return null;
            }

            all.AddRange(load.Assets);
        }

        callback?.Invoke(all);
    }
}
