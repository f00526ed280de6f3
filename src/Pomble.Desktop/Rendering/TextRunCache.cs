using Raylib_cs;

namespace Pomble.Desktop.Rendering;

/// <summary>
/// Outlined and shadowed text runs kept as pictures at the window's current scale: drawing one
/// picture costs far less than the many offset copies an outline takes. A run is kept only after
/// it stayed the same for a few frames, so texts that change all the time (a countdown, a fading
/// or moving label) are drawn directly and never churn the cache. A run not drawn for a few seconds
/// goes (the last world's labels, a closed popup's texts), so the cache holds what the screen shows:
/// a Play screen keeps about a hundred runs and a quarter of a million pixels in a window of 540 by
/// 960, an open popup a few dozen more. The longest unused runs also go when the cache holds too
/// many or too many pixels; all go when the scale changes or on dispose.
/// </summary>
internal sealed class TextRunCache : IDisposable
{
    public const int MaxRuns = 256;
    public const long MaxPixels = 2L << 20;

    /// <summary>Frames a run stays kept without being drawn (about three seconds, as the textures).</summary>
    public const int KeepFrames = TextureCache.KeepFrames;

    /// <summary>Frames in a row a run must be drawn unchanged before it is kept.</summary>
    public const int SteadyFrames = 8;

    private readonly Dictionary<TextRunKey, CachedTextRun> _runs = [];
    private readonly Dictionary<TextRunKey, (long First, long Last)> _seen = [];
    private float _scale = float.NaN;
    private long _frame;
    private long _pixels;
    private RenderTexture2D _scratch;
    private long _scratchUsed;
    private readonly List<TextRunKey> _unused = [];

    public int Count => _runs.Count;

    public long Pixels => _pixels;

    /// <summary>Starts a frame drawn at this scale; a new scale drops every run kept.</summary>
    public void BeginFrame(float scale)
    {
        _frame++;
        if (scale != _scale)
        {
            Clear();
            _scale = scale;
        }

        // Once a second, before anything is drawn: runs not drawn for a while go, and so does the
        // scratch target when no run was made for as long.
        if (_frame % 60 == 0)
        {
            ReleaseUnused();
        }

        // Forget runs that were not drawn last frame: their streak is broken.
        if (_seen.Count > 0 && (_frame & 15) == 0)
        {
            foreach (KeyValuePair<TextRunKey, (long First, long Last)> s in _seen)
            {
                if (s.Value.Last < _frame - 1)
                {
                    _seen.Remove(s.Key);
                }
            }
        }
    }

    /// <summary>The kept picture of a run, marked as used this frame.</summary>
    public CachedTextRun? Find(in TextRunKey key)
    {
        if (!_runs.TryGetValue(key, out CachedTextRun? run))
        {
            return null;
        }

        run.LastUsed = _frame;
        return run;
    }

    /// <summary>Counts a frame in which a run not kept yet was drawn; true once it has been steady long enough.</summary>
    public bool IsSteady(in TextRunKey key)
    {
        if (_seen.TryGetValue(key, out (long First, long Last) s) && s.Last >= _frame - 1)
        {
            _seen[key] = (s.First, _frame);
            return _frame - s.First + 1 >= SteadyFrames;
        }

        _seen[key] = (_frame, _frame);
        return false;
    }

    /// <summary>Keeps a run's picture (the cache owns it from now on), evicting the longest unused beyond the budget.</summary>
    public void Add(in TextRunKey key, CachedTextRun run)
    {
        if (_runs.Remove(key, out CachedTextRun? old))
        {
            Release(old);
        }

        _seen.Remove(key);
        run.LastUsed = _frame;
        _runs[key] = run;
        _pixels += run.Pixels;
        while (_runs.Count > 1 && (_runs.Count > MaxRuns || _pixels > MaxPixels))
        {
            EvictLeastRecent();
        }
    }

    public void Clear()
    {
        foreach (CachedTextRun run in _runs.Values)
        {
            Raylib.UnloadTexture(run.Texture);
        }

        _runs.Clear();
        _seen.Clear();
        _pixels = 0;
    }

    /// <summary>A render target at least this large to draw runs into before they are kept.</summary>
    public RenderTexture2D Scratch(int width, int height)
    {
        if (_scratch.Id != 0 && _scratch.Texture.Width >= width && _scratch.Texture.Height >= height)
        {
            _scratchUsed = _frame;
            return _scratch;
        }

        int w = Math.Max(width, _scratch.Id != 0 ? _scratch.Texture.Width : 256);
        int h = Math.Max(height, _scratch.Id != 0 ? _scratch.Texture.Height : 64);
        ReleaseScratch();
        _scratch = Raylib.LoadRenderTexture(w, h);
        _scratchUsed = _frame;
        return _scratch;
    }

    public void Dispose()
    {
        Clear();
        ReleaseScratch();
    }

    private void ReleaseScratch()
    {
        if (_scratch.Id != 0)
        {
            Raylib.UnloadRenderTexture(_scratch);
            _scratch = default;
        }
    }

    private void ReleaseUnused()
    {
        foreach (KeyValuePair<TextRunKey, CachedTextRun> r in _runs)
        {
            if (_frame - r.Value.LastUsed > KeepFrames)
            {
                _unused.Add(r.Key);
            }
        }

        foreach (TextRunKey key in _unused)
        {
            if (_runs.Remove(key, out CachedTextRun? run))
            {
                Release(run);
            }
        }

        _unused.Clear();
        if (_frame - _scratchUsed > KeepFrames)
        {
            ReleaseScratch();
        }
    }

    private void EvictLeastRecent()
    {
        TextRunKey oldest = default;
        long when = long.MaxValue;
        foreach (KeyValuePair<TextRunKey, CachedTextRun> r in _runs)
        {
            if (r.Value.LastUsed < when)
            {
                when = r.Value.LastUsed;
                oldest = r.Key;
            }
        }

        if (_runs.Remove(oldest, out CachedTextRun? run))
        {
            Release(run);
        }
    }

    private void Release(CachedTextRun run)
    {
        _pixels -= run.Pixels;
        Raylib.UnloadTexture(run.Texture);
    }
}
