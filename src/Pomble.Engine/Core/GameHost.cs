using Pomble.Engine.Audio;
using Pomble.Engine.Input;
using Pomble.Engine.Platform;
using Pomble.Engine.Rendering;
using Pomble.Engine.Routines;
using Pomble.Engine.Storage;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI.Typography;

namespace Pomble.Engine.Core;

/// <summary>
/// One whole game: the scene tree, the frame loop, routines, delayed calls, tweens, input routing
/// and the draw list, and everything the game keeps while it runs: the frame clock, the wall clock,
/// the random streams, the platform services, the sound, the preferences, the data folder and the
/// registry of the game's managers and services. <see cref="Time"/>, <see cref="WallClock"/>,
/// <see cref="GameRandom"/> and the other static classes of the engine are views of the current
/// host, which is held per async context: two hosts in one process never see each other's state,
/// and a new host is a fresh game. The desktop host drives it once per frame; tests drive it by
/// hand with <see cref="Step"/>.
/// </summary>
public sealed partial class GameHost
{
    public const float DefaultCanvasWidth = 1080f;
    public const float DefaultCanvasHeight = 1920f;

    /// <summary>The seed of the game's random stream unless a host is given another.</summary>
    public const int DefaultSeed = 20261226;

    /// <summary>The seed of the cosmetic stream unless a host is given another.</summary>
    public const int DefaultCosmeticSeed = 5318008;

    // The one root of the game's state: each async context (a test, the desktop's main loop) sees
    // its own host, and whatever it starts (a task, a continuation) sees the same one.
    private static readonly AsyncLocal<GameHost?> CurrentHost = new();

    private readonly List<Action<LogLevel, string>> _logSinks = [];
    private string? _assetRoot;
    private SpriteCache? _sprites;

    private readonly List<Component> _components = [];
    private readonly List<Component> _updateBuffer = [];
    private readonly List<Component> _updaters = [];
    private readonly List<Component> _lateUpdaters = [];
    private readonly Dictionary<Type, (bool Update, bool Late)> _updateHandlers = [];
    private readonly List<Component> _pendingStart = [];
    private readonly List<Component> _pendingAwake = [];
    private readonly List<(GameObject? Obj, Component? Comp)> _destroyQueue = [];
    private int _buildDepth;

    /// <summary>Creates a fresh game and makes it the current host of this async context; the frame clock starts at zero.</summary>
    public GameHost(float canvasWidth = DefaultCanvasWidth, float canvasHeight = DefaultCanvasHeight)
    {
        CanvasWidth = canvasWidth;
        CanvasHeight = canvasHeight;
        CurrentHost.Value = this;
        Preferences = new Preferences(Data);
        Routines = new RoutineScheduler();
        Delays = new DelayScheduler();
        Tweens = new TweenManager();
        Input = new InputRouter(this);
        Scenes = new SceneRegistry(this);
    }

    /// <summary>The host of this async context, or null when none was made or entered here.</summary>
    public static GameHost? Current => CurrentHost.Value;

    /// <summary>The frame clock.</summary>
    public FrameClock Clock { get; } = new();

    /// <summary>The clock the game reads for dates and times of day.</summary>
    public TimeProvider WallClock { get; set; } = TimeProvider.System;

    /// <summary>The random stream of what changes the game (chances, draws, prizes).</summary>
    public RandomStream Random { get; } = new(DefaultSeed);

    /// <summary>The random stream of looks (particles, shakes, sparks).</summary>
    public RandomStream CosmeticRandom { get; } = new(DefaultCosmeticSeed);

    /// <summary>The operating-system services.</summary>
    public PlatformServices Platform { get; } = new();

    /// <summary>Music and sounds.</summary>
    public SoundPlayer Sound { get; } = new();

    /// <summary>Where this game writes its files.</summary>
    public DataLocation Data { get; } = new();

    /// <summary>The key-value preferences, kept in the data folder.</summary>
    public Preferences Preferences { get; }

    /// <summary>What the game asked of the application (frame rate, version, focus, quit).</summary>
    public AppState App { get; } = new();

    /// <summary>The game's managers, one slot per manager type.</summary>
    public HostRegistry Managers { get; } = new();

    /// <summary>The game's host-wide services and state, one per type.</summary>
    public HostRegistry Services { get; } = new();

    /// <summary>The icon sets rich text can show inline.</summary>
    public IconSets IconSets { get; } = new();

    /// <summary>The assets folder; null for the one beside the program.</summary>
    public string? AssetRoot
    {
        get => _assetRoot;
        set
        {
            _assetRoot = value;
            _sprites = null;
        }
    }

    internal SpriteCache Sprites => _sprites ??= SpriteCache.For(_assetRoot ?? Assets.DefaultRoot);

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

    /// <summary>
    /// Whether info lines are written. Switched off, the log keeps only warnings and errors: a
    /// switch that a downloaded configuration may set must never hide what went wrong.
    /// </summary>
    public bool LogEnabled { get; set; } = true;

    /// <summary>Tests set this so that a failing handler fails the test instead of being logged.</summary>
    public bool ThrowOnScriptError { get; set; }

    /// <summary>
    /// Whether the last <see cref="Step"/> ended by loading a scene, whose start handlers run at the
    /// beginning of the next frame: a picture of it now would show it half set up, so a host keeps
    /// its last picture for this frame.
    /// </summary>
    public bool SceneAwaitsFirstFrame { get; private set; }

    /// <summary>Whether the game is in the background (paused); the host stops stepping time then.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The current host; a clear error when none runs in this async context.</summary>
    public static GameHost Require() =>
        CurrentHost.Value ?? throw new InvalidOperationException("No GameHost is running here: create one (or enter one) first.");

    /// <summary>Makes this host the current one of this async context (and of what it starts).</summary>
    public void MakeCurrent() => CurrentHost.Value = this;

    /// <summary>Makes this host current until the returned scope is disposed; then the one before is current again.</summary>
    public IDisposable Enter()
    {
        GameHost? before = CurrentHost.Value;
        CurrentHost.Value = this;
        return new EnterScope(before);
    }

    internal void AddLogSink(Action<LogLevel, string> sink)
    {
        lock (_logSinks)
        {
            _logSinks.Add(sink);
        }
    }

    internal void RemoveLogSink(Action<LogLevel, string> sink)
    {
        lock (_logSinks)
        {
            _logSinks.Remove(sink);
        }
    }

    internal void WriteLog(LogLevel level, string message)
    {
        if (level == LogLevel.Info && !LogEnabled)
        {
            return;
        }

        // Lines may come from a task the game started (a web request); the sinks are copied under
        // the lock only when there are several.
        Action<LogLevel, string>? single = null;
        Action<LogLevel, string>[]? several = null;
        lock (_logSinks)
        {
            if (_logSinks.Count == 1)
            {
                single = _logSinks[0];
            }
            else if (_logSinks.Count > 1)
            {
                several = [.. _logSinks];
            }
        }

        single?.Invoke(level, message);
        if (several != null)
        {
            foreach (Action<LogLevel, string> sink in several)
            {
                sink(level, message);
            }
        }
    }

    /// <summary>
    /// Runs one frame: input, start and update handlers, tweens, delayed calls, routines, then the
    /// end of frame. The frame runs in this host even when another one is current here.
    /// </summary>
    public void Step(float realSeconds)
    {
        if (!ReferenceEquals(CurrentHost.Value, this))
        {
            using (Enter())
            {
                StepFrame(realSeconds);
            }

            return;
        }

        StepFrame(realSeconds);
    }

    private void StepFrame(float realSeconds)
    {
        Clock.Advance(realSeconds);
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
        SceneAwaitsFirstFrame = Scenes.ApplyPendingLoad();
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

    private sealed class EnterScope(GameHost? before) : IDisposable
    {
        public void Dispose() => CurrentHost.Value = before;
    }

    internal void AddRoot(GameObject obj)
    {
        Roots.Add(obj);
        TreeChanged();
    }

    internal void RemoveRoot(GameObject obj)
    {
        Roots.Remove(obj);
        TreeChanged();
    }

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
