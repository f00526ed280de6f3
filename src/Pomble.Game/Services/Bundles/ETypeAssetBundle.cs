namespace Pomble.Game.Services.Bundles;

/// <summary>What a content bundle holds.</summary>
public enum ETypeAssetBundle
{
    None = 0,
    Object = 1,
    Scene = 2,
    Data = 3,
}
