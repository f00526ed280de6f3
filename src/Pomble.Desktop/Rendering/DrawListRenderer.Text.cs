using System.Numerics;
using Pomble.Engine.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlRectangle = Raylib_cs.Rectangle;

namespace Pomble.Desktop.Rendering;

internal sealed partial class DrawListRenderer
{
    /// <summary>A text run: shadow, then outline, then the letters; an inline icon draws its picture in the run's place.</summary>
    private void DrawText(in DrawCommand cmd)
    {
        if (cmd.IsInlineIcon)
        {
            DrawInlineIcon(cmd);
            return;
        }

        if (string.IsNullOrEmpty(cmd.Text) || cmd.FontSize <= 0)
        {
            return;
        }

        if (_cacheText && TryDrawCached(cmd))
        {
            return;
        }

        DrawTextLayers(cmd, fonts.Pick(cmd.Bold, cmd.FontSize * _layout.Scale, cmd.Text));
    }

    private void DrawTextLayers(in DrawCommand cmd, Font font)
    {
        bool outlined = cmd.OutlineWidth > 0 && cmd.OutlineColor.A > 0;
        int rings = outlined ? OutlineSteps(cmd.OutlineWidth * _layout.Scale) : 0;
        if (cmd.ShadowColor.A > 0 && cmd.ShadowOffset != Vector2.Zero)
        {
            RlColor shadow = ToRaylib(cmd.ShadowColor);
            Vector2 at = cmd.Position + cmd.ShadowOffset;
            DrawRing(font, cmd, at, rings, shadow);
            Raylib.DrawTextEx(font, cmd.Text, at, cmd.FontSize, 0, shadow);
        }

        if (outlined)
        {
            DrawRing(font, cmd, cmd.Position, rings, ToRaylib(cmd.OutlineColor));
        }

        if (cmd.Color.A > 0)
        {
            Raylib.DrawTextEx(font, cmd.Text, cmd.Position, cmd.FontSize, 0, ToRaylib(cmd.Color));
        }
    }

    /// <summary>The outline: the run drawn around its place in every direction, the ring's width away.</summary>
    private static void DrawRing(Font font, in DrawCommand cmd, Vector2 at, int steps, RlColor color)
    {
        if (steps == 0)
        {
            return;
        }

        for (int i = 0; i < steps; i++)
        {
            // Four copies sit on the diagonals: for hair-thin outlines they close the ring as well as eight.
            float a = (MathF.Tau * i / steps) + (steps == 4 ? MathF.PI / 4 : 0f);
            var offset = new Vector2(MathF.Cos(a), MathF.Sin(a)) * cmd.OutlineWidth;
            Raylib.DrawTextEx(font, cmd.Text!, at + offset, cmd.FontSize, 0, color);
        }
    }

    /// <summary>More directions for wider outlines, so their edge stays round.</summary>
    private static int OutlineSteps(float pixels) => pixels switch
    {
        <= 0f => 0,
        <= 1.5f => 4,
        <= 2f => 8,
        <= 5f => 12,
        _ => 20,
    };

    private void DrawInlineIcon(in DrawCommand cmd)
    {
        if (cmd.Sprite == null || cmd.Size.X <= 0 || cmd.Size.Y <= 0 || textures.Get(cmd.Sprite, cmd.Size * _layout.Scale) is not { } tex)
        {
            return;
        }

        Raylib.DrawTexturePro(
            tex,
            new RlRectangle(0, 0, tex.Width, tex.Height),
            new RlRectangle(cmd.Position.X, cmd.Position.Y, cmd.Size.X, cmd.Size.Y),
            Vector2.Zero,
            0,
            ToRaylib(cmd.Color));
    }
}
