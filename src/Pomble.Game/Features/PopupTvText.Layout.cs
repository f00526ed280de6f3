/*
 * Builds the greeting editor's controls in code and stores them in the popup's fields, which the
 * other half of the class uses to lock, fill and recolour them. Create lays out the frame, has
 * BuildLine make one row per greeting, adds the buttons and finishes with a reset into the locked
 * state. Typing comes back through OnTyped with the row's index, so one index has to mean the same
 * greeting in the popup's arrays and in the editor's fields.
 */
using System.Globalization;
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Engine.UI.Typography;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

public sealed partial class PopupTvText
{
    /// <summary>Builds the editor, hidden, under the popup layer.</summary>
    public static PopupTvText Create(GameObject layer)
    {
        PopupTvText popup = PopupLayout.Build<PopupTvText>(layer, "Popup Tivi Text", new Vector2(900, 1060), "GREETINGS", out PopupFrame frame);
        GameObject body = frame.Body;
        FeatureLayout.Picture(body, "TV", "art/icons/tv.png", new Vector2(150, 150), new Vector2(-300, -330));
        Text intro = PopupLayout.AddText(body, "Intro", "Teach the TV three greetings of your own!", 40, new Vector2(520, 150), new Vector2(90, -330));
        intro.WordWrap = true;
        // Three rows match the length of the popup's arrays; their centres fall at y = -150, 0 and
        // 150, between the intro at -330 and the buttons at 330.
        for (int i = 0; i < 3; i++)
        {
            BuildLine(popup, body, i, -150 + (i * 150));
        }

        Button reset = PopupLayout.AddButton(body, "Btn Default", "DEFAULT", Color.Hex("#F5A623"), new Vector2(320, 130), new Vector2(-190, 330));
        reset.OnClick.AddListener(popup.OnDefault);
        popup.btnApply = PopupLayout.AddButton(body, "Btn Apply", "APPLY", PopupStyle.Yes, new Vector2(320, 130), new Vector2(190, 330));
        popup.btnApply.OnClick.AddListener(popup.OnApply);
        // Stands on the same spot as the apply button: SetEditable shows one and hides the other,
        // so the two don't overlap on screen.
        popup.btnVideo = PopupLayout.AddButton(body, "Btn Video", "UNLOCK", PopupStyle.Video, new Vector2(320, 130), new Vector2(190, 330));
        Text label = popup.btnVideo.GameObject.FindChild("Label")!.GetComponent<Text>()!;
        label.GameObject.LocalPosition = new Vector2(36, -4);
        FeatureLayout.Picture(popup.btnVideo.GameObject, "Icon", "art/icons/video_ad.png", new Vector2(80, 80), new Vector2(-105, -4));
        popup.btnVideo.OnClick.AddListener(popup.OnVideo);
        // Has to come after the rows and buttons exist, because SetEditable and ShowFields skip
        // null entries silently and would leave late controls unlocked and unfilled.
        popup.Reset(true);
        return popup;
    }

    private static void BuildLine(PopupTvText popup, GameObject body, int index, float y)
    {
        var row = new GameObject($"Line {index + 1}", body) { Size = new Vector2(780, 120), LocalPosition = new Vector2(0, y) };
        Image badge = FeatureLayout.Picture(row, "Badge", "art/ui/circle.png", new Vector2(80, 80), new Vector2(-350, 0));
        badge.Color = Color.Hex("#B83A6B");
        PopupLayout.AddLabel(badge.GameObject, "Number", (index + 1).ToString(CultureInfo.InvariantCulture), 44, new Vector2(80, 80), new Vector2(0, -3));

        // The field draws its caret itself, so its backing is a picture beneath it, not inside it.
        Image back = FeatureLayout.Panel(row, "Back", Color.White, new Vector2(640, 110), new Vector2(50, 0), "art/ui/panel_shadowed.png");
        var fieldObj = new GameObject("Field", row) { Size = new Vector2(640, 110), LocalPosition = new Vector2(50, 0) };
        // The text spans x from -290 to 150, which keeps typed letters clear of the lock and the
        // counter near x = 250.
        var textObj = new GameObject("Text", fieldObj) { Size = new Vector2(440, 90), LocalPosition = new Vector2(-70, -2) };
        Text text = textObj.AddComponent<Text>();
        text.FontSize = 48;
        text.Bold = true;
        text.Alignment = TextAnchor.MiddleLeft;
        // Typed angle brackets stay plain characters instead of being read as colour or style
        // markup.
        text.RichText = false;
        InputField field = fieldObj.AddComponent<InputField>();
        field.TextComponent = text;
        field.CharacterLimit = MaxLength;
        field.AcceptsCharacter = FontCharacters.Draws;
        field.CaretColor = Color.Hex("#B83A6B");
        int line = index;
        // Passes each edit to the editor and refreshes the counter. ShowFields fills the field
        // with SetTextWithoutNotify, so showing stored lines does not come back through here.
        field.OnValueChanged.AddListener(value => popup.OnTyped(line, value));

        GameObject lockIcon = FeatureLayout.Picture(fieldObj, "Lock", "art/icons/lock.png", new Vector2(64, 64), new Vector2(250, -2)).GameObject;
        Text counter = PopupLayout.AddText(fieldObj, "Counter", "0/10", 32, new Vector2(110, 60), new Vector2(252, 0));
        counter.Color = PopupStyle.Ink with { A = 0.6f };

        popup.inputs[index] = field;
        popup.backgrounds[index] = back;
        popup.texts[index] = text;
        popup.locks[index] = lockIcon;
        popup.counters[index] = counter;
    }
}
