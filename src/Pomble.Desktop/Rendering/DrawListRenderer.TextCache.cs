using System.Numerics;
using Pomble.Engine.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlRectangle = Raylib_cs.Rectangle;
using Texture2D = Raylib_cs.Texture2D;

namespace Pomble.Desktop.Rendering;

internal sealed partial class DrawListRenderer
{
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private TextRunCache Runs => textures.TextRuns;

    /// <summary>Only runs with an outline or a shadow are worth a picture: a plain run is one call already.</summary>
    private static bool Cacheable(in DrawCommand cmd) =>
        cmd.Kind == DrawKind.Text && !cmd.IsInlineIcon && !string.IsNullOrEmpty(cmd.Text) && cmd.FontSize > 0
        && ((cmd.OutlineWidth > 0 && cmd.OutlineColor.A > 0) || (cmd.ShadowColor.A > 0 && cmd.ShadowOffset != Vector2.Zero));

    /// <summary>
    /// Before the frame is drawn, turns the runs that stayed unchanged long enough into pictures:
    /// drawing into a picture changes the target, which must not happen halfway through the frame.
    /// </summary>
    private void PrepareTextRuns(DrawList list)
    {
        Runs.BeginFrame(_layout.Scale);
        foreach (ref readonly DrawCommand cmd in list.Commands)
        {
            if (!Cacheable(cmd))
            {
                continue;
            }

            TextRunKey key = KeyOf(cmd);
            if (Runs.Find(key) is null && Runs.IsSteady(key))
            {
                Runs.Add(key, Bake(cmd));
            }
        }
    }

    private TextRunKey KeyOf(in DrawCommand cmd)
    {
        Vector2 p = _layout.ToWindow(cmd.Position);
        return new TextRunKey(
            cmd.Text!,
            cmd.FontSize,
            cmd.Bold,
            Pack(cmd.Color),
            Pack(cmd.OutlineColor),
            cmd.OutlineWidth,
            Pack(cmd.ShadowColor),
            cmd.ShadowOffset,
            (int)MathF.Round((p.X - MathF.Floor(p.X)) * 64f),
            (int)MathF.Round((p.Y - MathF.Floor(p.Y)) * 64f));
    }

    private static uint Pack(Pomble.Engine.Rendering.Color c)
    {
        RlColor r = ToRaylib(c);
        return ((uint)r.R << 24) | ((uint)r.G << 16) | ((uint)r.B << 8) | r.A;
    }

    /// <summary>Draws a kept run as one picture, pixel for pixel where the run itself would fall.</summary>
    private bool TryDrawCached(in DrawCommand cmd)
    {
        if (!Cacheable(cmd) || Runs.Find(KeyOf(cmd)) is not { } run)
        {
            return false;
        }

        Vector2 p = _layout.ToWindow(cmd.Position);
        Vector2 corner = new Vector2(MathF.Floor(p.X), MathF.Floor(p.Y)) - new Vector2(run.Pad);
        Vector2 at = (corner - _layout.Offset) / _layout.Scale;
        Texture2D tex = run.Texture;
        Raylib.DrawTexturePro(
            tex,
            new RlRectangle(0, 0, tex.Width, tex.Height),
            new RlRectangle(at.X, at.Y, tex.Width / _layout.Scale, tex.Height / _layout.Scale),
            Vector2.Zero,
            0,
            RlColor.White);
        return true;
    }

    /// <summary>
    /// Draws the run's shadow, outline and letters into a scratch target at the window's scale and
    /// at the same fraction of a pixel, then keeps the result as a picture with straight alpha.
    /// </summary>
    private unsafe CachedTextRun Bake(in DrawCommand cmd)
    {
        float s = _layout.Scale;
        Font font = fonts.Pick(cmd.Bold, cmd.FontSize * s, cmd.Text!);
        Vector2 size = Raylib.MeasureTextEx(font, cmd.Text!, cmd.FontSize, 0) * s;
        float shadow = MathF.Max(MathF.Abs(cmd.ShadowOffset.X), MathF.Abs(cmd.ShadowOffset.Y));
        int pad = (int)MathF.Ceiling(((cmd.OutlineWidth + shadow) * s) + (cmd.FontSize * s * 0.25f)) + 4;
        int w = (int)MathF.Ceiling(size.X) + (2 * pad) + 1;
        int h = (int)MathF.Ceiling(size.Y) + (2 * pad) + 1;
        RenderTexture2D scratch = Runs.Scratch(w, h);

        Vector2 p = _layout.ToWindow(cmd.Position);
        Vector2 whole = new(MathF.Floor(p.X), MathF.Floor(p.Y));
        Raylib.BeginTextureMode(scratch);
        Raylib.ClearBackground(new RlColor(0, 0, 0, 0));

        // Colours blend as usual; coverage adds up as layers over each other do, so the target
        // ends up holding premultiplied colour and the run's true alpha.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Raylib.BeginMode2D(new Camera2D(_layout.Offset - whole + new Vector2(pad), Vector2.Zero, 0f, s));
        DrawTextLayers(cmd, font);
        Raylib.EndMode2D();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        Image image = Raylib.LoadImageFromTexture(scratch.Texture);
        try
        {
            // Render targets are stored bottom row first.
            Raylib.ImageFlipVertical(ref image);
            Raylib.ImageCrop(ref image, new RlRectangle(0, 0, w, h));
            Unpremultiply((byte*)image.Data, w * h);
            Texture2D tex = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(tex, TextureFilter.Point);
            Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
            return new CachedTextRun(tex, pad);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static unsafe void Unpremultiply(byte* rgba, int pixels)
    {
        for (int i = 0; i < pixels; i++, rgba += 4)
        {
            int a = rgba[3];
            if (a == 0)
            {
                rgba[0] = rgba[1] = rgba[2] = 0;
                continue;
            }

            if (a < 255)
            {
                rgba[0] = (byte)Math.Min(255, ((rgba[0] * 255) + (a / 2)) / a);
                rgba[1] = (byte)Math.Min(255, ((rgba[1] * 255) + (a / 2)) / a);
                rgba[2] = (byte)Math.Min(255, ((rgba[2] * 255) + (a / 2)) / a);
            }
        }
    }
}
