using System.Numerics;
using System.Text;
using Pomble.Engine.Rendering;

namespace Pomble.Game.Services.Social.Local;

/// <summary>
/// The picture the desktop's sign-in gives a player: their initials in white on a disc of a
/// cheerful colour picked from their name (the same name always gets the same colour), with a soft
/// light on its upper half and a transparent corner around it.
/// </summary>
public static class AvatarPainter
{
    private static readonly Color[] Discs =
    [
        Color.Hex("#F2675B"), Color.Hex("#3EA6F2"), Color.Hex("#5BC14F"), Color.Hex("#8E5BE8"),
        Color.Hex("#FF9F43"), Color.Hex("#E8568F"), Color.Hex("#1FB5A8"), Color.Hex("#5B7CE8"),
    ];

    /// <summary>Up to two initials of a name (its first two words), as capitals the picture can draw; "?" when it has none.</summary>
    public static string Initials(string? name)
    {
        var initials = new StringBuilder(2);
        foreach (string word in (name ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            char first = char.ToUpperInvariant(word[0]);
            if (StrokeFont.Has(first) && first != '?')
            {
                initials.Append(first);
                if (initials.Length == 2)
                {
                    break;
                }
            }
        }

        return initials.Length > 0 ? initials.ToString() : "?";
    }

    /// <summary>The disc's colour for a name: chosen by a hash of the name that is the same on every run.</summary>
    public static Color DiscColour(string? name)
    {
        uint hash = 2166136261;
        foreach (char c in name ?? "")
        {
            hash = (hash ^ c) * 16777619;
        }

        return Discs[hash % (uint)Discs.Length];
    }

    /// <summary>A square picture <paramref name="size"/> pixels across for the player called <paramref name="name"/>.</summary>
    public static Texture2D Paint(string? name, int size = 200)
    {
        string initials = Initials(name);
        Color disc = DiscColour(name);
        List<(Vector2 A, Vector2 B)> segments = Layout(initials, size, out float halfStroke);
        var picture = new Texture2D(size, size);
        float radius = (size / 2f) - 1f;
        var centre = new Vector2(size / 2f, size / 2f);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float edge = Math.Clamp(radius - Vector2.Distance(p, centre) + 0.5f, 0f, 1f);
                if (edge <= 0f)
                {
                    picture.SetPixel(x, y, Color.Clear);
                    continue;
                }

                // Lighter towards the top (y grows upwards in the picture).
                float light = 0.12f * Math.Clamp((p.Y - centre.Y) / radius, 0f, 1f);
                Color back = Mix(disc, Color.White, light);
                float ink = Math.Clamp(halfStroke - Nearest(p, segments) + 0.5f, 0f, 1f);
                Color c = Mix(back, Color.White, ink);
                picture.SetPixel(x, y, c with { A = edge });
            }
        }

        picture.Apply();
        return picture;
    }

    // The initials' strokes in pixels, centred on the disc; the letters stand 36% of the picture tall.
    private static List<(Vector2 A, Vector2 B)> Layout(string initials, int size, out float halfStroke)
    {
        float unit = size * 0.36f / StrokeFont.Height;
        const float Gap = 1.6f;
        float width = (initials.Length * StrokeFont.Width) + ((initials.Length - 1) * Gap);
        var origin = new Vector2((size / 2f) - (width * unit / 2f), (size / 2f) - (StrokeFont.Height * unit / 2f));
        halfStroke = unit * 0.6f;
        var segments = new List<(Vector2, Vector2)>();
        for (int i = 0; i < initials.Length; i++)
        {
            Vector2 at = origin + new Vector2(i * (StrokeFont.Width + Gap) * unit, 0);
            foreach (Vector2[] stroke in StrokeFont.Strokes(initials[i]))
            {
                for (int k = 0; k + 1 < stroke.Length; k++)
                {
                    segments.Add((at + (stroke[k] * unit), at + (stroke[k + 1] * unit)));
                }
            }
        }

        return segments;
    }

    private static float Nearest(Vector2 p, List<(Vector2 A, Vector2 B)> segments)
    {
        float best = float.MaxValue;
        foreach ((Vector2 a, Vector2 b) in segments)
        {
            Vector2 ab = b - a;
            float t = ab.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
            best = MathF.Min(best, Vector2.Distance(p, a + (ab * t)));
        }

        return best;
    }

    private static Color Mix(Color a, Color b, float t) =>
        new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), 1f);
}
