using System.Numerics;
using System.Runtime.InteropServices;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;

namespace Pomble.Engine.Core;

public sealed partial class GameHost
{
    private readonly List<(int Layer, int Order, Graphic Graphic, RenderContext Context)> _renderables = [];

    /// <summary>The draw list of the last <see cref="Render()"/>.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Builds the draw list of the current state: layers in order, then tree order.</summary>
    public DrawList Render()
    {
        CollectRenderables();
        DrawList.Clear();
        Span<(int Layer, int Order, Graphic Graphic, RenderContext Context)> all = CollectionsMarshal.AsSpan(_renderables);
        for (int i = 0; i < all.Length; i++)
        {
            ref var r = ref all[i];
            r.Graphic.Emit(DrawList, r.Context);
        }

        return DrawList;
    }

    /// <summary>The top-most graphic under a point that catches the pointer.</summary>
    internal GameObject? RaycastTop(Vector2 p)
    {
        CollectRenderables();
        for (int i = _renderables.Count - 1; i >= 0; i--)
        {
            (_, _, Graphic g, RenderContext ctx) = _renderables[i];
            if (!g.RaycastTarget || !ctx.ClipContains(p) || !CanvasGroup.RaycastsAllowed(g.GameObject))
            {
                continue;
            }

            if (g.HitTest(p))
            {
                return g.GameObject;
            }
        }

        return null;
    }

    private void CollectRenderables()
    {
        _renderables.Clear();
        int order = 0;
        var root = new RenderContext(1f, false, Vector2.Zero, Vector2.Zero, 0);
        foreach (GameObject obj in Roots)
        {
            Walk(obj, root, ref order);
        }

        // Most frames draw their layers in tree order already; sorting is needed only when not.
        Span<(int Layer, int Order, Graphic Graphic, RenderContext Context)> all = CollectionsMarshal.AsSpan(_renderables);
        for (int i = 1; i < all.Length; i++)
        {
            if (all[i].Layer < all[i - 1].Layer)
            {
                _renderables.Sort(static (a, b) => a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer) : a.Order.CompareTo(b.Order));
                return;
            }
        }
    }

    private void Walk(GameObject obj, RenderContext parent, ref int order)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        RenderContext ctx = obj.SortingOrder is int layer ? parent with { Layer = layer } : parent;
        List<Component> components = obj.ComponentList;
        for (int i = 0; obj.GroupCount > 0 && i < components.Count; i++)
        {
            if (components[i] is CanvasGroup g && g.Enabled)
            {
                ctx = ctx with { Alpha = g.IgnoreParentGroups ? g.Alpha : ctx.Alpha * g.Alpha };
            }
        }

        if (ctx.Alpha <= 0.001f)
        {
            return;
        }

        RenderContext own = ctx;
        for (int i = 0; obj.ClipperCount > 0 && i < components.Count; i++)
        {
            if (components[i] is IClipper { IsClipping: true } && components[i].Enabled)
            {
                (Vector2 min, Vector2 max) = obj.WorldBounds;
                if (ctx.HasClip)
                {
                    min = Vector2.Max(min, ctx.ClipMin);
                    max = Vector2.Min(max, ctx.ClipMax);
                }

                ctx = ctx with { HasClip = true, ClipMin = min, ClipMax = max };
            }
        }

        for (int i = 0; obj.GraphicCount > 0 && i < components.Count; i++)
        {
            if (components[i] is Graphic graphic && graphic.Enabled && !graphic.IsDestroyed)
            {
                _renderables.Add((own.Layer, order++, graphic, own));
            }
        }

        List<GameObject> children = obj.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            Walk(children[i], ctx, ref order);
        }
    }
}
