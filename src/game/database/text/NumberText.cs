using System.Globalization;

namespace Gunwagon.Game.Database;

/// <summary>Numbers as the player reads them, with the separators of the current culture.</summary>
public static class NumberText
{
    /// <summary>Room enough for the largest number with its separators, and a caption around it.</summary>
    public const int Room = 1024;

    /// <summary>The shortest form without single-precision noise or an exponent: 0.2f x 9 reads 1.8.</summary>
    public static string Float(float value) => value == 0 ? "0" : value.ToString("0.#####");

    /// <summary>Rounded to a whole number, with thousands separators.</summary>
    public static string Whole(double value) => Math.Abs(value) < 0.5 ? "0" : value.ToString("#,###");

    /// <summary>The text of <see cref="Whole(double)"/>, written into a span: its length.</summary>
    public static int Whole(double value, Span<char> into) =>
        new WholeNumber(value).TryFormat(into, out var written, default, CultureInfo.CurrentCulture) ? written : throw Unfit(into);

    private static ArgumentException Unfit(Span<char> into) => new($"A number does not fit in {into.Length} characters.", nameof(into));

    /// <summary>
    /// A count in at most four digits, for a marker over the field: as it is up to 9,999, in whole thousands beyond, so that
    /// 411,860 reads 411 thousand beside 1,033,412's 1033 thousand rather than in six digits beside four.
    /// </summary>
    public static (long Digits, bool Thousands) Short(double value) =>
        value < 10_000 ? ((long)Math.Max(value, 0), false) : ((long)Math.Min(value / 1000, long.MaxValue), true);

    /// <summary>A fraction as a percent without the sign: 0.25 reads 25, 0.2525 reads 25.25.</summary>
    public static string Percent(float fraction)
    {
        var percent = fraction * 100f;
        return float.IsInteger(percent) ? Float(percent) : percent.ToString("N2");
    }
}

/// <summary>A number as <see cref="NumberText.Whole(double)"/> shows it, to be formatted straight into a label's text.</summary>
public readonly record struct WholeNumber(double Value) : ISpanFormattable
{
    public bool TryFormat(Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider)
    {
        if (Math.Abs(Value) >= 0.5)
        {
            return Value.TryFormat(destination, out charsWritten, "#,###", provider);
        }

        if (destination.IsEmpty)
        {
            charsWritten = 0;
            return false;
        }

        (destination[0], charsWritten) = ('0', 1);
        return true;
    }

    public string ToString(string? format, IFormatProvider? provider) => Math.Abs(Value) < 0.5 ? "0" : Value.ToString("#,###", provider);

    public override string ToString() => ToString(null, CultureInfo.CurrentCulture);
}

/// <summary>A fraction as <see cref="NumberText.Percent(float)"/> shows it, to be formatted straight into a label's text.</summary>
public readonly record struct PercentNumber(float Fraction) : ISpanFormattable
{
    public bool TryFormat(Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider)
    {
        var percent = Fraction * 100f;
        if (!float.IsInteger(percent))
        {
            return percent.TryFormat(destination, out charsWritten, "N2", provider);
        }

        if (percent != 0)
        {
            return percent.TryFormat(destination, out charsWritten, "0.#####", provider);
        }

        charsWritten = "0".TryCopyTo(destination) ? 1 : 0;
        return charsWritten > 0;
    }

    public string ToString(string? format, IFormatProvider? provider)
    {
        var percent = Fraction * 100f;
        return !float.IsInteger(percent) ? percent.ToString("N2", provider) : percent == 0 ? "0" : percent.ToString("0.#####", provider);
    }

    public override string ToString() => ToString(null, CultureInfo.CurrentCulture);
}

/// <summary>Minutes and seconds of a wait, hours dropped ("0:00" once it is over), to be formatted straight into a label's text.</summary>
public readonly record struct MinutesAndSeconds(int Seconds) : ISpanFormattable
{
    public bool TryFormat(Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider)
    {
        if (Seconds > 0)
        {
            return LabelText.TryWrite(destination, provider, $"{Seconds / 60 % 60:00}:{Seconds % 60:00}", out charsWritten);
        }

        charsWritten = "0:00".TryCopyTo(destination) ? 4 : 0;
        return charsWritten > 0;
    }

    public string ToString(string? format, IFormatProvider? provider)
    {
        Span<char> room = stackalloc char[8];
        TryFormat(room, out var length, format, provider);
        return new string(room[..length]);
    }

    public override string ToString() => ToString(null, CultureInfo.CurrentCulture);
}
