namespace Gunwagon.Platform;

/// <summary>
/// An ASCII value that takes long to work out, such as an enciphered record. The store takes it in at once and works it out
/// later: the file's writer does so off the frame, and a reader that needs it first does so itself. It is worked out once, and
/// may be used again once no key and no reader holds it. One that fails to be worked out is stored as nothing new: its key keeps
/// the value before, the failure is logged and the player told, and no thread meets the error.
/// </summary>
public abstract class LateAscii
{
    // Whether the last value worked out failed, so that the player is told once, and again when values work out once more.
    private static int failing;

    private readonly Lock working = new();
    private volatile bool done;
    private bool failed;

    /// <summary>The texts and readers that hold it, counted under the store's gate.</summary>
    internal int Holders { get; set; }

    /// <summary>True from a value that could not be worked out until one is again.</summary>
    internal static bool Failing => Volatile.Read(ref failing) == 1;

    internal bool Done => done;

    /// <summary>Worked out, but with nothing to store: the key keeps the value that it held before.</summary>
    internal bool Failed => done && failed;

    /// <summary>The value, once worked out; it does not change until the value is used again.</summary>
    internal ReadOnlySpan<byte> Value => Worked;

    /// <summary>The bytes that <see cref="Work"/> left.</summary>
    protected abstract ReadOnlySpan<byte> Worked { get; }

    /// <summary>Works the value out unless that has been done; any thread may call it, and a second waits for the first.</summary>
    public void WorkOut()
    {
        if (done)
        {
            return;
        }

        lock (working)
        {
            if (!done)
            {
                failed = !TryWork();
                done = true;
            }
        }
    }

    /// <summary>Makes the bytes of the value.</summary>
    protected abstract void Work();

    // It may run on the file's writer, at a quit or after a crash, where an error would stop the game or the write of every other
    // value, and a half-made value would take the place of a good one.
    private bool TryWork()
    {
        try
        {
            Work();
        }
        catch (Exception error)
        {
            Log.Error($"Could not make a value to store, so the one before it stays: {error}");
            if (Interlocked.Exchange(ref failing, 1) == 0)
            {
                StorageNotices.Raise(StorageNotice.WriteFailed);
            }

            return false;
        }

        if (Interlocked.Exchange(ref failing, 0) == 1)
        {
            StorageNotices.Raise(StorageNotice.WriteRecovered);
        }

        return true;
    }

    /// <summary>Called under the store's gate once nothing holds it any more.</summary>
    protected internal virtual void Released()
    {
    }

    /// <summary>Makes a released value ready to take a new one.</summary>
    protected void Renew() => (done, failed) = (false, false);
}
