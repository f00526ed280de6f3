using Pomble.Engine.Input;
using Pomble.Engine.Rendering;
using Pomble.Engine.Routines;
using Pomble.Engine.Tweens;

namespace Pomble.Engine.Core;

/// <summary>
/// The runtime: the scene tree, the frame loop, routines, delayed calls, tweens, input routing and
/// the draw list. The desktop host drives it once per frame; tests drive it by hand with <see cref="Step"/>.
/// </summary>
public sealed partial class GameHost
{
    public const float DefaultCanvasWidth = 1080f;
    public const float DefaultCanvasHeight = 1920f;

    private readonly List<Component> _components = [];
    private readonly List<Component> _updateBuffer = [];
    private readonly List<Component> _updaters = [];
    private readonly List<Component> _lateUpdaters = [];
    private readonly Dictionary<Type, (bool Update, bool Late)> _updateHandlers = [];
    private readonly List<Component> _pendingStart = [];
    private readonly List<Component> _pendingAwake = [];
    private readonly List<(GameObject? Obj, Component? Comp)> _destroyQueue = [];
    private int _buildDepth;

    /// <summary>Creates a runtime and makes it the current one; the frame clock starts at zero.</summary>
    public GameHost(float canvasWidth = DefaultCanvasWidth, float canvasHeight = DefaultCanvasHeight)
    {
        CanvasWidth = canvasWidth;
        CanvasHeight = canvasHeight;
        Current = this;
        Time.Reset();
        Application.ResetForTests();
        Routines = new RoutineScheduler();
        Delays = new DelayScheduler();
        Tweens = new TweenManager();
        Input = new InputRouter(this);
        Scenes = new SceneRegistry(this);
    }

    /// <summary>The runtime in use.</summary>
    public static GameHost? Current { get; private set; }

    public float CanvasWidth { get; }

    public float CanvasHeight { get; }

    internal List<GameObject> Roots { get; } = [];

    public IReadOnlyList<GameObject> RootObjects => Roots;

    public RoutineScheduler Routines { get; }

    public DelayScheduler Delays { get; }

    public TweenManager Tweens { get; }

    public InputRouter Input { get; }

    public SceneRegistry Scenes { get; }

    /// <summary>Measures text for layout; the desktop host puts its font's measurer here.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new ApproximateTextMeasurer();

    /// <summary>Tests set this so that a failing handler fails the test instead of being logged.</summary>
    public bool ThrowOnScriptError { get; set; }

    /// <summary>Whether the game is in the background (paused); the host stops stepping time then.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Runs one frame: input, start and update handlers, tweens, delayed calls, routines, then the end of frame.</summary>
    public void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        Input.Dispatch();
        RunStarts();
        RunUpdates(late: false);
        Tweens.Tick();
        Delays.Tick();
        Routines.Tick(endOfFramePhase: false);
        RunStarts();
        RunUpdates(late: true);
        EndFrame();
    }

    /// <summary>Runs the end of the frame: end-of-frame waits, destruction and a pending scene load.</summary>
    private void EndFrame()
    {
        Routines.Tick(endOfFramePhase: true);
        FlushDestroyed();
        Scenes.ApplyPendingLoad();
    }

    /// <summary>Builds objects as one batch: their creation handlers run together when the batch ends.</summary>
    public IDisposable BeginBuild()
    {
        _buildDepth++;
        return new BuildScope(this);
    }

    private void EndBuild()
    {
        if (--_buildDepth > 0)
        {
            return;
        }

        while (_pendingAwake.Count > 0)
        {
            Component[] batch = [.. _pendingAwake];
            _pendingAwake.Clear();
            foreach (Component c in batch)
            {
                if (!c.IsDestroyed && c.GameObject.ActiveInHierarchy)
                {
                    AwakeAndEnable(c);
                }
            }
        }
    }

    private sealed class BuildScope(GameHost host) : IDisposable
    {
        private bool _done;

        public void Dispose()
        {
            if (!_done)
            {
                _done = true;
                host.EndBuild();
            }
        }
    }

    internal void AddRoot(GameObject obj) => Roots.Add(obj);

    internal void RemoveRoot(GameObject obj) => Roots.Remove(obj);

    internal int RootIndex(GameObject obj) => Roots.IndexOf(obj);

    internal GameObject? FindObject(string name)
    {
        foreach (GameObject root in Roots)
        {
            if (root.IsDestroyed)
            {
                continue;
            }

            if (root.Name == name)
            {
                return root;
            }

            GameObject? found = root.FindChild(name);
            if (found != null && !found.IsDestroyed)
            {
                return found;
            }
        }

        return null;
    }
}
