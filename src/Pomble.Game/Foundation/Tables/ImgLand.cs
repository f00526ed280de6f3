using Pomble.Engine.Rendering;

namespace Pomble.Game.Foundation.Tables;

/// <summary>One world's pictures: the source from which loaded rows get their pictures back.</summary>
public sealed class ImgLand
{
    public Sprite? icon;

    /// <summary>Entry 0 the backdrop, entry 1 the top backdrop.</summary>
    public List<Sprite?> background = [];

    /// <summary>Land pictures by land level 0 to 3.</summary>
    public List<Sprite?> listImageBtnStatus = [];

    /// <summary>The twelve pet pictures by level - 1.</summary>
    public List<Sprite?> imagepet = [];
}
