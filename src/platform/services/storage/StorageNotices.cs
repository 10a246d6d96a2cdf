using System.Collections.Concurrent;

namespace Gunwagon.Platform;

/// <summary>Holds notices, raised on any thread, until the game has a screen to show them on.</summary>
public static class StorageNotices
{
    private static readonly ConcurrentQueue<StorageNotice> Waiting = new();

    public static void Raise(StorageNotice notice) => Waiting.Enqueue(notice);

    public static bool TryTake(out StorageNotice notice) => Waiting.TryDequeue(out notice);

    public static void Clear() => Waiting.Clear();

    /// <summary>Takes back a notice that later events have made untrue, if it is still waiting.</summary>
    public static void Withdraw(StorageNotice notice)
    {
        var count = Waiting.Count;
        for (var i = 0; i < count && Waiting.TryDequeue(out var waiting); i++)
        {
            if (waiting != notice)
            {
                Waiting.Enqueue(waiting);
            }
        }
    }
}
