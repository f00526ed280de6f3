namespace Pomble.Game.Services.Bundles;

/// <summary>How bundles are fetched; only <see cref="LoadFromCacheOrDownload"/> fetches anything.</summary>
public enum EDownloadAssetBundleMethod
{
    LoadFromMemoryAsync = 0,
    LoadFromFile = 1,
    LoadFromCacheOrDownload = 2,
    WebRequest = 3,
}
