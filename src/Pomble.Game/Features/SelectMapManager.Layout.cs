/*
 * Assembles the scrolling world strip, its world buttons and the backdrops behind the board, and
 * wires them into the fields the rest of the class works on. Create makes the masked viewport and
 * its content, calls BuildButton for each world, then adds two backdrops and the decoration. No
 * world is chosen here and the backdrops get no sprite: Start does both later, reading the stored
 * choice.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

public sealed partial class SelectMapManager
{
    private const float ButtonSide = 110f;
    /// <summary>
    /// Measured from centre to centre, so buttons 110 wide stand 40 apart and their 136 wide labels
    /// 14 apart.
    /// </summary>
    private const float Spacing = 150f;

    /// <summary>
    /// Builds the strip at <paramref name="at"/> under the HUD, <paramref name="width"/> wide, and its two
    /// backdrops under <paramref name="backdropParent"/> (which covers the canvas behind the board).
    /// </summary>
    public static SelectMapManager Create(GameObject hud, GameObject backdropParent, Vector2 at, float width)
    {
        var strip = new GameObject("World Strip", hud) { Size = new Vector2(width, 180), LocalPosition = at };
        Image viewport = strip.AddComponent<Image>();
        viewport.Color = Color.Clear;
        strip.AddComponent<Mask>();
        ScrollRect scroll = strip.AddComponent<ScrollRect>();
        (scroll.Horizontal, scroll.Vertical) = (true, false);
        // ScrollFor takes this width minus the viewport's as the hidden part, and lets the content
        // move half of that either way.
        var content = new GameObject("Content", strip) { Size = new Vector2(BoardRules.MaxWorlds * Spacing, 180) };
        scroll.Content = content;

        SelectMapManager select = strip.AddComponent<SelectMapManager>();
        (select.scrollRect, select.Content) = (scroll, content);
        for (int w = 0; w < BoardRules.MaxWorlds; w++)
        {
            // Centres the row on the content's origin: five worlds, for example, would stand at
            // -300, -150, 0, 150 and 300. ScrollFor relies on this, since it negates a button's x
            // to bring it to the middle.
            float x = (w - ((BoardRules.MaxWorlds - 1) / 2f)) * Spacing;
            select.WorldButtons[w] = BuildButton(content, select, w, new Vector2(x, -6));
        }

        // A slide needs two images, one leaving and one arriving; FinishSlide swaps their slots
        // afterwards, so neither object stays tied to index 0.
        for (int i = 0; i < 2; i++)
        {
            var backdrop = new GameObject($"Backdrop {i}", backdropParent);
            backdrop.Stretch();
            Image image = backdrop.AddComponent<Image>();
            image.RaycastTarget = false;
            select.Backdrops[i] = image;
        }

        // Anchored to the top edge with a height of 600, so a centre 300 down puts its upper side
        // on the canvas top. It stays hidden until ShowDecoration finds a sprite for the world.
        var top = new GameObject("Decoration", backdropParent) { Anchor = new Vector2(0.5f, 0), Size = new Vector2(1080, 600), LocalPosition = new Vector2(0, 300) };
        select.TopShowMap = top.AddComponent<Image>();
        select.TopShowMap.RaycastTarget = false;
        top.SetActive(false);
        return select;
    }

    private static ButtonMapSelect BuildButton(GameObject content, SelectMapManager select, int world, Vector2 at)
    {
        var obj = new GameObject($"World {world}", content) { Size = new Vector2(ButtonSide, ButtonSide), LocalPosition = at };
        Image ring = obj.AddComponent<Image>();
        ring.Sprite = BoardTables.Art("art/ui/button_round.png") ?? BoardTables.Art("art/ui/circle.png");
        ring.Color = Color.Hex("#FFF4DC");
        CanvasGroup group = obj.AddComponent<CanvasGroup>();
        Button click = obj.AddComponent<Button>();
        click.TargetGraphic = ring;

        Image icon = FeatureLayout.Picture(obj, "Icon", ArtPath.World(world, "icon"), new Vector2(80, 80), new Vector2(0, -8));
        Image dark = FeatureLayout.Picture(obj, "Dark", "art/ui/circle.png", new Vector2(ButtonSide - 6, ButtonSide - 6), new Vector2(0, -4));
        dark.Color = new Color(0.05f, 0.08f, 0.2f, 0.32f);
        GameObject lockIcon = FeatureLayout.Picture(obj, "Lock", "art/icons/lock.png", new Vector2(56, 56), new Vector2(0, -14)).GameObject;
        GameObject coin = FeatureLayout.Picture(obj, "Coin", "art/icons/coin.png", new Vector2(42, 42), new Vector2(40, -40)).GameObject;
        // Bobs between y = -40 and -50, 0.8 seconds each way, without end.
        coin.DOLocalMoveY(-50f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        Image pill = FeatureLayout.Panel(obj, "Label", FeatureLayout.Navy, new Vector2(136, 40), new Vector2(0, 48));
        Text label = PopupLayout.AddLabel(pill.GameObject, "Text", "", 24, new Vector2(136, 40), new Vector2(0, -2));
        label.OutlineWidth = 2;

        // The field named button receives the CanvasGroup, which SetButtonsInteractable switches
        // off during a slide, while click receives the Button itself.
        ButtonMapSelect button = obj.AddComponent<ButtonMapSelect>();
        (button.World, button.SelectMapManager, button.button, button.click) = (world, select, group, click);
        (button.fxCoin, button.darkCover, button.imgIcon, button.lockIcon, button.label) = (coin, dark.GameObject, icon, lockIcon, label);
        button.labelBox = pill.GameObject;
        // Worlds past Universe get an empty name, because an enum value without a name would turn
        // into its bare number.
        button.worldName = world <= (int)TypeMap.Universe ? ((TypeMap)world).ToString().ToUpperInvariant() : "";
        click.OnClick.AddListener(button.Press);
        return button;
    }
}
