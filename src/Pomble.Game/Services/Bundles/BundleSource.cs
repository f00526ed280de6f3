namespace Pomble.Game.Services.Bundles;

/// <summary>Where a bundle's file comes from: an https address, or a file inside the game's own folder.</summary>
public sealed record BundleSource(string Address, string? LocalPath = null)
{
    public bool IsLocal => LocalPath is not null;
}
