using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;

namespace Pomble.Game.Tutorial;

/// <summary>
/// The lesson's spotlight: the screen dimmed all over but for a soft round hole over what the
/// player should press. Its rectangle is the hole (stretched to the target's shape); the dim runs
/// from there to far beyond the canvas, so it still covers the screen while it shrinks from seven
/// times its size onto its target. A press inside the hole goes through to what lies beneath; a
/// press on the dim stops there.
/// </summary>
public sealed class Spotlight : Graphic
{
    /// <summary>The scale a spotlight starts from before it shrinks onto its target.</summary>
    public const float StartScale = 7f;

    /// <summary>Seconds it takes to shrink onto its target.</summary>
    public const float ShrinkSeconds = 1f;

    // How far the dim reaches out from the hole, in canvas units: past every edge of any canvas.
    private const float Reach = 6000f;

    /// <summary>The soft hole's picture (transparent in the middle, the dim's colour in the corners).</summary>
    public Sprite? HolePicture { get; set; }

    /// <summary>Room around a target inside the hole, in the spotlight's own units.</summary>
    public Vector2 Margin { get; set; } = new(70, 70);

    /// <summary>
    /// Shows the spotlight over <paramref name="target"/> at seven times its size and shrinks it onto
    /// the target over a second; <paramref name="done"/> runs when it has settled.
    /// </summary>
    public void Intro(GameObject target, Action? done)
    {
        PlaceAt(target);
        Replay(done);
    }

    /// <summary>Shows it again where it last stood, from seven times its size, shrinking over a second.</summary>
    public void Replay(Action? done)
    {
        GameObject.Host.Tweens.KillTarget(GameObject);
        GameObject.LocalScale = Vector2.One * StartScale;
        GameObject.SetActive(true);
        Tween shrink = GameObject.DOScale(1f, ShrinkSeconds).SetEase(Ease.OutQuad);
        if (done != null)
        {
            shrink.OnComplete(done);
        }
    }

    /// <summary>Moves the hole onto <paramref name="target"/> and fits it to the target's size, at once.</summary>
    public void PlaceAt(GameObject target)
    {
        (Vector2 min, Vector2 max) = target.WorldBounds;
        Vector2 parentScale = GameObject.Parent?.WorldScale ?? Vector2.One;
        GameObject.Size = ((max - min) / parentScale) + Margin;
        GameObject.WorldPosition = (min + max) / 2;
    }

    /// <summary>Hides it and stops its shrinking.</summary>
    public void Hide()
    {
        GameObject.Host.Tweens.KillTarget(GameObject);
        GameObject.SetActive(false);
    }

    /// <summary>Whether a canvas point falls inside the hole (the oval the hole's rectangle holds).</summary>
    public bool InHole(Vector2 canvasPoint)
    {
        (Vector2 centre, Vector2 half) = Hole();
        if (half.X <= 0 || half.Y <= 0)
        {
            return false;
        }

        Vector2 d = (canvasPoint - centre) / half;
        return d.LengthSquared() < 1f;
    }

    /// <summary>The dim catches every press but those inside the hole.</summary>
    public override bool HitTest(Vector2 canvasPoint) => !InHole(canvasPoint);

    public override void Emit(DrawList list, in RenderContext context)
    {
        Color colour = EffectiveColor(context);
        if (colour.A <= 0.001f)
        {
            return;
        }

        (Vector2 c, Vector2 half) = Hole();
        Piece(list, context, colour, HolePicture ?? Sprite.White, c - half, half * 2);
        Piece(list, context, colour, Sprite.White, new Vector2(c.X - Reach, c.Y - Reach), new Vector2(2 * Reach, Reach - half.Y));
        Piece(list, context, colour, Sprite.White, new Vector2(c.X - Reach, c.Y + half.Y), new Vector2(2 * Reach, Reach - half.Y));
        Piece(list, context, colour, Sprite.White, new Vector2(c.X - Reach, c.Y - half.Y), new Vector2(Reach - half.X, 2 * half.Y));
        Piece(list, context, colour, Sprite.White, new Vector2(c.X + half.X, c.Y - half.Y), new Vector2(Reach - half.X, 2 * half.Y));
    }

    private (Vector2 Centre, Vector2 Half) Hole()
    {
        (Vector2 min, Vector2 max) = GameObject.WorldBounds;
        return ((min + max) / 2, (max - min) / 2);
    }

    private void Piece(DrawList list, in RenderContext context, Color colour, Sprite sprite, Vector2 topLeft, Vector2 size)
    {
        ref DrawCommand cmd = ref list.Append();
        cmd = default;
        cmd.Kind = DrawKind.Sprite;
        cmd.Source = GameObject;
        cmd.Position = topLeft;
        cmd.Size = size;
        cmd.Pivot = Vector2.Zero;
        cmd.Color = colour;
        cmd.Sprite = sprite;
        cmd.ImageType = ImageType.Simple;
        cmd.FillAmount = 1f;
        cmd.BorderScale = 1f;
        context.ApplyClip(ref cmd);
    }
}
