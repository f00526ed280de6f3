using System.Runtime;
using System.Runtime.InteropServices;
using Pomble.Desktop.Audio;
using Pomble.Desktop.Rendering;
using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Platform;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Scenes;
using Pomble.Game.UI.Fitting;
using Pomble.Game.UI.Popups;
using Raylib_cs;

namespace Pomble.Desktop.Hosting;

/// <summary>
/// The game in a desktop window: opens the window and the audio device, runs the frame loop
/// (input, one game step, drawing), maps the window's life to the game's background handlers,
/// and closes the same way whether the close button, the game itself or a signal asks.
/// </summary>
internal sealed partial class DesktopHost(LaunchOptions options)
{
    private const string Title = "Pomble";

    // The window is opened at this size and then fitted to the monitor (see PlaceWindow).
    private const int FirstWidth = 540;
    private const int FirstHeight = 960;
    private static readonly Raylib_cs.Color BarColour = new(28, 24, 40, 255);

    /// <summary>How dark the last picture turns while the game is in the background.</summary>
    private const float BackgroundDim = 0.45f;

    private volatile bool _closeRequested;
    private volatile WindowWake? _wake;
    private Dictionary<string, Task<Image?>> _prepared = [];
    private Task<FontSet> _fonts = null!;
    private GameHost _game = null!;
    private AppLifecycle _lifecycle = null!;
    private CanvasLayout _layout;
    private int _targetFps;
    private bool _startUpReleased;
    private long _releasedWhenTrimmed;
    private long _trimmedAt;

    /// <summary>The least time between two hand-backs of the C heap's free pages.</summary>
    private const double TrimSeconds = 10;
    private bool _rememberedSizeDamaged;

    /// <summary>Runs the game until it closes. Start-up failures throw with a message naming what is missing.</summary>
    public void Run()
    {
        // While the window opens, nothing but what the first picture needs: the fonts and the loading
        // screen's pictures are read and its letters laid out on other threads.
        // The window opens at the size asked for, or the size it had when it was last closed.
        WindowSize? asked = options.Window ?? WindowMemory.Read(SingleInstance.FolderFor(options), out _rememberedSizeDamaged);
        int openWidth = asked?.Width ?? FirstWidth;
        int openHeight = asked?.Height ?? FirstHeight;
        _fonts = LaunchPreparation.Fonts(openWidth, openHeight);
        _prepared = TextureCache.Prepare(LoadingScreenArt.BackgroundPath, LoadingScreenArt.MascotPath, LoadingScreenArt.DotPath);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Raylib itself would stop the loop while the window is minimised, without the game seeing it;
        // the game handles the minimise as it handles a focus loss and rests itself (see BackgroundRest).
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(openWidth, openHeight, Title);
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("The game window could not be opened (is there a display?).");
        }

        try
        {
            PlaceWindow(asked);
            Raylib.SetExitKey(KeyboardKey.Null);
            RunOpened();
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private void RunOpened()
    {
        using FontSet fonts = _fonts.GetAwaiter().GetResult();
        using var textures = new TextureCache();
        textures.Adopt(_prepared);
        var renderer = new DrawListRenderer(textures, fonts);

        int ww = Raylib.GetScreenWidth();
        int wh = Raylib.GetScreenHeight();
        _game = new GameHost(CanvasLayout.Width, CanvasLayout.CanvasHeightFor(ww, wh)) { TextMeasurer = fonts };
        _game.MakeCurrent();

        // The screens' shape for the whole run, from the window as it opened (not from the canvas,
        // whose height is rounded): every screen fits itself to it when it is built.
        var shape = ScreenShape.ForWindow(ww, wh);
        _game.Services.Set(shape);
        Log.AddSink(ConsoleLog.Write);
        if (options.DataDir != null)
        {
            DataFolder.Use(options.DataDir);
        }

        Log.Info($"Window {ww}x{wh}, canvas {_game.CanvasWidth}x{_game.CanvasHeight}, screen shape {shape.Bucket}.");
        if (_rememberedSizeDamaged)
        {
            Log.Warning($"The remembered window size ({WindowMemory.FileName}) could not be read; the window opened at its first size.");
        }

        _lifecycle = new AppLifecycle(_game);
        var capture = new CanvasCapture(_game, renderer);
        InstallPlatform(capture);
        Application.QuitRequested += () => _closeRequested = true;

        using IDisposable signals = ListenForSignals();
        GameScenes.RegisterAll(_game);

        // The loading screen is on screen before the tables, the save and the audio device are opened.
        _game.Services.Set(new StartUpPicture(() =>
        {
            _layout = CanvasLayout.Fit(_game.CanvasWidth, _game.CanvasHeight, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            _game.Render();
            Present(renderer, 0f);
            fonts.ReleaseUnusedPrepared();

            // Behind the first picture, while this thread reads the tables: the preferences' database
            // opens and the save's code is made ready on other threads.
            _game.Preferences.OpenAhead();
            _ = Task.Run(() => Quietly(DataManager.PrepareSerializer));
        }));
        _game.Scenes.LoadNow(GameScenes.First);
        using var sound = new RaylibSoundSink();
        SoundManager.Sink = sound;
        int startFrames = 2;
        bool screenshotTaken = false;
        using WindowWake? wake = WindowWake.TryOpen();
        _wake = wake;
        var rest = new BackgroundRest(wakesOnEvents: wake != null);
        while (!_closeRequested)
        {
            if (Raylib.WindowShouldClose())
            {
                break;
            }

            ApplyFrameRate();
            bool wasAway = _lifecycle.InBackground;
            bool minimized = Raylib.IsWindowMinimized();
            float? step = _lifecycle.Frame(Raylib.IsWindowFocused(), minimized, Raylib.GetFrameTime());
            if (_lifecycle.InBackground != wasAway)
            {
                sound.SetBackground(_lifecycle.InBackground);
                GoToBackground(_lifecycle.InBackground, rest);
            }

            _layout = CanvasLayout.Fit(_game.CanvasWidth, _game.CanvasHeight, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            if (step is not float seconds)
            {
                // At rest: game time stands still; draw the dimmed picture when the window needs it,
                // otherwise only wait for the window's next event.
                bool moved = Raylib.GetMouseDelta() != System.Numerics.Vector2.Zero;
                if (rest.NeedsPicture(minimized, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), moved))
                {
                    Present(renderer, BackgroundDim);
                }
                else
                {
                    WaitForWindow(rest);
                }

                continue;
            }

            if (startFrames > 0)
            {
                // The first frames carry the start-up's reading (tables, save, sounds); they count as
                // ordinary frames, so the loading screen keeps its whole wait on screen.
                startFrames--;
                seconds = Math.Min(seconds, 1f / 60f);
            }

            ForwardInput();
            _game.Step(seconds);
            sound.Update();
            if (options.ScreenshotPath is { } path && !screenshotTaken && Time.RealtimeSinceStartup >= options.ScreenshotAfter)
            {
                screenshotTaken = true;
                capture.SaveTo(path);
                _closeRequested = true;
            }

            if (!_game.SceneAwaitsFirstFrame)
            {
                // A scene loaded at the end of this frame is drawn from its first frame on, when its
                // start handlers have set it up; until then the last picture stays.
                _game.Render();
            }

            Present(renderer, 0f);
            GiveBackReleasedPictures(textures);
            if (!_startUpReleased && _game.Scenes.ActiveSceneName != GameScenes.First && !_game.SceneAwaitsFirstFrame)
            {
                _startUpReleased = true;
                ReleaseStartUpMemory();
            }
        }

        _wake = null;
        RememberWindowSize();
        _lifecycle.Close();
        PlayerPrefs.Close();
        Log.Info("Pomble closed.");
    }

    /// <summary>
    /// Once the first scene after loading is on screen: what the start-up read and built and let go
    /// of (the tables' and the save's text, the loading screen, the first compiling's scratch) is
    /// collected and its pages handed back, managed and native alike. The game's own frames make
    /// next to no garbage, so without this the start-up's would stay resident for the whole run.
    /// </summary>
    private static void ReleaseStartUpMemory()
    {
        long at = System.Diagnostics.Stopwatch.GetTimestamp();
        long inUse = GC.GetTotalMemory(forceFullCollection: false);
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreePages();
        GCMemoryInfo after = GC.GetGCMemoryInfo();
        Log.Info(FormattableString.Invariant($"Start-up memory released: managed heap {inUse / 1048576.0:0.0} MB, now {after.HeapSizeBytes / 1048576.0:0.0} MB in use and {after.TotalCommittedBytes / 1048576.0:0.0} MB committed ({System.Diagnostics.Stopwatch.GetElapsedTime(at).TotalMilliseconds:0} ms)."));
    }

    /// <summary>
    /// After pictures were let go (a world left, a popup closed), and at most every
    /// <see cref="TrimSeconds"/>: the C heap hands its free pages back. The software GL keeps a
    /// picture's pixels there, and without this the holes the released ones leave stay resident, so
    /// memory would creep up with every screen seen.
    /// </summary>
    private void GiveBackReleasedPictures(TextureCache textures)
    {
        long now = System.Diagnostics.Stopwatch.GetTimestamp();
        if (textures.Released == _releasedWhenTrimmed || System.Diagnostics.Stopwatch.GetElapsedTime(_trimmedAt, now).TotalSeconds < TrimSeconds)
        {
            return;
        }

        _releasedWhenTrimmed = textures.Released;
        _trimmedAt = now;
        NativeHeap.GiveBackFreePages();
    }

    /// <summary>Runs a preparation whose failure changes nothing: the real work reports it.</summary>
    private static void Quietly(Action prepare)
    {
        try
        {
            prepare();
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or NotSupportedException or System.Text.Json.JsonException)
        {
        }
    }

    private void Present(DrawListRenderer renderer, float dim)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(BarColour);
        renderer.Draw(_game.DrawList, _layout, dim);
        Raylib.EndDrawing();
        renderer.EndFrame();
    }

    /// <summary>
    /// In the background the loop sleeps until the window has an event (the close button, the focus
    /// back, a restore, a part uncovered); a signal wakes it through <see cref="WindowWake"/>. Without
    /// such a wake it looks at the window ten times a second, which costs next to nothing.
    /// </summary>
    private static void GoToBackground(bool away, BackgroundRest rest)
    {
        if (!away)
        {
            rest.Leave();
            if (rest.WakesOnEvents)
            {
                Raylib.DisableEventWaiting();
            }
        }
        else if (rest.WakesOnEvents)
        {
            Raylib.EnableEventWaiting();
        }
    }

    private void WaitForWindow(BackgroundRest rest)
    {
        if (!rest.WakesOnEvents)
        {
            Thread.Sleep(100);
        }

        if (!_closeRequested)
        {
            Raylib.PollInputEvents();
        }
    }

    /// <summary>The operating system's services for the game: links, folders, device texts, network, the share notice.</summary>
    private static void InstallPlatform(CanvasCapture capture)
    {
        Platform.ScreenCapture = capture;
        Platform.UrlOpener = new ShellUrlOpener();
        Platform.FolderOpener = new ShellFolderOpener();
        Platform.DeviceInfo = new SystemDeviceInfo(typeof(GameScenes).Assembly);
        Platform.Network = new SystemNetworkStatus();
        var share = new NoticeShareSheet();
        share.NoticeRequested += path => ScreenshotNotice.Show(path, () => share.OpenContainingFolder());
        Platform.ShareSheet = share;
    }

    /// <summary>The window's size at this close, for the next start.</summary>
    private static void RememberWindowSize()
    {
        int w = Raylib.GetScreenWidth();
        int h = Raylib.GetScreenHeight();
        if (Raylib.IsWindowMinimized() || w < WindowSize.Smallest.Width || h < WindowSize.Smallest.Height)
        {
            return;
        }

        if (WindowMemory.Write(DataFolder.Path, new WindowSize(w, h)) is { } problem)
        {
            Log.Warning($"The window's size could not be remembered for the next start ({problem}).");
        }
    }

    /// <summary>
    /// The size asked for (shrunk to the monitor when larger, keeping its shape), or else portrait
    /// 9:16 at about 85% of the monitor's height; centred.
    /// </summary>
    private static void PlaceWindow(WindowSize? asked)
    {
        int monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor);
        int mh = Raylib.GetMonitorHeight(monitor);
        (int w, int h) = CanvasLayout.FirstWindowSize(mw, mh);
        if (asked is { } size)
        {
            (w, h) = size.FitInto(mw, mh);
        }

        Raylib.SetWindowSize(w, h);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        if (mw > 0 && mh > 0)
        {
            System.Numerics.Vector2 origin = Raylib.GetMonitorPosition(monitor);
            Raylib.SetWindowPosition((int)origin.X + ((mw - w) / 2), (int)origin.Y + ((mh - h) / 2));
        }

        // Let the new size reach the window before the canvas is chosen from it.
        for (int i = 0; i < 3; i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(BarColour);
            Raylib.EndDrawing();
        }
    }

    private void ApplyFrameRate()
    {
        int fps = Math.Clamp(Application.TargetFrameRate <= 0 ? 60 : Application.TargetFrameRate, 10, 240);
        if (fps != _targetFps)
        {
            _targetFps = fps;
            Raylib.SetTargetFPS(fps);
        }
    }

    /// <summary>A terminate or interrupt signal closes the game like the close button.</summary>
    private Signals ListenForSignals()
    {
        void OnCancel(object? sender, ConsoleCancelEventArgs e)
        {
            e.Cancel = true;
            RequestClose();
        }

        void OnSignal(PosixSignalContext context)
        {
            context.Cancel = true;
            RequestClose();
        }

        Console.CancelKeyPress += OnCancel;
        var registrations = new List<IDisposable>();
        foreach (PosixSignal s in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(s, OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // Not every system has every signal; Ctrl+C still arrives through the console.
            }
        }

        return new Signals(() =>
        {
            Console.CancelKeyPress -= OnCancel;
            registrations.ForEach(r => r.Dispose());
        });
    }

    /// <summary>Asks the loop to close, waking it if it sleeps in the background.</summary>
    private void RequestClose()
    {
        _closeRequested = true;
        _wake?.Wake();
    }

    private sealed class Signals(Action release) : IDisposable
    {
        public void Dispose() => release();
    }
}
