using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;

namespace Pomble.Game.Shop;

/// <summary>One tab button of the tabbed shop, with its look when chosen and when not.</summary>
public sealed class ShopTab : Component
{
    public Image? Face;
    public Sprite? ChosenSprite;
    public Sprite? OtherSprite;
    public Color ChosenTint = Color.White;
    public Color OtherTint = Color.White;
    public Text? Label;

    /// <summary>Takes the chosen or the other look, and grows to 1.1 or shrinks back to 1 over 0.2 s.</summary>
    public void SetChosen(bool chosen)
    {
        if (Face != null)
        {
            Face.Sprite = chosen ? ChosenSprite : OtherSprite;
            Face.Color = chosen ? ChosenTint : OtherTint;
        }

        if (Label != null)
        {
            Label.Color = chosen ? Color.White : Color.Hex("#EEF2FA");
        }

        GameObject.DOKill();
        float to = chosen ? 1.1f : 1f;
        GameObject.DOScale(new Vector2(to, to), 0.2f).SetUpdate(true);
    }
}
