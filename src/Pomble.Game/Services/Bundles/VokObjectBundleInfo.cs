namespace Pomble.Game.Services.Bundles;

/// <summary>A named address; nothing in the game uses it.</summary>
public sealed class VokObjectBundleInfo
{
    public string Name { get; set; } = "";

    public string Url { get; set; } = "";
}
