namespace Pomble.Game.Foundation.Data;

/// <summary>
/// Writes the save file on another thread, one write at a time and in the order they were asked for,
/// so the game's thread never waits for the disk's flush. A write asked for while an older one still
/// waits its turn replaces it (the older one is never written, so an older save never lands over a
/// newer one). What each write found is kept until the game's thread takes it (<see cref="TakeOutcomes"/>).
/// </summary>
internal sealed class SaveWriter
{
    private readonly Lock _gate = new();
    private readonly List<Outcome> _outcomes = [];
    private Func<Outcome>? _next;
    private long _nextNumber;
    private long _asked;
    private long _written;
    private Task? _running;
    private bool _lastFailed;

    /// <summary>What one write found: why it failed (null when written), and a warning for the log.</summary>
    internal readonly record struct Outcome(string? Error, string? Warning);

    /// <summary>Runs on the writing thread before each write (tests hold the writer with it).</summary>
    internal Action? BeforeEachWrite { get; set; }

    /// <summary>Whether the last finished write failed.</summary>
    public bool LastFailed
    {
        get
        {
            lock (_gate)
            {
                return _lastFailed;
            }
        }
    }

    /// <summary>Whether a write is waiting or under way.</summary>
    public bool Busy
    {
        get
        {
            lock (_gate)
            {
                return _running != null;
            }
        }
    }

    /// <summary>
    /// The number of the newest write that reached the disk: every write is numbered when it is asked
    /// for, and one that lands holds all that the earlier ones held (it was made later from the same record).
    /// </summary>
    public long WrittenUpTo
    {
        get
        {
            lock (_gate)
            {
                return _written;
            }
        }
    }

    /// <summary>Asks for a write; it replaces a write that has not started yet. Returns the write's number.</summary>
    public long Enqueue(Func<Outcome> write)
    {
        lock (_gate)
        {
            _next = write;
            _asked = ++_nextNumber;
            _running ??= Task.Run(Drain);
            return _asked;
        }
    }

    /// <summary>Numbers a write the caller makes itself, on its own thread (the first start's, a start over's).</summary>
    public long Number()
    {
        lock (_gate)
        {
            return ++_nextNumber;
        }
    }

    /// <summary>A write the caller made itself reached the disk.</summary>
    public void Written(long number)
    {
        lock (_gate)
        {
            _written = Math.Max(_written, number);
        }
    }

    /// <summary>Waits until no write is waiting or under way. False when <paramref name="limit"/> passed first.</summary>
    public bool WaitIdle(TimeSpan? limit)
    {
        Task? running;
        lock (_gate)
        {
            running = _running;
        }

        if (running == null)
        {
            return true;
        }

        if (limit is { } most)
        {
            return running.Wait(most);
        }

        running.Wait();
        return true;
    }

    /// <summary>What the finished writes found worth telling (failures, warnings), oldest first, each given once.</summary>
    public Outcome[] TakeOutcomes()
    {
        lock (_gate)
        {
            if (_outcomes.Count == 0)
            {
                return [];
            }

            Outcome[] taken = [.. _outcomes];
            _outcomes.Clear();
            return taken;
        }
    }

    /// <summary>Waits for the writes under way, then forgets what they found (a new start of the game, in tests).</summary>
    public void Forget()
    {
        WaitIdle(null);
        lock (_gate)
        {
            _outcomes.Clear();
            _lastFailed = false;
        }
    }

    private void Drain()
    {
        while (true)
        {
            Func<Outcome> write;
            long number;
            lock (_gate)
            {
                if (_next == null)
                {
                    _running = null;
                    return;
                }

                write = _next;
                number = _asked;
                _next = null;
            }

            Outcome outcome;
            try
            {
                BeforeEachWrite?.Invoke();
                outcome = write();
            }
#pragma warning disable CA1031 // Whatever stops a write must reach the player as a failed save, and the writer must go on.
            catch (Exception e)
#pragma warning restore CA1031
            {
                outcome = new Outcome(e.Message, null);
            }

            lock (_gate)
            {
                _lastFailed = outcome.Error != null;
                if (outcome.Error == null)
                {
                    _written = Math.Max(_written, number);
                }

                if (outcome.Error != null || outcome.Warning != null)
                {
                    _outcomes.Add(outcome);
                }
            }
        }
    }
}
