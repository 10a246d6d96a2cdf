using System.Diagnostics.Tracing;

namespace Gunwagon.Harness;

/// <summary>Counts the requests, name lookups and connections that the process begins while it is watched.</summary>
public sealed class NetworkWatch : EventListener
{
    public int Events { get; private set; }

    /// <summary>The internet sockets that the process holds now. Linux only; elsewhere none are seen.</summary>
    public static int OpenInternetSockets()
    {
        const string Own = "/proc/self";
        if (!Directory.Exists($"{Own}/fd"))
        {
            return 0;
        }

        var held = Directory.GetFiles($"{Own}/fd").Select(fd => new FileInfo(fd).LinkTarget).OfType<string>()
            .Where(target => target.StartsWith("socket:[", StringComparison.Ordinal)).Select(target => target[8..^1]).ToHashSet();

        // The tables list one socket a line after a heading; the inode is the tenth column.
        return new[] { "tcp", "tcp6", "udp", "udp6" }.Select(table => $"{Own}/net/{table}").Where(File.Exists)
            .SelectMany(table => File.ReadLines(table).Skip(1))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(9))
            .Count(inode => inode is not null && held.Contains(inode));
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name is "System.Net.Http" or "System.Net.Sockets" or "System.Net.NameResolution")
        {
            EnableEvents(source, EventLevel.Informational);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs written) =>
        Events += written.EventName is "RequestStart" or "ConnectStart" or "ResolutionStart" ? 1 : 0;
}
