using System.Numerics;
using Pomble.Desktop.Hosting;
using Pomble.Engine.Rendering;
using Raylib_cs;
using EngineColor = Pomble.Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;
using RlRectangle = Raylib_cs.Rectangle;

namespace Pomble.Desktop.Rendering;

/// <summary>
/// Draws the game's draw list with Raylib: pictures with rotation about their pivot, flat
/// rectangles, nine-slice and filled pictures, clip rectangles, and text runs with outline and
/// shadow. It draws in canvas units through a camera, so the same code fills the window
/// (scaled and letterboxed) and a canvas-sized picture for screenshots.
/// </summary>
internal sealed partial class DrawListRenderer(TextureCache textures, FontSet fonts)
{
    private static readonly RlColor CanvasBase = new(16, 16, 24, 255);
    private static readonly RlColor BarShade = new(12, 10, 24, 90);

    private CanvasLayout _layout;
    private bool _cacheText;
    private bool _clipOn;
    private Vector2 _clipMin;
    private Vector2 _clipMax;

    /// <summary>
    /// Draws the list into the current target with the layout given. Outlined and shadowed runs
    /// come from kept pictures when <paramref name="cacheText"/> is on, which is only allowed when
    /// drawing into the window: making a picture switches the target and back to the window.
    /// </summary>
    public void Draw(DrawList list, CanvasLayout layout, float dim = 0f, bool cacheText = true)
    {
        _layout = layout;
        _clipOn = false;
        _cacheText = cacheText;
        if (cacheText)
        {
            PrepareTextRuns(list);
        }

        DrawBackdropInBars(list, layout);
        ClearCanvas(layout);
        var camera = new Camera2D(layout.Offset, Vector2.Zero, 0f, layout.Scale);
        Raylib.BeginMode2D(camera);

        // Nothing is drawn outside the canvas: a piece sliding in from the side stays out of the bars.
        BeginScissor(Vector2.Zero, new Vector2(layout.CanvasWidth, layout.CanvasHeight));
        foreach (ref readonly DrawCommand cmd in list.Commands)
        {
            SetClip(cmd);
            if (cmd.Kind == DrawKind.Text)
            {
                DrawText(cmd);
            }
            else
            {
                DrawSprite(cmd);
            }
        }

        EndClip();
        Raylib.EndScissorMode();
        Raylib.EndMode2D();
        if (dim > 0f)
        {
            // The bars darken with the canvas.
            Raylib.DrawRectangle(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), ToRaylib(new EngineColor(0, 0, 0, dim)));
        }
    }

    /// <summary>
    /// Where the window is wider or taller than the canvas, the scene's backdrop (the first picture
    /// that covers the whole canvas) goes on behind it, enlarged about the canvas's centre to cover
    /// the window and a little darker, so the bars show the same world instead of a flat colour.
    /// A plain dim drawn over the whole canvas after the backdrop (an open popup's) darkens the bars
    /// as much as the canvas; nothing else of the canvas reaches them.
    /// </summary>
    private void DrawBackdropInBars(DrawList list, CanvasLayout layout)
    {
        if (layout.Offset.X < 1 && layout.Offset.Y < 1)
        {
            return;
        }

        int width = Raylib.GetRenderWidth();
        int height = Raylib.GetRenderHeight();
        ReadOnlySpan<DrawCommand> commands = list.Commands;
        int backdrop = 0;
        while (backdrop < commands.Length && !IsBackdrop(commands[backdrop], layout))
        {
            backdrop++;
        }

        if (backdrop == commands.Length)
        {
            return;
        }

        if (!DrawEnlarged(commands[backdrop], layout, width, height))
        {
            return;
        }

        Raylib.DrawRectangle(0, 0, width, height, BarShade);
        for (int i = backdrop + 1; i < commands.Length; i++)
        {
            // The whole window: the canvas is cleared and drawn over its own part afterwards.
            if (CoversCanvas(commands[i], layout) && commands[i].Color.A < 0.99f && textures.PlainColour(commands[i].Sprite!) is { } plain)
            {
                Raylib.DrawRectangle(0, 0, width, height, ToRaylib(commands[i].Color * plain));
            }
        }
    }

    /// <summary>An opaque picture from a file over the whole canvas.</summary>
    private static bool IsBackdrop(in DrawCommand cmd, CanvasLayout layout) =>
        CoversCanvas(cmd, layout) && !cmd.Sprite!.IsGenerated && cmd.Color.A >= 0.99f;

    /// <summary>An unclipped, unturned, whole picture whose rectangle covers the canvas.</summary>
    private static bool CoversCanvas(in DrawCommand cmd, CanvasLayout layout)
    {
        if (cmd.Kind != DrawKind.Sprite || cmd.Sprite == null || cmd.HasClip || cmd.Rotation != 0 || cmd.ImageType != ImageType.Simple)
        {
            return false;
        }

        Vector2 min = cmd.Position - (cmd.Pivot * cmd.Size);
        Vector2 max = min + cmd.Size;
        return min.X <= 0.5f && min.Y <= 0.5f && max.X >= layout.CanvasWidth - 0.5f && max.Y >= layout.CanvasHeight - 0.5f;
    }

    /// <summary>The backdrop enlarged about the canvas's centre until it covers the window; false when its picture cannot be had.</summary>
    private bool DrawEnlarged(in DrawCommand cmd, CanvasLayout layout, int width, int height)
    {
        Vector2 min = cmd.Position - (cmd.Pivot * cmd.Size);
        Vector2 a = layout.ToWindow(min);
        Vector2 b = layout.ToWindow(min + cmd.Size);
        Vector2 centre = layout.ToWindow(new Vector2(layout.CanvasWidth, layout.CanvasHeight) / 2);
        float grow = MathF.Max(1f, MathF.Max(
            MathF.Max(centre.X / (centre.X - a.X), (width - centre.X) / (b.X - centre.X)),
            MathF.Max(centre.Y / (centre.Y - a.Y), (height - centre.Y) / (b.Y - centre.Y))));
        Vector2 from = centre + ((a - centre) * grow);
        Vector2 to = centre + ((b - centre) * grow);
        if (textures.Get(cmd.Sprite!, to - from) is not { } tex)
        {
            return false;
        }

        Raylib.DrawTexturePro(tex, new RlRectangle(0, 0, tex.Width, tex.Height), new RlRectangle(from.X, from.Y, to.X - from.X, to.Y - from.Y), Vector2.Zero, 0, RlColor.White);
        return true;
    }

    /// <summary>Ends a frame drawn into the window: pictures not drawn for a while are released.</summary>
    public void EndFrame() => textures.EndFrame();

    /// <summary>
    /// Paints the canvas's base colour with a clear limited to the canvas: far cheaper than filling a
    /// canvas-sized rectangle, which the software renderers of virtual displays pay for in full.
    /// </summary>
    private static void ClearCanvas(CanvasLayout layout)
    {
        Rlgl.DrawRenderBatchActive();
        (int x, int y, int w, int h) = PixelsWithCentreIn(layout.Offset, layout.ToWindow(new Vector2(layout.CanvasWidth, layout.CanvasHeight)));
        Raylib.BeginScissorMode(x, y, w, h);
        Raylib.ClearBackground(CanvasBase);
        Raylib.EndScissorMode();
    }

    private void SetClip(in DrawCommand cmd)
    {
        if (cmd.HasClip == _clipOn && (!cmd.HasClip || (cmd.ClipMin == _clipMin && cmd.ClipMax == _clipMax)))
        {
            return;
        }

        EndClip();
        if (!cmd.HasClip)
        {
            return;
        }

        _clipOn = true;
        _clipMin = cmd.ClipMin;
        _clipMax = cmd.ClipMax;
        BeginScissor(Vector2.Max(cmd.ClipMin, Vector2.Zero), Vector2.Min(cmd.ClipMax, new Vector2(_layout.CanvasWidth, _layout.CanvasHeight)));
    }

    /// <summary>Limits drawing to a rectangle in canvas units: the window pixels whose centres lie in it.</summary>
    private void BeginScissor(Vector2 min, Vector2 max)
    {
        (int x, int y, int w, int h) = PixelsWithCentreIn(_layout.ToWindow(min), _layout.ToWindow(max));
        Raylib.BeginScissorMode(x, y, w, h);
    }

    /// <summary>
    /// The window pixels whose centres lie between <paramref name="a"/> and <paramref name="b"/>: the
    /// pixels a picture covering that rectangle fills. Where the canvas ends inside a pixel, that pixel
    /// belongs to the bar, so no seam of the canvas's base colour shows between the two.
    /// </summary>
    private static (int X, int Y, int Width, int Height) PixelsWithCentreIn(Vector2 a, Vector2 b)
    {
        int x = (int)MathF.Ceiling(a.X - 0.5f);
        int y = (int)MathF.Ceiling(a.Y - 0.5f);
        return (x, y, Math.Max(0, (int)MathF.Ceiling(b.X - 0.5f) - x), Math.Max(0, (int)MathF.Ceiling(b.Y - 0.5f) - y));
    }

    /// <summary>Back to the canvas's own limits after a clipped command.</summary>
    private void EndClip()
    {
        if (_clipOn)
        {
            BeginScissor(Vector2.Zero, new Vector2(_layout.CanvasWidth, _layout.CanvasHeight));
            _clipOn = false;
        }
    }

    private void DrawSprite(in DrawCommand cmd)
    {
        if (cmd.Sprite == null || cmd.Color.A <= 0f || cmd.Size.X <= 0 || cmd.Size.Y <= 0)
        {
            return;
        }

        // Sliced and part-filled pictures are cut by their pixels, so they come whole; the rest at the size drawn.
        bool cut = (cmd.ImageType == ImageType.Sliced && cmd.Sprite.Border != Vector4.Zero) || (cmd.ImageType == ImageType.Filled && cmd.FillAmount < 1f);
        if (textures.Get(cmd.Sprite, cut ? null : cmd.Size * _layout.Scale) is not { } tex)
        {
            return;
        }

        RlColor color = ToRaylib(cmd.Color);
        switch (cmd.ImageType)
        {
            case ImageType.Sliced when cmd.Sprite.Border != Vector4.Zero:
                BeginLocalSpace(cmd);
                DrawSliced(tex, cmd, color);
                Rlgl.PopMatrix();
                break;
            case ImageType.Filled when cmd.FillAmount < 1f:
                BeginLocalSpace(cmd);
                DrawFilled(tex, cmd, color);
                Rlgl.PopMatrix();
                break;
            default:
                Raylib.DrawTexturePro(
                    tex,
                    new RlRectangle(0, 0, tex.Width, tex.Height),
                    new RlRectangle(cmd.Position.X, cmd.Position.Y, cmd.Size.X, cmd.Size.Y),
                    cmd.Pivot * cmd.Size,
                    cmd.Rotation,
                    color);
                break;
        }
    }

    /// <summary>Moves the origin to the command's top-left corner, rotated about its pivot; pop the matrix after drawing.</summary>
    private static void BeginLocalSpace(in DrawCommand cmd)
    {
        Rlgl.PushMatrix();
        Rlgl.Translatef(cmd.Position.X, cmd.Position.Y, 0);
        if (cmd.Rotation != 0)
        {
            Rlgl.Rotatef(cmd.Rotation, 0, 0, 1);
        }

        Vector2 topLeft = -cmd.Pivot * cmd.Size;
        Rlgl.Translatef(topLeft.X, topLeft.Y, 0);
    }

    internal static RlColor ToRaylib(EngineColor c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
