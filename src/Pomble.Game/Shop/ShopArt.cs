/*
 * Maps the pictures used by the shop popups to their art files, so that the paths stand in one
 * place. The plain icons are properties that call Sprite.TryLoad on each read and may give null,
 * which callers check before they ask for slicing. The methods choose a path by upgrade kind,
 * world or level. Land alone looks in the map table first and turns to a file when the table has
 * no picture.
 */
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

    public static Sprite? ShopBags => Sprite.TryLoad("art/icons/shop_bags.png");

    public static Sprite? Paw => Sprite.TryLoad("art/icons/paw.png");

    public static Sprite? Lightning => Sprite.TryLoad("art/icons/lightning.png");

    public static Sprite? UpArrow => Sprite.TryLoad("art/icons/up_arrow.png");

    public static Sprite? GemBlue => Sprite.TryLoad("art/icons/gem_blue.png");

    public static Sprite? Plus => Sprite.TryLoad("art/icons/plus.png");

    public static Sprite? NoAds => Sprite.TryLoad("art/icons/no_ads.png");

    public static Sprite? Banknote => Sprite.TryLoad("art/icons/banknote.png");

    /// <summary>
    /// Loaded with a border of 40 on all four sides, as Card is, because callers draw both as
    /// sliced images that stretch to many sizes.
    /// </summary>
    public static Sprite? Tab => Sprite.TryLoad("art/ui/tab.png", new System.Numerics.Vector4(40, 40, 40, 40));

    public static Sprite? Card => Sprite.TryLoad("art/ui/panel.png", new System.Numerics.Vector4(40, 40, 40, 40));

    /// <summary>The picture of a permanent upgrade's row.</summary>
    public static Sprite? UpgradeIcon(UpgradeKind kind) => Sprite.TryLoad(kind switch
    {
        UpgradeKind.OfflineTime => "art/icons/clock.png",
        UpgradeKind.EggSpeed => "art/icons/egg_hatching.png",
        UpgradeKind.AutoMerge => "art/icons/magnet.png",
        UpgradeKind.OfflineBonus => "art/icons/chart_up.png",
        _ => "art/icons/money_bag.png",
    });

    /// <summary>
    /// The picture of a land of <paramref name="world"/> at <paramref name="level"/> (0 closed, 1 to 3):
    /// the world row's own picture when the tables carry one, otherwise the world's art file.
    /// </summary>
    public static Sprite? Land(int world, int level)
    {
        // A missing database or a world outside the table skips to the art file instead of
        // failing.
        if (MapDatabase.Instance is { } db && world >= 0 && world < db.LandInGame.Count)
        {
            // The level is checked unclamped here, so a level past the list, or a null entry in
            // it, also falls through to the file.
            List<Sprite?> pictures = db.LandInGame[world].listImageBtnStatus;
            if (level >= 0 && level < pictures.Count && pictures[level] != null)
            {
                return pictures[level];
            }
        }

        // Out-of-range input is pulled to the nearest name: world 2 at level 5 gives w2_land3.png,
        // and world -1 at level 2 gives w0_land2.png. A world too high is not capped, so its file
        // may be missing and the result null.
        return Sprite.TryLoad($"art/worlds/w{Math.Max(0, world)}_land{Math.Clamp(level, 0, 3)}.png");
    }

    /// <summary>The icon of a world, for the new-world notice of a level-up.</summary>
    public static Sprite? WorldIcon(int world) => Sprite.TryLoad($"art/worlds/w{Math.Max(0, world)}_icon.png");
}
