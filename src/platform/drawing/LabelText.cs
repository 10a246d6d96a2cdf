using System.Runtime.CompilerServices;

namespace Gunwagon.Platform;

/// <summary>
/// An interpolated text formatted into a caller's stack buffer for <see cref="Label.Write(Span{char}, IFormatProvider?, ref LabelText)"/>.
/// It writes what the runtime's own span formatting writes, but calls each value's formatting through its type, so that a
/// number type of the game's own is never boxed, not even by code that the compiler has not yet optimised.
/// </summary>
[InterpolatedStringHandler]
public ref struct LabelText
{
    private readonly Span<char> room;
    private readonly IFormatProvider? provider;

    public LabelText(int literalLength, int formattedCount, Span<char> room, IFormatProvider? provider)
    {
        this.room = room;
        this.provider = provider;
        Fits = true;
    }

    /// <summary>
    /// Formats an interpolated text into <paramref name="room"/> as the runtime's <c>TryWrite</c> of a span does, without boxing
    /// a number while the code that writes it still runs as first compiled (a readout redrawn once a second takes minutes to
    /// be compiled again).
    /// </summary>
    public static bool TryWrite(
        Span<char> room,
        IFormatProvider? provider,
        [InterpolatedStringHandlerArgument(nameof(room), nameof(provider))] ref LabelText text,
        out int written)
    {
        written = text.Fits ? text.Length : 0;
        return text.Fits;
    }

    /// <summary>How many characters are written so far.</summary>
    public int Length { get; private set; }

    /// <summary>False once something did not fit in the room.</summary>
    public bool Fits { get; private set; }

    public bool AppendLiteral(string value) => AppendFormatted(value.AsSpan());

    public bool AppendFormatted(string? value) => AppendFormatted(value.AsSpan());

    public bool AppendFormatted(ReadOnlySpan<char> value)
    {
        if (!Fits || !value.TryCopyTo(room[Length..]))
        {
            return Fits = false;
        }

        Length += value.Length;
        return true;
    }

    public bool AppendFormatted<T>(T value)
        where T : ISpanFormattable => AppendFormatted(value, null);

    public bool AppendFormatted<T>(T value, string? format)
        where T : ISpanFormattable
    {
        if (!Fits || !value.TryFormat(room[Length..], out var written, format, provider))
        {
            return Fits = false;
        }

        Length += written;
        return true;
    }
}
