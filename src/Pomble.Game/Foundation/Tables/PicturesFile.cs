using System.Text.Json.Serialization;
using Pomble.Engine.Rendering;

namespace Pomble.Game.Foundation.Tables;

/// <summary>The shape of pictures.json: asset paths of the pictures attached to the tables.</summary>
public sealed class PicturesFile
{
    public Sprite? imgLock;
    public List<ImgLand> imgAllLand = [];
    public List<ImageProductPet> listimageLock = [];
    public SpriteIcon iconGold = new();
    [JsonPropertyName("iconDiamon")]
    public SpriteIcon iconDiamond = new();
}
