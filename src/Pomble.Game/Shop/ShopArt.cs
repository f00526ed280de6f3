using Pomble.Engine.Rendering;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Shop;

/// <summary>The pictures of the land and reward popups.</summary>
internal static class ShopArt
{
    public static Sprite? Coin => Sprite.TryLoad("art/icons/coin.png");

    public static Sprite? Diamond => Sprite.TryLoad("art/icons/diamond.png");

    public static Sprite? Video => Sprite.TryLoad("art/icons/video_ad.png");

    public static Sprite? Star => Sprite.TryLoad("art/icons/glowing_star.png");

    public static Sprite? StarParticle => Sprite.TryLoad("art/ui/star_particle.png");

    public static Sprite? Rays => Sprite.TryLoad("art/ui/rays.png");

    public static Sprite? Glow => Sprite.TryLoad("art/ui/glow.png");

    public static Sprite? Arrow => Sprite.TryLoad("art/icons/right_arrow.png");

    public static Sprite? MoneyBag => Sprite.TryLoad("art/icons/money_bag.png");

    public static Sprite? Clock => Sprite.TryLoad("art/icons/clock.png");

    public static Sprite? X2 => Sprite.TryLoad("art/icons/x2.png");

    public static Sprite? Hourglass => Sprite.TryLoad("art/icons/hourglass.png");

    public static Sprite? NoEntry => Sprite.TryLoad("art/icons/no_entry.png");

    /// <summary>
    /// The picture of a land of <paramref name="world"/> at <paramref name="level"/> (0 closed, 1 to 3):
    /// the world row's own picture when the tables carry one, otherwise the world's art file.
    /// </summary>
    public static Sprite? Land(int world, int level)
    {
        if (Mapdatabase.Instance is { } db && world >= 0 && world < db.LandInGame.Count)
        {
            List<Sprite?> pictures = db.LandInGame[world].listImageBtnStatus;
            if (level >= 0 && level < pictures.Count && pictures[level] != null)
            {
                return pictures[level];
            }
        }

        return Sprite.TryLoad($"art/worlds/w{Math.Max(0, world)}_land{Math.Clamp(level, 0, 3)}.png");
    }

    /// <summary>The icon of a world, for the new-world notice of a level-up.</summary>
    public static Sprite? WorldIcon(int world) => Sprite.TryLoad($"art/worlds/w{Math.Max(0, world)}_icon.png");
}
