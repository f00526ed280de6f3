using System.Numerics;
using System.Runtime.InteropServices;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;

namespace Pomble.Engine.Core;

public sealed partial class GameHost
{
    // The graphics of the last walk in drawing order, each with its layer and the index of what it
    // inherits in _contexts. A context is kept once for the objects that change it (a layer, a
    // canvas group, a clip), not copied for every graphic under them.
    private List<Renderable> _renderables = [];
    private readonly List<RenderContext> _contexts = [];

    // The graphics put in layer order, and the layers the last walk met (each once, in the order met).
    private List<Renderable> _layered = [];
    private readonly List<int> _layers = [];
    private int _layersOutOfOrder;

    /// <summary>The draw list of the last <see cref="Render()"/>.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Builds the draw list of the current state: layers in order, then tree order.</summary>
    public DrawList Render()
    {
        CollectRenderables();
        DrawList.Clear();
        Span<Renderable> all = CollectionsMarshal.AsSpan(_renderables);
        Span<RenderContext> contexts = CollectionsMarshal.AsSpan(_contexts);
        for (int i = 0; i < all.Length; i++)
        {
            ref Renderable r = ref all[i];
            r.Graphic.Emit(DrawList, contexts[r.Context]);
        }

        return DrawList;
    }

    /// <summary>The top-most graphic under a point that catches the pointer.</summary>
    internal GameObject? RaycastTop(Vector2 p)
    {
        CollectRenderables();
        for (int i = _renderables.Count - 1; i >= 0; i--)
        {
            Renderable r = _renderables[i];
            Graphic g = r.Graphic;
            if (!g.RaycastTarget || !_contexts[r.Context].ClipContains(p) || !CanvasGroup.RaycastsAllowed(g.GameObject))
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
        _contexts.Clear();
        _layers.Clear();
        _layers.Add(0);
        _layersOutOfOrder = 0;
        _contexts.Add(new RenderContext(1f, false, Vector2.Zero, Vector2.Zero, 0));
        List<GameObject> roots = Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            Walk(roots[i], 0, 0, 0);
        }

        // Most frames draw their layers in tree order already; otherwise the graphics are put in
        // layer order, keeping tree order within a layer. A scene has a handful of layers, so one
        // pass per layer is quicker than a sort and needs no comparer.
        if (_layersOutOfOrder > 0)
        {
            OrderByLayer();
        }
    }

    private void OrderByLayer()
    {
        // Each layer's rank among the layers met (a handful), then a counting sort by rank: one
        // pass to count, one to place, tree order kept within each layer.
        int layers = _layers.Count;
        Span<int> rank = layers <= 64 ? stackalloc int[layers] : new int[layers];
        Span<int> start = layers <= 64 ? stackalloc int[layers] : new int[layers];
        for (int a = 0; a < layers; a++)
        {
            int below = 0;
            for (int b = 0; b < layers; b++)
            {
                below += _layers[b] < _layers[a] ? 1 : 0;
            }

            rank[a] = below;
        }

        Span<Renderable> all = CollectionsMarshal.AsSpan(_renderables);
        start.Clear();
        for (int i = 0; i < all.Length; i++)
        {
            start[rank[all[i].Slot]]++;
        }

        int at = 0;
        for (int r = 0; r < layers; r++)
        {
            int n = start[r];
            start[r] = at;
            at += n;
        }

        _layered.Clear();
        CollectionsMarshal.SetCount(_layered, all.Length);
        Span<Renderable> ordered = CollectionsMarshal.AsSpan(_layered);
        for (int i = 0; i < all.Length; i++)
        {
            ordered[start[rank[all[i].Slot]]++] = all[i];
        }

        (_renderables, _layered) = (_layered, _renderables);
        _layered.Clear();
    }

    private void Walk(GameObject obj, int context, int layer, int slot)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        if (obj.SortingOrder is int own)
        {
            context = AddContext(_contexts[context] with { Layer = own });
            layer = own;
            slot = _layers.IndexOf(own);
            if (slot < 0)
            {
                slot = _layers.Count;
                _layers.Add(own);
            }
        }

        List<Component> components = obj.ComponentList;
        if (obj.GroupCount > 0)
        {
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup g && g.Enabled)
                {
                    float alpha = g.IgnoreParentGroups ? g.Alpha : _contexts[context].Alpha * g.Alpha;
                    context = AddContext(_contexts[context] with { Alpha = alpha });
                }
            }
        }

        if (_contexts[context].Alpha <= 0.001f)
        {
            return;
        }

        int children = context;
        if (obj.ClipperCount > 0)
        {
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is IClipper { IsClipping: true } && components[i].Enabled)
                {
                    (Vector2 min, Vector2 max) = obj.WorldBounds;
                    RenderContext outer = _contexts[children];
                    if (outer.HasClip)
                    {
                        min = Vector2.Max(min, outer.ClipMin);
                        max = Vector2.Min(max, outer.ClipMax);
                    }

                    children = AddContext(outer with { HasClip = true, ClipMin = min, ClipMax = max });
                }
            }
        }

        if (obj.GraphicCount > 0)
        {
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i].AsGraphic is Graphic graphic && graphic.Enabled && !graphic.IsDestroyed)
                {
                    if (_renderables.Count > 0 && layer < _renderables[^1].Layer)
                    {
                        _layersOutOfOrder++;
                    }

                    _renderables.Add(new Renderable(layer, slot, context, graphic));
                }
            }
        }

        List<GameObject> list = obj.ChildList;
        for (int i = 0; i < list.Count; i++)
        {
            Walk(list[i], children, layer, slot);
        }
    }

    private int AddContext(in RenderContext context)
    {
        _contexts.Add(context);
        return _contexts.Count - 1;
    }

    // Slot: the layer's place in _layers, the layers in the order the walk met them.
    private readonly record struct Renderable(int Layer, int Slot, int Context, Graphic Graphic);
}
