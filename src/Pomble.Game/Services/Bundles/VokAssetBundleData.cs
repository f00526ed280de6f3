namespace Pomble.Game.Services.Bundles;

/// <summary>A loaded bundle and the entry it was fetched for.</summary>
public sealed class VokAssetBundleData
{
    public VokAssetBundleData()
    {
    }

    public VokAssetBundleData(VokBundleInfo bundleInfo, ContentBundle assetBundle)
    {
        BundleInfo = bundleInfo;
        AssetBundle = assetBundle;
    }

    public VokBundleInfo? BundleInfo { get; set; }

    public ContentBundle? AssetBundle { get; set; }
}
