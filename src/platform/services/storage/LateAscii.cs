namespace Gunwagon.Platform;

/// <summary>
/// An ASCII value that takes long to work out, such as an enciphered record. The store takes it in at once and works it out
/// later: the file's writer does so off the frame, and a reader that needs it first does so itself. It is worked out once, and
/// may be used again once no key and no reader holds it.
/// </summary>
public abstract class LateAscii
{
    private readonly Lock working = new();
    private volatile bool done;

    /// <summary>The texts and readers that hold it, counted under the store's gate.</summary>
    internal int Holders { get; set; }

    internal bool Done => done;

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
                Work();
                done = true;
            }
        }
    }

    /// <summary>Makes the bytes of the value.</summary>
    protected abstract void Work();

    /// <summary>Called under the store's gate once nothing holds it any more.</summary>
    protected internal virtual void Released()
    {
    }

    /// <summary>Makes a released value ready to take a new one.</summary>
    protected void Renew() => done = false;
}
