using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

/// <summary>Pieces the daily gift and the spin wheel are built from: their labels, a prize's glow and the faded controls.</summary>
internal static class RewardLayout
{
    public static readonly Color Outline = Color.Hex("#5B3A1E");

    public static Sprite? Art(string path) => Sprite.TryLoad(path);

    /// <summary>A bold label with a warm dark outline, for texts over colour.</summary>
    public static Text Label(GameObject parent, string name, string content, float fontSize, Vector2 size, Vector2 position, Color? color = null) =>
        PopupLayout.AddLabel(parent, name, content, fontSize, size, position, Outline, color);

    /// <summary>Turning rays and a soft glow behind a prize; the glow is returned for tinting.</summary>
    public static (GameObject Holder, Image Glow) Shine(GameObject parent, Vector2 size, Vector2 position) =>
        PopupLayout.AddShine(parent, size, position, Color.White with { A = 0.6f }, Color.White, 0.85f);

    /// <summary>Turns the rays of a shine for as long as the popup is open.</summary>
    public static void TurnRays(GameObject? shine) => PopupLayout.TurnRays(shine, 14f);

    /// <summary>A control at full strength and pressable, or half faded and not.</summary>
    public static void SetOpen(CanvasGroup? control, bool open)
    {
        if (control == null)
        {
            return;
        }

        control.Alpha = open ? 1f : 0.5f;
        control.Interactable = open;
        control.BlocksRaycasts = true;
    }
}
