namespace Pomble.Game.Services.Bundles;

/// <summary>The finer kind of a content bundle.</summary>
public enum ESubTypeAssetBundle
{
    None = 0,
    Template = 1,
    Music = 2,
    Sound = 3,
}
