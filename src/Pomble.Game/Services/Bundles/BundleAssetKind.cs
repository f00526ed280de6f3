namespace Pomble.Game.Services.Bundles;

/// <summary>The kinds of file a content bundle may carry; anything else in it is left alone.</summary>
public enum BundleAssetKind
{
    /// <summary>A PNG picture (".png").</summary>
    Texture,

    /// <summary>A sound (".wav", ".ogg"), kept as its bytes.</summary>
    Sound,

    /// <summary>A text (".json", ".txt"), read as UTF-8.</summary>
    Text,
}
