using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;

namespace Pomble.Game.Services.Reminders;

/// <summary>
/// The desktop's scheduler: it cannot show anything while the game is closed, so it writes the
/// schedule to <c>reminders.json</c> of the data folder, where a player or a tool can read it. The
/// file is replaced as a whole each time (a crash never leaves half a schedule) and emptied when
/// the reminders are withdrawn. A file that cannot be written is reported in the log and the game
/// goes on.
/// </summary>
public sealed class FileNotificationScheduler : ILocalNotificationScheduler
{
    public const string FileName = "reminders.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly SortedDictionary<int, ScheduledReminder> _pending = [];

    /// <summary>The reminders written to the file now, by id.</summary>
    public IReadOnlyCollection<ScheduledReminder> Pending => _pending.Values;

    public void Start()
    {
        _pending.Clear();
        if (File.Exists(DataFolder.File(FileName)))
        {
            Write();
        }
    }

    public void Send(ScheduledReminder reminder)
    {
        ArgumentNullException.ThrowIfNull(reminder);
        _pending[reminder.Id] = reminder;
        Write();
    }

    public void CancelAll()
    {
        bool had = _pending.Count > 0;
        _pending.Clear();
        if (had || File.Exists(DataFolder.File(FileName)))
        {
            Write();
        }
    }

    private void Write()
    {
        var lines = _pending.Values.Select(r => new
        {
            id = r.Id,
            title = r.Title,
            message = r.Message,
            dueLocal = r.DueLocal.ToString("yyyy-MM-dd'T'HH:mm:sszzz", CultureInfo.InvariantCulture),
            delaySeconds = r.DelaySeconds,
        });
        try
        {
            AtomicFile.Replace(DataFolder.File(FileName), JsonSerializer.SerializeToUtf8Bytes(lines, Options));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} could not be written: {e.Message}");
        }
    }
}
