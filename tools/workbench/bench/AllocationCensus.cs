using System.Diagnostics.Tracing;

namespace Gunwagon.Workbench;

/// <summary>
/// Samples what the measured frames allocate, by type, from the runtime's allocation ticks: one comes for about every 100 KB, and
/// names the type of the object that crossed the mark. The ticks come on a thread of their own a little late, so a census tells
/// where the bytes go, not how many there are.
/// </summary>
internal sealed class AllocationCensus : EventListener
{
    private const long GcKeyword = 0x1;
    private readonly Dictionary<string, (int Ticks, long Bytes)> types = [];
    private volatile bool counting;

    public void Begin()
    {
        lock (types)
        {
            types.Clear();
        }

        counting = true;
    }

    /// <summary>The types most often met, with their share of the ticks.</summary>
    public IEnumerable<string> End(int most)
    {
        // The ticks of the last frames are still on their way.
        Thread.Sleep(500);
        counting = false;
        lock (types)
        {
            var all = types.Values.Sum(entry => entry.Ticks);
            return [.. types.OrderByDescending(entry => entry.Value.Ticks).Take(most)
                .Select(entry => FormattableString.Invariant($"{entry.Value.Ticks * 100.0 / all:0}% {entry.Key}"))];
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)GcKeyword);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs tick)
    {
        if (!counting || tick.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true || tick.PayloadNames is null)
        {
            return;
        }

        var type = tick.Payload![tick.PayloadNames.IndexOf("TypeName")] as string ?? "?";
        lock (types)
        {
            var (ticks, bytes) = types.GetValueOrDefault(type);
            types[type] = (ticks + 1, bytes);
        }
    }
}
