using System.Diagnostics.Tracing;

namespace Pomble.Bench;

/// <summary>
/// Listens to the runtime's allocation samples (one about every 100 KB) and counts them by type,
/// which points at what a frame allocates without a profiler.
/// </summary>
public sealed class AllocationTypes : EventListener
{
    private const int GcKeyword = 0x1;

    public Dictionary<string, int> Samples { get; } = [];

    public bool Recording { get; set; }

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == "Microsoft-Windows-DotNETRuntime")
        {
            EnableEvents(eventSource, EventLevel.Verbose, (EventKeywords)GcKeyword);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (!Recording || eventData.EventName != "GCAllocationTick_V4" || eventData.Payload == null)
        {
            return;
        }

        int index = eventData.PayloadNames?.IndexOf("TypeName") ?? -1;
        string type = index >= 0 ? eventData.Payload[index]?.ToString() ?? "?" : "?";
        lock (Samples)
        {
            Samples[type] = Samples.GetValueOrDefault(type) + 1;
        }
    }
}
