using System.Collections;
using System.Globalization;
using Pomble.Engine.Core;
using Pomble.Game.Foundation;

namespace Pomble.Game.Services.Bundles;

/// <summary>The start pass, the background pass and the fetch of one bundle.</summary>
public sealed partial class AssetsBundles
{
    /// <summary>Seconds of game time between two bundles of the background pass.</summary>
    public const float BackgroundGapSeconds = 0.25f;

    /// <summary>The start pass: every bundle marked for the start, in order; then the background pass.</summary>
    public IEnumerator AsyncDownloadAllAsset()
    {
        yield return StartCoroutine(Pass(atStart: true));
        yield return null;
        yield return StartCoroutine(AsyncDownloadAllAssetInBackground());
    }

    /// <summary>The background pass: the other bundles, with a short gap after each.</summary>
    public IEnumerator AsyncDownloadAllAssetInBackground() => Pass(atStart: false);

    // One pass over the entry's bundles. The start pass waits a frame after each bundle and
    // reports its result; the background pass waits a little longer and reports nothing.
    private IEnumerator Pass(bool atStart)
    {
        string pass = atStart ? "AsyncDownloadAllAsset" : "AsyncDownloadAllAssetInBackground";
        Log.Info(string.Format(CultureInfo.InvariantCulture, "<color=blue>{0} platformName: {1}</color>", atStart ? "AsyncDownloadAssetBundle" : pass, PlatformName));
        while (_isDownloadingAsset)
        {
            yield return null;
        }

        _isLoadAllAssetSuccess = false;
        _isDownloadingAsset = true;
        if (InfoPlatformBundle is { Enable: true } entry)
        {
            _isLoadAllAssetSuccess = true;
            Events.AllAssetStart?.Invoke();
            if (DownloadMethod == EDownloadAssetBundleMethod.LoadFromCacheOrDownload)
            {
                foreach (VokBundleInfo bundle in (entry.BundleInfos ?? []).ToList())
                {
                    yield return StartCoroutine(AsyncLoadFromCacheOrDownload(bundle, atStart));
                    yield return atStart ? null : Yielders.Get(BackgroundGapSeconds);
                }
            }
        }

        Log.Info(_isLoadAllAssetSuccess
            ? "<color=green>" + pass + " OnLoadAllAssetCompleted</color>"
            : "<color=red>" + pass + " OnLoadAllAssetFailed</color>");
        if (atStart)
        {
            Events.AllAssetCompleted?.Invoke(_isLoadAllAssetSuccess);
        }

        _isDownloadingAsset = false;
    }

    /// <summary>
    /// One bundle: skipped when it is loaded already, belongs to the other pass or has no name.
    /// Its name, address and checksum are checked before anything is sent; then the cache gives
    /// its stored copy or fetches, checks and stores it.
    /// </summary>
    public IEnumerator AsyncLoadFromCacheOrDownload(VokBundleInfo info, bool isWhenStart)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (string.IsNullOrEmpty(info.Name) || _dicAssetBundleData.ContainsKey(info.Name) || info.IsDownloadWhenStart != isWhenStart)
        {
            yield return null;
            yield break;
        }

        string name = info.Name;
        if (!TryPrepare(info, out BundleSource? source, out string cacheName, out string? refusal))
        {
            Log.Error("Load Asset " + name + " refused: " + refusal);
            _isLoadAllAssetSuccess = false;
            Finish(name, false);
            yield return null;
            yield break;
        }

        Log.Info("<color=yellow> Start download asset NAME:" + name + "</color>");
        Log.Info("<color=blue>at url: " + source!.Address + "</color>");
        Events.AssetStart?.Invoke(name);
        string strHash = info.Version.ToString(CultureInfo.InvariantCulture);
        string hash = BundleCache.HashText(info.Version);
        Log.Info("<color=blue> strHash:" + strHash + "</color>");
        Log.Info("<color=blue> hash:" + hash + "</color>");
        Log.Info("<color=red>hash:" + hash + (Cache.IsCached(cacheName, hash) ? " is cached </color>" : " isn't cached </color>"));

        BundleRequest request = Cache.Request(source, cacheName, hash, info.Sha256!);
        while (!request.IsDone)
        {
            yield return null;
        }

        bool success = request.Bundle is not null;
        if (success)
        {
            _dicAssetBundleData[name] = new VokAssetBundleData(info, request.Bundle!);
        }
        else
        {
            Log.Error("Load Asset " + name + ": " + request.Error);
            _isLoadAllAssetSuccess = false;
        }

        Finish(name, success);
        yield return null;
    }

    private bool TryPrepare(VokBundleInfo info, out BundleSource? source, out string cacheName, out string? refusal)
    {
        source = null;
        if (!BundleCache.TryCacheName(info.Name, out cacheName, out refusal))
        {
            return false;
        }

        if (!BundleCache.IsSha256(info.Sha256))
        {
            refusal = "the bundle's entry has no \"sha256\" checksum (64 hex digits).";
            return false;
        }

        return BundleAddress.TryResolve(info, InfoPlatformBundle?.UrlServer, PlatformName, _entryIsBuiltIn, GameFolder, out source, out refusal);
    }

    private static void Finish(string name, bool success)
    {
        Log.Info(success ? "<color=green>Load Asset " + name + " Success!</color>" : "<color=red>Load Asset " + name + " Failed!</color>");
        Events.AssetCompleted?.Invoke(name, success);
    }
}
