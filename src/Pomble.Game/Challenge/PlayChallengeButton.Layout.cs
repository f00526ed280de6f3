using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Challenge;

public sealed partial class PlayChallengeButton
{
    /// <summary>The button's name on the HUD.</summary>
    public const string ObjectName = "Btn Challenge";

    /// <summary>Across, in canvas units.</summary>
    public const float Side = 150f;

    private static readonly Color Royal = Color.Hex("#8A63F2");
    private static readonly Color Slate = Color.Hex("#8F9BB0");
    private static readonly Color LabelBack = new(0.16f, 0.2f, 0.36f, 0.86f);

    /// <summary>
    /// Builds the button under <paramref name="hud"/> at <paramref name="at"/>: a round violet face with
    /// a gold trophy that greys while the challenge cools down, and under it a dark tag with "Ready" or the
    /// time left. A press opens the challenge or offers to end the wait.
    /// </summary>
    public static PlayChallengeButton Create(GameObject hud, Vector2 at)
    {
        Button button = PopupLayout.AddRoundButton(hud, ObjectName, Royal, Side, at);
        GameObject obj = button.GameObject;
        PopupLayout.AddPicture(obj, "Icon", Sprite.TryLoad("art/icons/trophy.png"), new Vector2(92, 92), new Vector2(0, -16));
        var tag = new GameObject("Tag", obj) { Size = new Vector2(196, 58), LocalPosition = new Vector2(0, (Side / 2) - 18) };
        Image back = tag.AddComponent<Image>();
        back.Sprite = PopupStyle.Button;
        back.Type = back.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        back.Color = LabelBack;
        back.RaycastTarget = false;
        Text label = PopupLayout.AddLabel(tag, "Time", ReadyText, ReadyFontSize, new Vector2(196, 58), new Vector2(0, -2));

        PlayChallengeButton challenge = obj.AddComponent<PlayChallengeButton>();
        challenge.Face = obj.GetComponent<Image>();
        (challenge.ReadyTint, challenge.CoolingTint) = (Royal, Slate);
        challenge.CountdownText = label;
        button.OnClick.AddListener(challenge.GotoDC);
        return challenge;
    }
}
