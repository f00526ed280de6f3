using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Challenge;

/// <summary>The challenge scene's quit button: it asks whether to give the challenge up (the back key asks the same).</summary>
public sealed class ChallengeQuitButton : Component
{
    public const string ObjectName = "Btn Quit";

    /// <summary>The press: the question, while the clock goes on.</summary>
    public void Onback() => ChallengeExits.AskToQuit();

    /// <summary>Builds the button under <paramref name="parent"/> at <paramref name="at"/>: a red round button with a door.</summary>
    public static ChallengeQuitButton Create(GameObject parent, Vector2 at, float side)
    {
        Button button = PopupLayout.AddRoundButton(parent, ObjectName, PopupStyle.No, side, at);
        PopupLayout.AddPicture(button.GameObject, "Icon", Sprite.TryLoad("art/icons/door.png"), new Vector2(side * 0.62f, side * 0.62f), new Vector2(0, -side * 0.04f));
        ChallengeQuitButton quit = button.GameObject.AddComponent<ChallengeQuitButton>();
        button.OnClick.AddListener(quit.Onback);
        return quit;
    }
}
