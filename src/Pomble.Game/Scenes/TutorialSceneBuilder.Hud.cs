/*
 * Stages the lesson's top bar, round buttons, world strip and buy button under one stretched HUD
 * object, filled with fixed texts and pictures. Build calls BuildHud, which hands its pieces out
 * two ways: texts go to the TutorialController, and objects go to the TutorialLayout that Build
 * later gives to the fitter. The helpers make one piece each, and Inert switches off the Button
 * component of the copies. The buy button is instead returned to Build, which stores it in the
 * staged board; WireBuyPet reads it from there, so BuildHud must run first.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Board.Model;
using Pomble.Game.Features;
using Pomble.Game.Tutorial;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Scenes;

public static partial class TutorialSceneBuilder
{
    // The lesson's figures before its first purchase.
    private const string StartCoin = "300";
    /// <summary>
    /// The later figures are fixed texts too, not sums: 300 coins less this 12 and the land popup's
    /// 100 give the "188" that the buy-land step writes. Change one of them and the others must
    /// follow.
    /// </summary>
    private const string StartPrice = "$12";
    /// <summary>
    /// Shown twice, under the coin counter and under the lesson's world in the strip, so both
    /// labels start out equal.
    /// </summary>
    private const string StartIncome = "$1 / s";
    /// <summary>
    /// Equals the price on the upgrade popup, whose step then writes "0" here.
    /// </summary>
    private const string StartDiamonds = "50";

    private const float SkyRowY = RetentionFeatures.SkyRowY;

    /// <summary>
    /// The copy of the play screen's top bar and buttons, built from the play screen's own pieces.
    /// Only the buy button takes presses (when its step wants it); the rest are pictures.
    /// </summary>
    private static Button BuildHud(GameObject root, TutorialController lesson, TutorialLayout layout)
    {
        var hud = new GameObject("HUD", root);
        hud.Stretch();

        // Pill returns the text inside the counter, not the counter itself.
        lesson.CoinText = BoardKit.Pill(hud, "Coins", "art/icons/coin.png", new Vector2(-BoardKit.HudColumnX, 90), BoardKit.HudColumnWidth);
        lesson.CoinText.Content = StartCoin;
        lesson.IncomeText = BoardKit.Label(hud, "MoneyPerSecond", new Vector2(-BoardKit.HudColumnX, 164), new Vector2(BoardKit.HudColumnWidth, 50), 36, Color.Hex("#FFF6C8"), new Vector2(0.5f, 0));
        lesson.IncomeText.Content = StartIncome;
        lesson.DiamondText = BoardKit.Pill(hud, "Diamonds", "art/icons/diamond.png", new Vector2(BoardKit.HudColumnX, 90), BoardKit.HudColumnWidth);
        lesson.DiamondText.Content = StartDiamonds;
        // The text's parent is the whole counter, which is what the layout needs and what AddPlus
        // measures, so this must come before the AddPlus calls.
        layout.TopMoney = lesson.CoinText.GameObject.Parent;
        layout.TopDiamond = lesson.DiamondText.GameObject.Parent;
        AddPlus(layout.TopMoney!);
        AddPlus(layout.TopDiamond!);

        (Image fill, Text level) = BoardKit.BuildLevelBarView(hud);
        fill.FillAmount = 0.08f;
        level.Content = "LEVEL 1";
        layout.TopLevel = fill.GameObject.Parent;

        layout.ShopButton = HudButton(hud, "Btn Shop", Color.Hex("#FF8A3D"), "art/icons/shop_bags.png", "SHOP", new Vector2(-430, SkyRowY));
        // With a null label the button gets no caption and its icon sits 6 units lower than on a
        // captioned one.
        layout.CollectionButton = HudButton(hud, "Btn Collection", Color.Hex("#FF8FB1"), "art/icons/album.png", null, new Vector2(RetentionFeatures.AlbumX, SkyRowY));
        PopupLayout.AddPicture(layout.CollectionButton, "Star", BoardTables.Art("art/icons/glowing_star.png"), new Vector2(54, 54), new Vector2(50, -50));
        layout.QuestButton = QuestTv(hud);
        layout.SpinButton = BoardKit.BuildSpinButton(hud);
        // This button comes from BoardKit and not from HudButton or DockButton, which call Inert
        // themselves, so it is switched off here.
        Inert(layout.SpinButton);
        // Besides returning the strip, this call sets the lesson's WorldIncomeText.
        layout.TopMapSlider = WorldStrip(hud, lesson);

        layout.TopNewEgg = DockButton(hud, "Btn Egg", Color.Hex("#FFB03B"), "art/icons/egg.png", new Vector2(-345, -170));
        PopupLayout.AddLabel(layout.TopNewEgg, "Time", "6 s", 40, new Vector2(190, 56), new Vector2(0, 58));
        GameObject auto = DockButton(hud, "Btn AutoMerge", Color.Hex("#A6A8B4"), "art/icons/magnet.png", new Vector2(345, -170));
        PopupLayout.AddPicture(auto, "Plus", BoardTables.Art("art/icons/plus.png"), new Vector2(56, 56), new Vector2(62, -62));

        (Button buy, Image pet, Text price) = BoardKit.BuildBuyButtonView(hud);
        pet.Sprite = BoardTables.Art(ArtPath.Pet(World, 1));
        price.Content = StartPrice;
        // Starts closed through Interactable while the component stays enabled, unlike the copies
        // that go through Inert, because this button takes presses once its step wants them.
        buy.Interactable = false;

        // Grey while it waits would tell the player it cannot be pressed: it keeps its colours.
        buy.DisabledTint = Color.White;
        lesson.PriceText = price;
        layout.PetButton = buy.GameObject;
        return buy;
    }

    /// <summary>
    /// Centres the plus 8 units inside the counter's right edge: on a counter 300 wide, X is 150 -
    /// 8 = 142, so the 62-wide picture sticks out by 23. The counter's size must be set before the
    /// call.
    /// </summary>
    private static void AddPlus(GameObject counter) =>
        PopupLayout.AddPicture(counter, "Plus", BoardTables.Art("art/icons/plus.png"), new Vector2(62, 62), new Vector2((counter.Size.X / 2) - 8, 0));

    /// <summary>A round button of the sky row, as a picture: its face, icon and label.</summary>
    private static GameObject HudButton(GameObject hud, string name, Color tint, string icon, string? label, Vector2 at)
    {
        Button button = PopupLayout.AddRoundButton(hud, name, tint, 150, at);
        GameObject obj = button.GameObject;
        // Y grows downwards, so an anchor of 0 measures the button's position from the top edge of
        // the HUD.
        obj.Anchor = new Vector2(0.5f, 0);
        Inert(obj);
        // The icon moves up from -6 to -12 when there is a label, to leave room for the text at Y
        // 50.
        PopupLayout.AddPicture(obj, "Icon", BoardTables.Art(icon), new Vector2(104, 104), new Vector2(0, label == null ? -6 : -12));
        if (label != null)
        {
            PopupLayout.AddLabel(obj, "Label", label, 34, new Vector2(170, 50), new Vector2(0, 50));
        }

        return obj;
    }

    /// <summary>A round button of the dock, as a picture.</summary>
    private static GameObject DockButton(GameObject hud, string name, Color tint, string icon, Vector2 at)
    {
        Button button = PopupLayout.AddRoundButton(hud, name, tint, 190, at);
        GameObject obj = button.GameObject;
        // Anchored to the bottom edge, so the callers pass a negative Y (-170) to lift the button
        // into view.
        obj.Anchor = new Vector2(0.5f, 1);
        Inert(obj);
        PopupLayout.AddPicture(obj, "Icon", BoardTables.Art(icon), new Vector2(110, 110), new Vector2(0, -16));
        return obj;
    }

    /// <summary>The quest character's TV, as a picture.</summary>
    private static GameObject QuestTv(GameObject hud)
    {
        // Built from plain objects without a Button, so it needs no Inert call.
        var tv = new GameObject("Btn Quest", hud) { Anchor = new Vector2(0.5f, 0), Size = new Vector2(150, 150), LocalPosition = new Vector2(0, SkyRowY) };
        PopupLayout.AddPicture(tv, "Shadow", BoardTables.Art("art/ui/shadow.png"), new Vector2(150, 40), new Vector2(0, 78)).Color = new Color(0, 0, 0, 0.35f);
        PopupLayout.AddPicture(tv, "TV", BoardTables.Art("art/icons/tv.png"), tv.Size, Vector2.Zero);
        // Scales the screen's figures from a 256-unit square to the 150-unit TV: 120 by 88 becomes
        // about 70 by 52. The 150 must match the TV's size above.
        float k = 150f / 256f;
        var screen = new GameObject("Screen", tv) { Size = new Vector2(120 * k, 88 * k), LocalPosition = new Vector2(-12 * k, -4 * k) };
        Image glow = BoardKit.Panel(screen, Color.Hex("#1E3A78"));
        glow.PixelsPerUnitMultiplier = 0.5f;
        Text number = PopupLayout.AddLabel(screen, "Number", "7", 50, screen.Size, new Vector2(0, -2), Color.Hex("#0E1F47"), Color.Hex("#FFE86B"));
        number.OutlineWidth = 3;
        // The pivot lies low and left of the hand's middle, so LocalPosition places that point and
        // not the centre.
        var hand = new GameObject("Hand", tv) { Size = new Vector2(70, 70), LocalPosition = new Vector2(78, 30), Pivot = new Vector2(0.3f, 0.9f) };
        PopupLayout.AddPicture(hand, "Picture", BoardTables.Art("art/icons/hand_wave.png"), hand.Size, Vector2.Zero);
        return tv;
    }

    /// <summary>
    /// The world strip, as a picture: the lesson's world lit in the middle of the strip with its
    /// income under it (the second of the lesson's income labels), the others locked.
    /// </summary>
    private static GameObject WorldStrip(GameObject hud, TutorialController lesson)
    {
        var strip = new GameObject("World Strip", hud) { Size = new Vector2(1050, 180), LocalPosition = new Vector2(0, BoardKit.WorldStripY) };
        for (int w = 0; w < BoardRules.MaxWorlds; w++)
        {
            // Spaces the chips 150 apart, centred on the strip: seven worlds would run from -450
            // to 450. Dividing by 2f keeps the half step for an even count, so six would run from
            // -375 to 375.
            var chip = new GameObject($"World {w}", strip) { Size = new Vector2(110, 110), LocalPosition = new Vector2((w - ((BoardRules.MaxWorlds - 1) / 2f)) * 150, -6) };
            Image ring = chip.AddComponent<Image>();
            ring.Sprite = BoardTables.Art("art/ui/button_round.png");
            ring.Color = Color.Hex("#FFF4DC");
            ring.RaycastTarget = false;
            PopupLayout.AddPicture(chip, "Icon", BoardTables.Art(ArtPath.World(w, "icon")), new Vector2(80, 80), new Vector2(0, -8));
            // World is compared with a zero-based index, so it must stay below MaxWorlds;
            // otherwise all chips are locked and WorldIncomeText is never set.
            if (w != World)
            {
                PopupLayout.AddPicture(chip, "Dark", BoardTables.Art("art/ui/circle.png"), new Vector2(104, 104), new Vector2(0, -4)).Color = new Color(0.05f, 0.08f, 0.2f, 0.32f);
                PopupLayout.AddPicture(chip, "Lock", BoardTables.Art("art/icons/lock.png"), new Vector2(56, 56), new Vector2(0, -14));
                // Locked worlds stop here, which leaves the income pill to the lesson's world
                // alone.
                continue;
            }

            var pill = new GameObject("Label", chip) { Size = new Vector2(136, 40), LocalPosition = new Vector2(0, 48) };
            BoardKit.Panel(pill, BoardKit.PanelTint);
            lesson.WorldIncomeText = PopupLayout.AddLabel(pill, "Income", StartIncome, 24, pill.Size, new Vector2(0, -2));
            lesson.WorldIncomeText.OutlineWidth = 2;
        }

        return strip;
    }

    /// <summary>Keeps a copied button from reacting: it is a picture of the play screen's.</summary>
    private static void Inert(GameObject obj)
    {
        // Looks on the object itself and does nothing when it holds no Button. The land popups use
        // this for their video button as well.
        if (obj.GetComponent<Button>() is { } button)
        {
            button.Enabled = false;
        }
    }
}
