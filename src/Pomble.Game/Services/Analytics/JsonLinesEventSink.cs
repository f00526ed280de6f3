using System.Text;
using System.Text.Json;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;

namespace Pomble.Game.Services.Analytics;

/// <summary>
/// The desktop's event log: each event is one JSON line appended to <c>events.jsonl</c> in the
/// data folder. A file that cannot be written costs the event, never the game.
/// </summary>
public sealed class JsonLinesEventSink : IAppEventSink
{
    public const string FileName = "events.jsonl";

    // No byte-order mark: every line, the first one too, must read as plain JSON.
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private bool _reportedFailure;

    public void LogAppEvent(AppEvent appEvent)
    {
        try
        {
            File.AppendAllText(DataFolder.File(FileName), ToJsonLine(appEvent) + "\n", Utf8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_reportedFailure)
            {
                _reportedFailure = true;
                Log.Warning($"Analytics: {FileName} could not be written ({e.Message}); events are dropped.");
            }
        }
    }

    /// <summary>The event as one compact JSON object: "event", then "valueToSum" when present, then "params".</summary>
    public static string ToJsonLine(AppEvent appEvent)
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream))
        {
            w.WriteStartObject();
            w.WriteString("event", appEvent.Name);
            if (appEvent.ValueToSum is float sum)
            {
                w.WriteNumber("valueToSum", sum);
            }

            if (appEvent.Parameters != null)
            {
                w.WriteStartObject("params");
                foreach (KeyValuePair<string, object> p in appEvent.Parameters)
                {
                    if (p.Value is int number)
                    {
                        w.WriteNumber(p.Key, number);
                    }
                    else
                    {
                        w.WriteString(p.Key, p.Value.ToString());
                    }
                }

                w.WriteEndObject();
            }

            w.WriteEndObject();
        }

        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
