using Pomble.Engine.Rendering;

namespace Pomble.Game.Services.Bundles;

/// <summary>One file loaded from a content bundle: a picture, a sound's bytes or a text.</summary>
public sealed record BundleAsset(string Name, BundleAssetKind Kind, byte[] Data, Texture2D? Texture = null, string? Text = null);
