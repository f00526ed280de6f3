/*
 * Assembles the shop fan under the play scene's root: a full-size dim, two entries and the round
 * shop button, on one layer. Build hands these pieces to the PlayButtonShop on the button, then
 * fills a ShopManager with the four buttons that lead to shops. The shop button and the dim get
 * their listeners here, while ShopManager adds those of the entries and counters in its Start, so
 * its fields must be set before Start runs. Scene objects are looked up by name once, so they have
 * to be in place before Build is called.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>Puts the shop button and its fan into the play scene, and makes the HUD's coin and diamond counters open their shops.</summary>
public static class ShopFanBuilder
{
    /// <summary>The fan's layer: above the board, the HUD and the falling TV, below every popup.</summary>
    public const int FanLayer = PopupLayers.Popups - 15;

    /// <summary>Where the shop button sits: the sky at the top left, under the coin counter.</summary>
    public static readonly Vector2 ButtonAt = new(-430, 280);

    private static readonly Color ButtonTint = Color.Hex("#FF8A3D");
    private static readonly Color PowerTint = Color.Hex("#8E5BE8");
    private static readonly Color PetTint = Color.Hex("#4CC85A");

    /// <summary>Builds the fan into <paramref name="root"/> and wires the counters of <paramref name="hud"/>; returns the fan.</summary>
    public static PlayButtonShop Build(GameObject root, GameObject hud)
    {
        var layer = new GameObject("Shop fan", root) { SortingOrder = FanLayer };
        layer.Stretch();

        var dimObject = new GameObject("Dim", layer);
        dimObject.Stretch();
        Image dim = dimObject.AddComponent<Image>();
        dim.Sprite = PopupStyle.Dim;
        // Starts fully transparent; the same Image becomes the fan's background below.
        dim.Color = new Color(0, 0, 0, 0);
        Button dimButton = dimObject.AddComponent<Button>();
        // The dim fills the whole layer, so a press must not shrink it: at a smaller scale its
        // edges would pull in from the layer's.
        dimButton.PressedScale = 1f;

        // y grows downward from the top edge. The entries are 150 high and centred at y 450 and
        // 630, so they span 375 to 525 and 555 to 705 with 30 between them, and the shop button
        // ends above them at 355. All three follow ButtonAt.
        PlayButtonShop.Entry power = Entry(layer, "Shop PowerUps", ShopArt.Lightning, "POWER-UPS", "Boost your pets", PowerTint, ButtonAt + new Vector2(250, 170));
        PlayButtonShop.Entry pet = Entry(layer, "Shop Pets", ShopArt.Paw, "PET SHOP", "Pets, upgrades, gems", PetTint, ButtonAt + new Vector2(250, 350));

        var button = new GameObject("Btn Shop", layer) { Anchor = new Vector2(0.5f, 0), Size = new Vector2(150, 150), LocalPosition = ButtonAt };
        Image face = button.AddComponent<Image>();
        face.Sprite = PopupStyle.RoundButton;
        face.Color = ButtonTint;
        ShopLayout.AddPicture(button, "Icon", ShopArt.ShopBags, new Vector2(104, 104), new Vector2(0, -12));
        PopupLayout.AddLabel(button, "Label", "SHOP", 34, new Vector2(170, 50), new Vector2(0, 50));
        var mark = new GameObject("Close mark", button) { Size = new Vector2(64, 64), LocalPosition = new Vector2(54, -54) };
        ShopLayout.AddPicture(mark, "Cross", Sprite.TryLoad("art/icons/cross_button.png"), new Vector2(64, 64), Vector2.Zero);
        // Hidden by its alpha, not left out, because BuildAnimations takes the mark as one of its
        // pieces.
        mark.AddComponent<CanvasGroup>().Alpha = 0f;
        Button click = button.AddComponent<Button>();

        PlayButtonShop fan = button.AddComponent<PlayButtonShop>();
        fan.background = dim;
        // These two go by object name, so renaming either in the scene breaks the lookup without a
        // compile error.
        fan.canvasTvDropped = root.FindChild("TV layer");
        fan.objectMain = root.FindChild("Board");
        fan.BuildAnimations(button, mark, power, pet);
        click.OnClick.AddListener(fan.Open);
        dimButton.OnClick.AddListener(fan.Close);

        ShopManager shops = layer.AddComponent<ShopManager>();
        shops.Fan = fan;
        // Relies on Entry having put a Button on the root; a null here would leave the entry
        // without a listener.
        shops.btnShopIap = power.Root.GetComponent<Button>();
        shops.btnShopUpgrade = pet.Root.GetComponent<Button>();
        // A HUD without this counter gives null, which ShopManager.Start skips, so only that way
        // into the shops is lost.
        shops.btnCoin = CounterButton(hud.FindChild("Coins"));
        shops.btnDiamond = CounterButton(hud.FindChild("Diamonds"));
        return fan;
    }

    /// <summary>
    /// Makes one entry and returns its parts for the fan. The resting places of the root and the
    /// picture go along with the objects, read before anything has moved them.
    /// </summary>
    private static PlayButtonShop.Entry Entry(GameObject layer, string name, Sprite? icon, string title, string line, Color tint, Vector2 rest)
    {
        var root = new GameObject(name, layer) { Anchor = new Vector2(0.5f, 0), Size = new Vector2(420, 150), LocalPosition = rest };
        CanvasGroup group = root.AddComponent<CanvasGroup>();
        Image face = root.AddComponent<Image>();
        face.Sprite = PopupStyle.Button;
        // Slicing needs a sprite to cut; without the art the face is a plain tinted rectangle.
        face.Type = face.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        face.Color = tint;
        root.AddComponent<Button>();

        var disc = new GameObject("Disc", root) { Size = new Vector2(124, 124), LocalPosition = new Vector2(-136, -4) };
        Image discImage = disc.AddComponent<Image>();
        discImage.Sprite = Sprite.TryLoad("art/ui/circle.png");
        discImage.Color = new Color(1, 1, 1, 0.9f);
        // Lets presses on the disc through to the entry's own face and button.
        discImage.RaycastTarget = false;
        GameObject picture = ShopLayout.AddPicture(root, "Icon", icon, new Vector2(96, 96), new Vector2(-136, -6)).GameObject;
        Text label = PopupLayout.AddLabel(root, "Title", title, 46, new Vector2(250, 60), new Vector2(62, -24));
        Text small = PopupLayout.AddLabel(root, "Line", line, 28, new Vector2(250, 44), new Vector2(62, 30));
        ShopText.Fit(label, 250, 46);
        ShopText.Fit(small, 250, 28);
        return new PlayButtonShop.Entry(root, group, rest, picture, picture.LocalPosition, label.GameObject);
    }

    // A counter of the top bar becomes a button with a "+" at its right end.
    private static Button? CounterButton(GameObject? counter)
    {
        if (counter == null)
        {
            return null;
        }

        if (counter.GetComponent<Image>() is { } face)
        {
            // The counter's face has to take presses for the button added below to be clicked.
            face.RaycastTarget = true;
        }

        // The plus is centred 8 inside the right edge and is 62 wide, so it sticks out 23 past the
        // counter.
        var plus = new GameObject("Plus", counter) { Size = new Vector2(62, 62), LocalPosition = new Vector2((counter.Size.X / 2) - 8, 0) };
        ShopLayout.AddPicture(plus, "Icon", ShopArt.Plus, new Vector2(62, 62), Vector2.Zero);
        // Reuses a button the counter already has, so that one press is not handled by two.
        Button button = counter.GetComponent<Button>() ?? counter.AddComponent<Button>();
        button.PressedScale = 0.96f;
        return button;
    }
}
