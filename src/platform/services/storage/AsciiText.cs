using System.Text;

namespace Gunwagon.Platform;

/// <summary>A preference's text kept as ASCII bytes in a buffer that is written over, rather than as a string made for each value.</summary>
internal sealed class AsciiText
{
    private byte[] bytes = [];

    public int Length { get; private set; }

    public ReadOnlySpan<byte> Span => bytes.AsSpan(0, Length);

    /// <summary>Puts the text under the key, into the buffer that it already has if it has one. False when nothing changed.</summary>
    public static bool Overwrite(Dictionary<string, object> values, string key, ReadOnlySpan<byte> ascii)
    {
        if (values.GetValueOrDefault(key) is not AsciiText text)
        {
            values[key] = text = new AsciiText();
        }
        else if (text.Span.SequenceEqual(ascii))
        {
            return false;
        }

        if (text.bytes.Length < ascii.Length)
        {
            // Room to grow, since a record gains a little with most saves.
            text.bytes = new byte[ascii.Length + ascii.Length / 16];
        }

        ascii.CopyTo(text.bytes);
        text.Length = ascii.Length;
        return true;
    }

    public override string ToString() => Encoding.ASCII.GetString(Span);
}
