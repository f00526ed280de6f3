/*
 * Plain mutable holder for two sprites, both null until assigned, so readers must allow for null.
 */
using Pomble.Engine.Rendering;

namespace Pomble.Game.Foundation.Tables;

/// <summary>Two world-selection images.</summary>
public sealed class ImageMap
{
    public Sprite? ShowMap;
    public Sprite? TopShowMap;
}
