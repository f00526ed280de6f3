using Pomble.Engine.Core;
using Pomble.Engine.Rendering;

namespace Pomble.Engine.UI.Typography;

/// <summary>
/// A named list of icons that rich text can show inline with <c>&lt;sprite="Name" index=n&gt;</c>.
/// The game registers its icon sets at start; the first one registered is the default
/// for tags that name no set (<c>&lt;sprite=n&gt;</c>).
/// </summary>
public sealed class SpriteAsset
{
    public SpriteAsset(string name, IReadOnlyList<Sprite> sprites)
    {
        Name = name;
        Sprites = sprites;
    }

    public string Name { get; }

    public IReadOnlyList<Sprite> Sprites { get; }

    /// <summary>The current host's set used by tags that name none.</summary>
    public static SpriteAsset? Default
    {
        get => GameHost.Current?.IconSets.Default;
        set => GameHost.Require().IconSets.Default = value;
    }

    /// <summary>Registers (or replaces) an icon set of the current host; the first becomes the default.</summary>
    public static SpriteAsset Register(string name, IReadOnlyList<Sprite> sprites)
    {
        var asset = new SpriteAsset(name, sprites);
        IconSets sets = GameHost.Require().IconSets;
        sets.ByName[name] = asset;
        sets.Default ??= asset;
        return asset;
    }

    /// <summary>The current host's set of that name, or null.</summary>
    public static SpriteAsset? Find(string name) => GameHost.Current?.IconSets.ByName.GetValueOrDefault(name);

    /// <summary>Forgets every set of the current host.</summary>
    public static void Clear()
    {
        IconSets sets = GameHost.Require().IconSets;
        sets.ByName.Clear();
        sets.Default = null;
    }

    /// <summary>The icon at an index, or null when there is none.</summary>
    public Sprite? At(int index) => index >= 0 && index < Sprites.Count ? Sprites[index] : null;

    /// <summary>The icon whose file name (without folder and extension) is <paramref name="name"/>.</summary>
    public Sprite? Named(string name)
    {
        foreach (Sprite s in Sprites)
        {
            if (string.Equals(System.IO.Path.GetFileNameWithoutExtension(s.Path), name, StringComparison.OrdinalIgnoreCase))
            {
                return s;
            }
        }

        return null;
    }
}
