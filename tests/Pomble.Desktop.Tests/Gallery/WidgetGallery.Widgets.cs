/*
 * Fills the image, control and layout panels of the gallery. Images, Controls and Layouts each get
 * an empty panel from Build and place samples in it by fixed coordinates from the panel's top-left
 * corner, through the shared Box, Fill and Label helpers. Button, Toggle and Field assemble one
 * control from its parts, so that Controls can show it in several states. Layouts leaves the
 * placing of children to layout groups and ends with ScrollView, which has to lay out its content
 * before it can scroll.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Engine.UI.Layout;

namespace Pomble.Desktop.Tests.Gallery;

internal static partial class WidgetGallery
{
    private static void Images(GameObject panel)
    {
        Image simple = Box(panel, "Simple", 20, 50, 150, 150).AddComponent<Image>();
        simple.Sprite = Art("art/icons/star.png");
        Image tinted = Box(panel, "Tinted", 185, 50, 150, 150).AddComponent<Image>();
        tinted.Sprite = Art("art/icons/heart.png");
        tinted.Color = Color.Hex("#7FB3FF");
        // The backing has the same rectangle as the sprite after it, so the space left free by
        // keeping the aspect shows as a lilac margin.
        Fill(panel, "Aspect frame", 350, 50, 220, 150, Color.Hex("#E5DDF7"));
        Image aspect = Box(panel, "Preserve aspect", 350, 50, 220, 150).AddComponent<Image>();
        aspect.Sprite = Art("art/ui/progress_frame.png");
        aspect.PreserveAspect = true;
        Image sliced = Box(panel, "Nine-slice", 585, 50, 200, 150).AddComponent<Image>();
        sliced.Sprite = Sprite.Load("art/ui/button.png", new Vector4(44, 44, 44, 44));
        sliced.Type = ImageType.Sliced;
        sliced.Color = Color.Hex("#9BE39B");
        Image bar = Box(panel, "Filled bar", 800, 70, 220, 40).AddComponent<Image>();
        bar.Sprite = Art("art/ui/progress_fill.png");
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        // 0.6 of the 220 wide bar is 132 units of fill.
        bar.FillAmount = 0.6f;
        Image ring = Box(panel, "Filled ring", 860, 120, 90, 90).AddComponent<Image>();
        ring.Sprite = Art("art/ui/circle.png");
        ring.Color = Color.Hex("#FF9F43");
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        // 0.7 of a full turn is 252 degrees, which leaves a gap of 108.
        ring.FillAmount = 0.7f;
    }

    private static void Controls(GameObject panel)
    {
        Button(panel, "Play", 20, 50, true);
        Button(panel, "Locked", 240, 50, false);
        // The track is itself an image, and the slider sits on the same object with the fill and
        // handle as its children.
        GameObject sliderObj = Fill(panel, "Slider track", 460, 75, 320, 20, Color.Hex("#D9D0F0")).GameObject;
        Slider slider = sliderObj.AddComponent<Slider>();
        var fill = new GameObject("Fill", sliderObj);
        fill.AddComponent<Image>().Color = Color.Hex("#7C5CFF");
        var handle = new GameObject("Handle", sliderObj) { Size = new Vector2(44, 44) };
        handle.AddComponent<Image>().Sprite = Art("art/ui/circle.png");
        // Both parts are attached before the value is set, so they are already known to the slider
        // when it takes 0.65. The fill gets no size here; its extent is left to the slider.
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.Value = 0.65f;
        Toggle(panel, 820, 55, true);
        Toggle(panel, 920, 55, false);

        InputField typed = Field(panel, 20, 170, "");
        // The text comes first, so that SelectAll has all ten characters to select; they fit the
        // limit of 24 set in Field. The second field stays empty and inactive to show its hint.
        typed.Text = "Pomble fan";
        typed.ActivateInputField();
        typed.SelectAll();
        Field(panel, 540, 170, "Your e-mail");

        GameObject faded = Box(panel, "Canvas group 50%", 20, 240, 1000, 50);
        // The alpha is set on the parent only; the bar and its caption are children, so both fade
        // with it.
        faded.AddComponent<CanvasGroup>().Alpha = 0.5f;
        Fill(faded, "Faded bar", 0, 0, 1000, 50, Color.Hex("#7C5CFF"));
        Label(faded, "A canvas group at half alpha", 0, 0, 1000, 50, 28).Color = Color.White;
    }

    /// <summary>
    /// Builds a sliced button with its caption as a child. The interactable flag is the one
    /// difference between the two samples, so any change in look comes from the Button component.
    /// </summary>
    private static void Button(GameObject parent, string caption, float x, float y, bool interactable)
    {
        GameObject obj = Box(parent, caption, x, y, 200, 80);
        Image img = obj.AddComponent<Image>();
        img.Sprite = Sprite.Load("art/ui/button.png", new Vector4(44, 44, 44, 44));
        img.Type = ImageType.Sliced;
        img.PixelsPerUnitMultiplier = 0.6f;
        img.Color = Color.Hex("#FFC83D");
        Button b = obj.AddComponent<Button>();
        b.Interactable = interactable;
        Label(obj, caption, 0, 0, 200, 80, 34).Bold = true;
    }

    private static void Toggle(GameObject parent, float x, float y, bool on)
    {
        GameObject obj = Box(parent, "Toggle", x, y, 70, 70);
        obj.AddComponent<Image>().Sprite = Art("art/ui/circle.png");
        Toggle t = obj.AddComponent<Toggle>();
        GameObject mark = Box(obj, "Check", 10, 10, 50, 50);
        mark.AddComponent<Image>().Sprite = Art("art/icons/check.png");
        t.Graphic = mark;
        t.IsOn = on;
        // The mark is switched by hand as well, so the picture starts with the check matching the
        // value passed in.
        mark.SetActive(on);
    }

    /// <summary>
    /// Builds a field from a white box and two labels over the same rectangle, one for typed text
    /// and one for the grey hint. The labels are 452 wide, which leaves 14 on either side of the
    /// 480 box. The field is returned so that the caller can fill and activate it.
    /// </summary>
    private static InputField Field(GameObject parent, float x, float y, string placeholder)
    {
        GameObject obj = Box(parent, "Input", x, y, 480, 60);
        obj.AddComponent<Image>().Color = Color.White;
        InputField field = obj.AddComponent<InputField>();
        Text text = Label(obj, "", 14, 0, 452, 60, 30, TextAnchor.MiddleLeft);
        field.TextComponent = text;
        Text hint = Label(obj, placeholder, 14, 0, 452, 60, 30, TextAnchor.MiddleLeft);
        hint.Color = Color.Gray;
        field.Placeholder = hint.GameObject;
        field.CharacterLimit = 24;
        return field;
    }

    private static void Layouts(GameObject panel)
    {
        GameObject gridObj = Box(panel, "Grid", 20, 50, 330, 270);
        GridLayoutGroup grid = gridObj.AddComponent<GridLayoutGroup>();
        // Three columns take 3 x 100 + 2 x 10 = 320 of the 330 width, and three rows 3 x 80 + 2 x
        // 10 = 260 of the 270 height.
        grid.CellSize = new Vector2(100, 80);
        grid.Spacing = new Vector2(10, 10);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        for (int i = 0; i < 9; i++)
        {
            var cell = new GameObject($"Cell {i}", gridObj);
            // Art is numbered from 1, so cells 0 to 8 load w0_l1 to w0_l9.
            cell.AddComponent<Image>().Sprite = Art($"art/pets/w0_l{i + 1}.png");
        }

        GameObject column = Box(panel, "Vertical", 370, 50, 200, 270);
        VerticalLayoutGroup list = column.AddComponent<VerticalLayoutGroup>();
        list.Spacing = 8;
        list.ControlChildCrossSize = true;
        foreach (string c in new[] { "#FF8FA3", "#FFC83D", "#9BE39B", "#7FB3FF" })
        {
            // The width of 10 is only a start value, since the group controls the cross size; the
            // heights add up to 4 x 58 + 3 x 8 = 256 of 270.
            new GameObject(c, column) { Size = new Vector2(10, 58) }.AddComponent<Image>().Color = Color.Hex(c);
        }

        GameObject row = Box(panel, "Horizontal", 590, 50, 430, 60);
        HorizontalLayoutGroup h = row.AddComponent<HorizontalLayoutGroup>();
        h.Spacing = 10;
        // The dots take 5 x 60 + 4 x 10 = 340 of the 430 width, so centring leaves 45 on each
        // side.
        h.ChildAlignment = TextAnchor.MiddleCenter;
        for (int i = 0; i < 5; i++)
        {
            new GameObject($"Dot {i}", row) { Size = new Vector2(60, 60) }.AddComponent<Image>().Sprite = Art("art/icons/coin.png");
        }

        ScrollView(panel);
    }

    private static void ScrollView(GameObject panel)
    {
        GameObject view = Box(panel, "Scroll view", 590, 125, 430, 195);
        view.AddComponent<Image>().Color = Color.Hex("#E5DDF7");
        view.AddComponent<Mask>();
        ScrollRect scroll = view.AddComponent<ScrollRect>();
        // The height of 10 is provisional: FitContent grows it to the rows, 10 x 50 + 9 x 6 + 2 x
        // 6 = 566, against a view of 195.
        GameObject content = Box(view, "Content", 0, 0, 430, 10);
        VerticalLayoutGroup list = content.AddComponent<VerticalLayoutGroup>();
        list.Spacing = 6;
        list.FitContent = true;
        list.ControlChildCrossSize = true;
        list.Padding = Padding.All(6);
        for (int i = 0; i < 10; i++)
        {
            var item = new GameObject($"Row {i}", content) { Size = new Vector2(10, 50) };
            item.AddComponent<Image>().Color = i % 2 == 0 ? Color.Hex("#B7A6F0") : Color.Hex("#CFC4F5");
            Label(item, $"Scrolled row {i + 1}", 0, 0, 418, 50, 26);
        }

        scroll.Content = content;
        // The scroll position is a share of the overflow, so the content needs its real height
        // first. Without this call it would still be 10 high here, with nothing to scroll.
        list.LayoutNow();
        scroll.VerticalNormalizedPosition = 0.7f;
    }
}
