namespace Gunwagon.Game.Database;

/// <summary>Numbers as the player reads them, with the separators of the current culture.</summary>
public static class NumberText
{
    /// <summary>The shortest form without single-precision noise or an exponent: 0.2f x 9 reads 1.8.</summary>
    public static string Float(float value) => value == 0 ? "0" : value.ToString("0.#####");

    /// <summary>Rounded to a whole number, with thousands separators.</summary>
    public static string Whole(double value) => Math.Abs(value) < 0.5 ? "0" : value.ToString("#,###");

    /// <summary>A fraction as a percent without the sign: 0.25 reads 25, 0.2525 reads 25.25.</summary>
    public static string Percent(float fraction)
    {
        var percent = fraction * 100f;
        return float.IsInteger(percent) ? Float(percent) : percent.ToString("N2");
    }
}
