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

        ClearCanvas(layout);
        var camera = new Camera2D(layout.Offset, Vector2.Zero, 0f, layout.Scale);
        Raylib.BeginMode2D(camera);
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
        if (dim > 0f)
        {
            Raylib.DrawRectangleRec(new RlRectangle(0, 0, layout.CanvasWidth, layout.CanvasHeight), ToRaylib(new EngineColor(0, 0, 0, dim)));
        }

        Raylib.EndMode2D();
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
        Raylib.BeginScissorMode(
            (int)MathF.Floor(layout.Offset.X),
            (int)MathF.Floor(layout.Offset.Y),
            (int)MathF.Ceiling(layout.CanvasWidth * layout.Scale),
            (int)MathF.Ceiling(layout.CanvasHeight * layout.Scale));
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
        Vector2 a = _layout.ToWindow(cmd.ClipMin);
        Vector2 b = _layout.ToWindow(cmd.ClipMax);
        int x = (int)MathF.Floor(a.X);
        int y = (int)MathF.Floor(a.Y);
        Raylib.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(b.X) - x), Math.Max(0, (int)MathF.Ceiling(b.Y) - y));
    }

    private void EndClip()
    {
        if (_clipOn)
        {
            Raylib.EndScissorMode();
            _clipOn = false;
        }
    }

    private void DrawSprite(in DrawCommand cmd)
    {
        if (cmd.Sprite == null || cmd.Color.A <= 0f || cmd.Size.X <= 0 || cmd.Size.Y <= 0)
        {
            return;
        }

        if (textures.Get(cmd.Sprite) is not { } tex)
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
