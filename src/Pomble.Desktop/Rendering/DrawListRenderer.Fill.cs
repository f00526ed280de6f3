using System.Numerics;
using Pomble.Engine.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlRectangle = Raylib_cs.Rectangle;
using Texture2D = Raylib_cs.Texture2D;

namespace Pomble.Desktop.Rendering;

internal sealed partial class DrawListRenderer
{
    private const int Triangles = 0x0004;
    private const int RadialSteps = 72;

    /// <summary>Nine-slice: corners keep their size (borders times the border scale), edges and centre stretch.</summary>
    private static void DrawSliced(Texture2D tex, in DrawCommand cmd, RlColor color)
    {
        Vector4 border = cmd.Sprite!.Border;
        float k = cmd.BorderScale > 0 ? cmd.BorderScale : 1f;
        float w = cmd.Size.X;
        float h = cmd.Size.Y;
        float l = border.X * k;
        float t = border.Y * k;
        float r = border.Z * k;
        float b = border.W * k;

        // Borders wider than the rectangle shrink together in proportion, so a small sliced picture
        // keeps its corners whole instead of drawing them over each other.
        if (l + r > w && l + r > 0)
        {
            float f = w / (l + r);
            l *= f;
            r *= f;
        }

        if (t + b > h && t + b > 0)
        {
            float f = h / (t + b);
            t *= f;
            b *= f;
        }

        float[] dx = [0, l, w - r, w];
        float[] dy = [0, t, h - b, h];
        float[] sx = [0, border.X, tex.Width - border.Z, tex.Width];
        float[] sy = [0, border.Y, tex.Height - border.W, tex.Height];
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                float dw = dx[col + 1] - dx[col];
                float dh = dy[row + 1] - dy[row];
                if (dw <= 0 || dh <= 0)
                {
                    continue;
                }

                Raylib.DrawTexturePro(
                    tex,
                    new RlRectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]),
                    new RlRectangle(dx[col], dy[row], dw, dh),
                    Vector2.Zero,
                    0,
                    color);
            }
        }
    }

    /// <summary>A filled picture: a strip from one edge, or a pie slice about the centre.</summary>
    private static void DrawFilled(Texture2D tex, in DrawCommand cmd, RlColor color)
    {
        float a = Math.Clamp(cmd.FillAmount, 0f, 1f);
        float w = cmd.Size.X;
        float h = cmd.Size.Y;
        switch (cmd.FillMethod)
        {
            case FillMethod.Horizontal:
                float vw = w * a;
                float x = cmd.FillOrigin == 1 ? w - vw : 0;
                Raylib.DrawTexturePro(
                    tex,
                    new RlRectangle(x / w * tex.Width, 0, a * tex.Width, tex.Height),
                    new RlRectangle(x, 0, vw, h),
                    Vector2.Zero,
                    0,
                    color);
                break;
            case FillMethod.Vertical:
                float vh = h * a;
                float y = cmd.FillOrigin == 1 ? h - vh : 0;
                Raylib.DrawTexturePro(
                    tex,
                    new RlRectangle(0, y / h * tex.Height, tex.Width, a * tex.Height),
                    new RlRectangle(0, y, w, vh),
                    Vector2.Zero,
                    0,
                    color);
                break;
            case FillMethod.Radial360:
                DrawRadial(tex, w, h, a, cmd.FillOrigin, cmd.FillClockwise, color);
                break;
        }
    }

    /// <summary>
    /// A pie slice of the rectangle about its centre, from the origin edge (0 bottom, 1 right,
    /// 2 top, 3 left), turning clockwise on screen or against it.
    /// </summary>
    private static readonly List<float> RadialAngles = new(RadialSteps + 8);

    private static void DrawRadial(Texture2D tex, float w, float h, float amount, int origin, bool clockwise, RlColor color)
    {
        // Angles are measured clockwise on screen from straight up.
        float start = (origin & 3) switch
        {
            0 => 180f,
            1 => 90f,
            2 => 0f,
            _ => 270f,
        };
        float sweep = 360f * amount * (clockwise ? 1f : -1f);
        // One list for every slice: sixteen pets' timers are drawn every frame.
        List<float> angles = RadialAngles;
        angles.Clear();
        for (int i = 0; i <= RadialSteps; i++)
        {
            angles.Add(start + (sweep * i / RadialSteps));
        }

        // The rectangle's corners must be points of the outline, or the slice would cut them off.
        for (int corner = 0; corner < 8; corner++)
        {
            float c = 45f + (90f * corner) - 360f;
            float lo = Math.Min(start, start + sweep);
            float hi = Math.Max(start, start + sweep);
            for (float cc = c; cc <= hi + 360f; cc += 360f)
            {
                if (cc > lo && cc < hi && !angles.Contains(cc))
                {
                    angles.Add(cc);
                }
            }
        }

        angles.Sort();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        // Begin first: a change of draw mode would reset the texture set before it.
        Rlgl.Begin(Triangles);
        Rlgl.SetTexture(tex.Id);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int i = 0; i + 1 < angles.Count; i++)
        {
            Vector2 p = EdgePoint(angles[i]);
            Vector2 q = EdgePoint(angles[i + 1]);

            // Counter-clockwise winding in y-down space keeps the triangles facing the camera.
            Vertex(new Vector2(0.5f, 0.5f), w, h);
            Vertex(q, w, h);
            Vertex(p, w, h);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Where a ray from the centre at an angle leaves the unit square, in 0..1 coordinates.</summary>
    private static Vector2 EdgePoint(float degrees)
    {
        float rad = degrees * MathF.PI / 180f;
        var dir = new Vector2(MathF.Sin(rad), -MathF.Cos(rad));
        float m = MathF.Max(MathF.Abs(dir.X), MathF.Abs(dir.Y));
        return new Vector2(0.5f, 0.5f) + (dir / m * 0.5f);
    }

    private static void Vertex(Vector2 unit, float w, float h)
    {
        Rlgl.TexCoord2f(unit.X, unit.Y);
        Rlgl.Vertex2f(unit.X * w, unit.Y * h);
    }
}
