using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Gunwagon.Game.Startup;

/// <summary>The code that support works out from the ban screen's figures. Its rule is in docs/services.md.</summary>
public static class UnbanCode
{
    private const int Digits = 12;

    /// <summary>A number as the ban screen prints it, which is how it enters the code.</summary>
    public static string Figure(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    public static string For(int level, double gold, double power)
    {
        var figures = Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{level}/{Figure(gold)}/{Figure(power)}"));
        return Convert.ToHexString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(Settings.Current.UnbanKey), figures))[..Digits];
    }

    /// <summary>Letter case, blanks and dashes do not matter.</summary>
    public static bool Matches(string typed, int level, double gold, double power) =>
        For(level, gold, power).Equals(typed.Replace(" ", "").Replace("-", ""), StringComparison.OrdinalIgnoreCase);
}
