using Pomble.Engine.Rendering;

namespace Pomble.Game.Foundation.Tables;

/// <summary>One world's twelve pet pictures for the pet shop.</summary>
public sealed class ImageProductPet
{
    public List<Sprite?> listsprite = [];
}
