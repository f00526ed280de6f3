namespace Pomble.Game.Features;

/// <summary>
/// The greeting editor's rules: the lines are locked until a rewarded video, then they can be
/// typed, set back to the defaults and applied; applying locks them again. Opening always starts
/// locked from the stored lines, except the return from the "Cannot" message's OK, which brings
/// the editor back as it was.
/// </summary>
public sealed class GreetingEditor
{
    private readonly string[] _fields = ["", "", ""];

    /// <summary>The three fields' texts.</summary>
    public IReadOnlyList<string> Fields => _fields;

    /// <summary>The fields can be typed in and Apply is offered (else the video button).</summary>
    public bool Editable { get; private set; }

    /// <summary>A video was watched since the editor was opened.</summary>
    public bool WatchedVideo { get; private set; }

    /// <summary>
    /// An opening from the quest character: locked, the stored lines (or the defaults) in the fields,
    /// the video forgotten. The "Cannot" message's OK shows the editor again without this, as it was.
    /// </summary>
    public void Open()
    {
        WatchedVideo = false;
        Lock();
        Greetings.EditorLines(Greetings.Stored()).CopyTo(_fields, 0);
    }

    /// <summary>The rewarded video ran to its end: the fields unlock.</summary>
    public void VideoWatched()
    {
        WatchedVideo = true;
        Editable = true;
    }

    /// <summary>A field's text as typed, kept to what the font draws and to ten characters.</summary>
    public void Type(int field, string text)
    {
        if (Editable && field >= 0 && field < _fields.Length)
        {
            _fields[field] = Greetings.Clean(text);
        }
    }

    /// <summary>The default button: the default lines into the fields once a video was watched; false (refused) before.</summary>
    public bool Default()
    {
        if (!WatchedVideo)
        {
            return false;
        }

        Greetings.Defaults.CopyTo(_fields, 0);
        return true;
    }

    /// <summary>
    /// Apply: three empty lines are refused. Otherwise the lines are stored unless they are the
    /// ones already in use (so the defaults applied over custom lines do replace them), and the
    /// editor locks with its texts kept.
    /// </summary>
    public GreetingApply Apply()
    {
        if (_fields.All(f => f.Length == 0))
        {
            return GreetingApply.Refused;
        }

        string[] stored = Greetings.Stored();
        bool same = Greetings.EditorLines(stored).SequenceEqual(_fields);
        if (!same)
        {
            Greetings.Store(_fields);
        }

        Lock();
        return same ? GreetingApply.Unchanged : GreetingApply.Stored;
    }

    private void Lock() => Editable = false;
}
