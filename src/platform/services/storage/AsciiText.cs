using System.Text;

namespace Gunwagon.Platform;

/// <summary>
/// A preference's text kept as ASCII bytes in a buffer that is written over, rather than as a string made for each value. Its
/// value may be a <see cref="LateAscii"/> not yet worked out: until it is, the buffer still holds the value before. Use it only
/// under the store's gate.
/// </summary>
internal sealed class AsciiText
{
    private byte[] bytes = [];

    public int Length { get; private set; }

    /// <summary>The bytes in the buffer: the value, unless <see cref="Waiting"/>.</summary>
    public ReadOnlySpan<byte> Span => bytes.AsSpan(0, Length);

    /// <summary>The late value that the text holds or is to hold, or null for a plain one.</summary>
    public LateAscii? Source { get; private set; }

    /// <summary>True while the late value is not yet in the buffer.</summary>
    public bool Waiting { get; private set; }

    /// <summary>Puts the text under the key, into the buffer that it already has if it has one. False when nothing changed.</summary>
    public static bool Overwrite(Dictionary<string, object> values, string key, ReadOnlySpan<byte> ascii)
    {
        var text = TextOf(values, key);
        if (text.Source is null && text.Span.SequenceEqual(ascii))
        {
            return false;
        }

        text.Hold(null);
        text.Fill(ascii);
        return true;
    }

    /// <summary>Puts a late value under the key, to be worked out later. False when nothing changed.</summary>
    public static bool Defer(Dictionary<string, object> values, string key, LateAscii late)
    {
        var text = TextOf(values, key);
        if (text.Source == late)
        {
            return false;
        }

        text.Hold(late);
        return true;
    }

    /// <summary>Gives the key this text's value, sharing a late one. False when nothing changed.</summary>
    public bool CopyTo(Dictionary<string, object> values, string key)
    {
        if (Source is null || Source.Failed)
        {
            return Overwrite(values, key, Span);
        }

        var other = TextOf(values, key);
        if (other == this || other.Source == Source)
        {
            return false;
        }

        other.Hold(Source);
        return true;
    }

    /// <summary>Lets go of the late value, as when the text leaves the store.</summary>
    public void Drop() => Hold(null);

    /// <summary>
    /// Takes the late value into the buffer if it has been worked out, or keeps the value before if that failed. False while it
    /// waits still.
    /// </summary>
    public bool Settle()
    {
        if (Waiting && Source!.Done)
        {
            if (!Source.Failed)
            {
                Fill(Source.Value);
            }

            Waiting = false;
        }

        return !Waiting;
    }

    /// <summary>Works the late value out here and now, when it cannot wait.</summary>
    public void WorkOut()
    {
        Source?.WorkOut();
        Settle();
    }

    public override string ToString() => Encoding.ASCII.GetString(Span);

    /// <summary>Takes a hold of a late value, so that it is not used again while held.</summary>
    internal static void Take(LateAscii late) => late.Holders++;

    /// <summary>Lets go of a late value taken by <see cref="Take"/>.</summary>
    internal static void Release(LateAscii late)
    {
        if (--late.Holders == 0)
        {
            late.Released();
        }
    }

    private static AsciiText TextOf(Dictionary<string, object> values, string key)
    {
        var value = values.GetValueOrDefault(key);
        if (value is AsciiText text)
        {
            return text;
        }

        // A string read from the file becomes the buffer's first value, which stands until a late one is worked out.
        values[key] = text = new AsciiText();
        if (value is string before)
        {
            text.Fill(Encoding.ASCII.GetBytes(before));
        }

        return text;
    }

    private void Hold(LateAscii? late)
    {
        // The value before goes into the buffer first if it is ready, so the buffer never holds one older than it needs to.
        Settle();
        if (late is not null)
        {
            Take(late);
        }

        if (Source is { } before)
        {
            Release(before);
        }

        Source = late;
        Waiting = late is not null;
        Settle();
    }

    private void Fill(ReadOnlySpan<byte> ascii)
    {
        if (bytes.Length < ascii.Length)
        {
            // Room to grow, since a record gains a little with most saves.
            bytes = new byte[ascii.Length + ascii.Length / 16];
        }

        ascii.CopyTo(bytes);
        Length = ascii.Length;
    }
}
