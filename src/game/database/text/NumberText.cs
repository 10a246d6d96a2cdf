namespace Gunwagon.Game.Database;

/// <summary>Numbers as the player reads them, with the separators of the current culture.</summary>
public static class NumberText
{
    /// <summary>The shortest form without single-precision noise or an exponent: 0.2f x 9 reads 1.8.</summary>
    public static string Float(float value) => value == 0 ? "0" : value.ToString("0.#####");

    /// <summary>Rounded to a whole number, with thousands separators.</summary>
    public static string Whole(double value) => Math.Abs(value) < 0.5 ? "0" : value.ToString("#,###");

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
