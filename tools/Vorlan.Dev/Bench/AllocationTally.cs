/*
 * Sums the bytes of the runtime's allocation tick events by type name while the listener lives,
 * and Report prints the largest sums.
 */
using System.Diagnostics.Tracing;

namespace Vorlan.Dev.Bench;

/// <summary>Which types the runtime's sampled allocation events name, while it listens: the leads for allocation work.</summary>
internal sealed class AllocationTally : EventListener
{
    private readonly Dictionary<string, long> _bytes = new();

    /// <summary>
    /// The base constructor may already call this; _bytes is set by then, as C# runs field
    /// initialisers first.
    /// </summary>
    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        // Matched by prefix, since the runtime adds a version suffix to the event's name.
        if (
            e.EventName is not { } name
            || !name.StartsWith("GCAllocationTick", StringComparison.Ordinal)
            || e.Payload is null
        )
            return;
        // Fields are found by name, not place; a missing type counts as "?" and a missing amount
        // as 0.
        var type = e.PayloadNames!.IndexOf("TypeName") is var t and >= 0 ? e.Payload[t] as string ?? "?" : "?";
        var amount = e.PayloadNames.IndexOf("AllocationAmount64") is var a and >= 0 ? Convert.ToInt64(e.Payload[a]) : 0;
        lock (_bytes)
            _bytes[type] = _bytes.GetValueOrDefault(type) + amount;
    }

    public void Report(int top = 15)
    {
        lock (_bytes)
            foreach (var (type, bytes) in _bytes.OrderByDescending(p => p.Value).Take(top))
                Console.Error.WriteLine($"  {bytes / 1024, 10} KiB  {type}");
    }
}
