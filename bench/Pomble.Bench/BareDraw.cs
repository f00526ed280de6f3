using System.Numerics;
using Pomble.Desktop.Hosting;
using Pomble.Desktop.Rendering;
using Pomble.Engine.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlRectangle = Raylib_cs.Rectangle;
using RlTexture = Raylib_cs.Texture2D;

namespace Pomble.Bench;

/// <summary>
/// What a bare Raylib-cs program draws for one Play frame: the same textures at the same places
/// and the same strings in the same font atlases and sizes, resolved once up front, with none of
/// the game's bookkeeping, in the draw list's order (the order is what makes the picture, and it
/// decides how often the batch changes texture). <see cref="Plain"/> is one call per picture and per text run;
/// <see cref="SameCalls"/> also draws each outline ring and shadow as a text call and each sliced
/// panel as nine quads, as many Raylib calls as the game's renderer makes.
/// </summary>
internal sealed class BareDraw
{
    private readonly List<(RlTexture Tex, RlRectangle Dest, Vector2 Origin, float Rotation, RlColor Color, bool Sliced)> _quads = [];
    private readonly List<(Font Font, string Text, Vector2 At, float Size, RlColor Color, int Repeats)> _texts = [];
    private readonly List<(bool IsText, int Index)> _order = [];
    private readonly CanvasLayout _layout;

    public BareDraw(DrawList list, TextureCache textures, FontSet fonts, CanvasLayout layout)
    {
        _layout = layout;
        foreach (ref readonly DrawCommand cmd in list.Commands)
        {
            if (cmd.Kind == DrawKind.Text && !cmd.IsInlineIcon)
            {
                if (!string.IsNullOrEmpty(cmd.Text) && cmd.FontSize > 0)
                {
                    int rings = cmd.OutlineWidth > 0 && cmd.OutlineColor.A > 0 ? Rings(cmd.OutlineWidth * layout.Scale) : 0;
                    bool shadow = cmd.ShadowColor.A > 0 && cmd.ShadowOffset != Vector2.Zero;
                    int repeats = 1 + rings + (shadow ? 1 + rings : 0);
                    _order.Add((true, _texts.Count));
                    _texts.Add((fonts.Pick(cmd.Bold, cmd.FontSize * layout.Scale, cmd.Text), cmd.Text, cmd.Position, cmd.FontSize, DrawListRenderer.ToRaylib(cmd.Color), repeats));
                }

                continue;
            }

            if (cmd.Sprite != null && textures.Get(cmd.Sprite) is { } tex && cmd.Size.X > 0 && cmd.Size.Y > 0)
            {
                bool sliced = cmd.ImageType == ImageType.Sliced && cmd.Sprite.Border != Vector4.Zero;
                _order.Add((false, _quads.Count));
                _quads.Add((tex, new RlRectangle(cmd.Position.X, cmd.Position.Y, cmd.Size.X, cmd.Size.Y), cmd.Pivot * cmd.Size, cmd.Rotation, DrawListRenderer.ToRaylib(cmd.Color), sliced));
            }
        }
    }

    public int Quads => _quads.Count;

    public int Texts => _texts.Count;

    public void Plain() => Draw(sameCalls: false);

    public void SameCalls() => Draw(sameCalls: true);

    private void Draw(bool sameCalls)
    {
        Raylib.BeginMode2D(new Camera2D(_layout.Offset, Vector2.Zero, 0f, _layout.Scale));
        foreach ((bool isText, int index) in _order)
        {
            if (isText)
            {
                var t = _texts[index];
                int repeats = sameCalls ? t.Repeats : 1;
                for (int i = 0; i < repeats; i++)
                {
                    Raylib.DrawTextEx(t.Font, t.Text, t.At, t.Size, 0, t.Color);
                }

                continue;
            }

            var q = _quads[index];
            if (sameCalls && q.Sliced)
            {
                float w = q.Dest.Width / 3;
                float h = q.Dest.Height / 3;
                for (int i = 0; i < 9; i++)
                {
                    var cell = new RlRectangle(q.Dest.X - q.Origin.X + ((i % 3) * w), q.Dest.Y - q.Origin.Y + ((i / 3) * h), w, h);
                    Raylib.DrawTexturePro(q.Tex, new RlRectangle(0, 0, q.Tex.Width / 3f, q.Tex.Height / 3f), cell, Vector2.Zero, 0, q.Color);
                }

                continue;
            }

            Raylib.DrawTexturePro(q.Tex, new RlRectangle(0, 0, q.Tex.Width, q.Tex.Height), q.Dest, q.Origin, q.Rotation, q.Color);
        }

        Raylib.EndMode2D();
    }

    // The renderer's outline directions for a ring width in window pixels.
    private static int Rings(float pixels) => pixels switch
    {
        <= 0f => 0,
        <= 2f => 8,
        <= 5f => 12,
        _ => 20,
    };
}
