using System.Globalization;
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;

namespace Pomble.Game.Tests.Screens;

/// <summary>
/// Reads a drawn screen off its draw list: the texts and the buttons the player sees, and which of
/// them lie outside the canvas (cut off) or on top of another (a text over another text or over a
/// button it is not part of, two buttons over each other).
/// </summary>
internal static class DrawListCheck
{
    // Overlaps and overhangs this small are the soft edges of outlines and shadows. A picture or a
    // text wholly outside the canvas is not seen, and not counted: only what the edge cuts is.
    private const float Slack = 4f;

    /// <summary>
    /// What is cut off or covered on the screen as drawn now, one line each. Only what is drawn over
    /// the last picture that covers the whole canvas counts: a backdrop, or the dim of an open popup.
    /// </summary>
    public static List<string> Problems(GameHost host)
    {
        ReadOnlySpan<DrawCommand> commands = host.Render().Commands;
        var canvas = new Box(Vector2.Zero, new Vector2(host.CanvasWidth, host.CanvasHeight));
        int first = 0;
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly DrawCommand c = ref commands[i];
            if (c.Kind == DrawKind.Sprite && c.Color.A >= 0.3f && SpriteBox(c).Holds(canvas))
            {
                first = i;
            }
        }

        var texts = new List<(GameObject Source, Box Box, string Text)>();
        var buttons = new Dictionary<GameObject, Box>();
        for (int i = first; i < commands.Length; i++)
        {
            ref readonly DrawCommand c = ref commands[i];
            if (c.Color.A < 0.05f || c.Source == null)
            {
                continue;
            }

            if (c.Kind == DrawKind.Text && !c.IsInlineIcon && !string.IsNullOrWhiteSpace(c.Text))
            {
                var box = new Box(c.Position, c.Position + c.Size);
                if (c.HasClip)
                {
                    box = box.Intersect(new Box(c.ClipMin, c.ClipMax));
                }

                if (!box.IsEmpty)
                {
                    texts.Add((c.Source, box, c.Text!));
                }
            }
            else if (c.Kind != DrawKind.Text && c.Source.GetComponent<Button>() is { Enabled: true, Interactable: true } && !buttons.ContainsKey(c.Source))
            {
                Box box = SpriteBox(c);
                if (c.HasClip)
                {
                    box = box.Intersect(new Box(c.ClipMin, c.ClipMax));
                }

                if (!box.IsEmpty)
                {
                    buttons[c.Source] = box;
                }
            }
        }

        var problems = new List<string>();
        foreach ((GameObject source, Box box, string text) in texts)
        {
            if (!canvas.Holds(box) && canvas.Overlaps(box))
            {
                problems.Add($"\"{text}\" ({Path(source)}) at {box} is cut off by the canvas edge");
            }
        }

        foreach ((GameObject button, Box box) in buttons)
        {
            if (!canvas.Holds(box) && canvas.Overlaps(box))
            {
                problems.Add($"the button {Path(button)} at {box} is cut off by the canvas edge");
            }
        }

        for (int i = 0; i < texts.Count; i++)
        {
            for (int j = i + 1; j < texts.Count; j++)
            {
                if (texts[i].Source != texts[j].Source && texts[i].Box.Covers(texts[j].Box))
                {
                    problems.Add($"\"{texts[i].Text}\" ({Path(texts[i].Source)}) at {texts[i].Box} overlaps \"{texts[j].Text}\" ({Path(texts[j].Source)}) at {texts[j].Box}");
                }
            }

            foreach ((GameObject button, Box box) in buttons)
            {
                if (!IsUnder(texts[i].Source, button) && texts[i].Box.Covers(box))
                {
                    problems.Add($"\"{texts[i].Text}\" ({Path(texts[i].Source)}) at {texts[i].Box} lies on the button {Path(button)} at {box}");
                }
            }
        }

        GameObject[] all = [.. buttons.Keys];
        for (int i = 0; i < all.Length; i++)
        {
            for (int j = i + 1; j < all.Length; j++)
            {
                if (!IsUnder(all[i], all[j]) && !IsUnder(all[j], all[i]) && buttons[all[i]].Overlaps(buttons[all[j]]))
                {
                    problems.Add($"the buttons {Path(all[i])} at {buttons[all[i]]} and {Path(all[j])} at {buttons[all[j]]} overlap");
                }
            }
        }

        return problems;
    }

    private static Box SpriteBox(in DrawCommand c) => new(c.Position - (c.Size * c.Pivot), c.Position + (c.Size * (Vector2.One - c.Pivot)));

    private static bool IsUnder(GameObject o, GameObject ancestor)
    {
        for (GameObject? p = o; p != null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static string Path(GameObject o)
    {
        var names = new List<string>();
        for (GameObject? p = o; p != null && names.Count < 4; p = p.Parent)
        {
            names.Insert(0, p.Name);
        }

        return string.Join("/", names);
    }

    private readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public bool IsEmpty => Max.X - Min.X <= 0.5f || Max.Y - Min.Y <= 0.5f;

        public Box Intersect(Box o) => new(Vector2.Max(Min, o.Min), Vector2.Min(Max, o.Max));

        public bool Overlaps(Box o) =>
            Min.X + Slack < o.Max.X && o.Min.X + Slack < Max.X && Min.Y + Slack < o.Max.Y && o.Min.Y + Slack < Max.Y;

        /// <summary>
        /// Overlaps by more than the spare room of a line of text: a text's box is as tall as its line,
        /// so two lines may touch by a third of the lower one's height before their letters do.
        /// </summary>
        public bool Covers(Box o)
        {
            float x = Math.Min(Max.X, o.Max.X) - Math.Max(Min.X, o.Min.X);
            float y = Math.Min(Max.Y, o.Max.Y) - Math.Max(Min.Y, o.Min.Y);
            return x > 2 * Slack && y > 0.3f * Math.Min(Max.Y - Min.Y, o.Max.Y - o.Min.Y);
        }

        public bool Holds(Box o) =>
            o.Min.X >= Min.X - Slack && o.Max.X <= Max.X + Slack && o.Min.Y >= Min.Y - Slack && o.Max.Y <= Max.Y + Slack;

        public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({Min.X:0},{Min.Y:0})-({Max.X:0},{Max.Y:0})");
    }
}
