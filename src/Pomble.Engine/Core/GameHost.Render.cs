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

    // How each context was made, so a frame whose tree did not change recomputes the contexts'
    // values (a fading group, a moving clip) instead of walking the tree again.
    private readonly List<ContextSource> _contextSources = [];

    // Bumped by every change that alters what the walk collects (see TreeChanged).
    private int _treeVersion;
    private int _walkedVersion = -1;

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

    /// <summary>
    /// Says that what the frame's walk collects may differ: an object shown, hidden, moved in the
    /// tree or destroyed, a component added, removed, enabled or disabled, a draw layer or a
    /// group's link to the groups above changed. Values the walk passes down (a group's alpha, a
    /// clip's rectangle) are recomputed every frame and need no call.
    /// </summary>
    internal void TreeChanged() => _treeVersion++;

    private void CollectRenderables()
    {
        if (_walkedVersion == _treeVersion && RefreshContexts())
        {
            return;
        }

        _renderables.Clear();
        _contexts.Clear();
        _contextSources.Clear();
        _layers.Clear();
        _layers.Add(0);
        _layersOutOfOrder = 0;
        _contexts.Add(new RenderContext(1f, false, Vector2.Zero, Vector2.Zero, 0));
        _contextSources.Add(default);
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

        _walkedVersion = _treeVersion;
    }

    // The contexts of the last walk worked out again from their parents, in the order they were
    // made (a parent before its children); false when a group's alpha crossed the point below
    // which its subtree is not drawn, which changes what the walk collects.
    private bool RefreshContexts()
    {
        Span<RenderContext> contexts = CollectionsMarshal.AsSpan(_contexts);
        Span<ContextSource> sources = CollectionsMarshal.AsSpan(_contextSources);
        for (int k = 1; k < contexts.Length; k++)
        {
            ref ContextSource source = ref sources[k];
            RenderContext parent = contexts[source.Parent];
            switch (source.Kind)
            {
                case ContextKind.Layer:
                    contexts[k] = parent with { Layer = contexts[k].Layer };
                    break;
                case ContextKind.Group:
                    var group = (CanvasGroup)source.Source!;
                    float alpha = group.IgnoreParentGroups ? group.Alpha : parent.Alpha * group.Alpha;
                    if (alpha <= HiddenAlpha != source.Hidden)
                    {
                        return false;
                    }

                    contexts[k] = parent with { Alpha = alpha };
                    break;
                default:
                    contexts[k] = Clipped(parent, (GameObject)source.Source!);
                    break;
            }
        }

        return true;
    }

    private static RenderContext Clipped(in RenderContext outer, GameObject clipper)
    {
        (Vector2 min, Vector2 max) = clipper.WorldBounds;
        if (outer.HasClip)
        {
            min = Vector2.Max(min, outer.ClipMin);
            max = Vector2.Min(max, outer.ClipMax);
        }

        return outer with { HasClip = true, ClipMin = min, ClipMax = max };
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
            context = AddContext(_contexts[context] with { Layer = own }, new ContextSource(ContextKind.Layer, context, null, false));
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
                    context = AddContext(_contexts[context] with { Alpha = alpha }, new ContextSource(ContextKind.Group, context, g, alpha <= HiddenAlpha));
                }
            }
        }

        if (_contexts[context].Alpha <= HiddenAlpha)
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
                    children = AddContext(Clipped(_contexts[children], obj), new ContextSource(ContextKind.Clip, children, obj, false));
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

    private int AddContext(in RenderContext context, ContextSource source)
    {
        _contexts.Add(context);
        _contextSources.Add(source);
        return _contexts.Count - 1;
    }

    // A subtree whose alpha is this low or lower is not drawn.
    private const float HiddenAlpha = 0.001f;

    private enum ContextKind
    {
        Layer,
        Group,
        Clip,
    }

    // What made a context: its kind, the context it was made from, the canvas group or the
    // clipping object, and for a group whether its subtree was too faint to draw.
    private readonly record struct ContextSource(ContextKind Kind, int Parent, object? Source, bool Hidden);

    // Slot: the layer's place in _layers, the layers in the order the walk met them.
    private readonly record struct Renderable(int Layer, int Slot, int Context, Graphic Graphic);
}
