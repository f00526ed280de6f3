using Pomble.Engine.Rendering;

namespace Pomble.Game.UI.Rating;

/// <summary>The empty and the filled heart of the rating.</summary>
public readonly record struct RateSpriteReference(Sprite? HeartUnselected, Sprite? HeartSelected);
