using System.Numerics;
using Pomble.Engine.Rendering;

namespace Pomble.Game.UI.Popups;

/// <summary>The look shared by every popup: colours and the art of the panels and buttons.</summary>
public static class PopupStyle
{
    public static readonly Color Ink = Color.Hex("#5B4636");
    public static readonly Color TitleInk = Color.White;
    public static readonly Color TitleOutline = Color.Hex("#B83A6B");
    public static readonly Color Yes = Color.Hex("#5BC14F");
    public static readonly Color No = Color.Hex("#F2675B");
    public static readonly Color Ok = Color.Hex("#3EA6F2");
    public static readonly Color ButtonShadow = new(0, 0, 0, 0.25f);

    /// <summary>The tint of every button that plays a video.</summary>
    public static readonly Color Video = Color.Hex("#8E5BE8");

    /// <summary>The tint of the buttons that pay in diamonds.</summary>
    public static readonly Color Diamond = Color.Hex("#3EA6F2");

    /// <summary>The dark outline of the white labels on the HUD and over colour.</summary>
    public static readonly Color HudOutline = new(0.1f, 0.12f, 0.25f, 0.9f);

    /// <summary>The white rounded panel with its soft shadow (nine-slice), or null when the art is missing.</summary>
    public static Sprite? Panel => Sprite.TryLoad("art/ui/panel_shadowed.png", new Vector4(48, 48, 48, 48));

    /// <summary>The rounded button to tint (nine-slice), or null when the art is missing.</summary>
    public static Sprite? Button => Sprite.TryLoad("art/ui/button.png", new Vector4(44, 44, 44, 44));

    public static Sprite? RoundButton => Sprite.TryLoad("art/ui/button_round.png");

    public static Sprite? Ribbon => Sprite.TryLoad("art/ui/ribbon.png");

    public static Sprite? Dim => Sprite.TryLoad("art/ui/dim.png");

    /// <summary>The rays and the soft glow behind a prize.</summary>
    public static Sprite? Rays => Sprite.TryLoad("art/ui/rays.png");

    public static Sprite? Glow => Sprite.TryLoad("art/ui/glow.png");
}
