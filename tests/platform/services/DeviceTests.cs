/*
 * Checks that language, country and number format follow the system's locale names. The first test
 * assigns Device.Locale and reads back the pair derived from it; the second sets the process's
 * environment variables and formats a number with Device.Culture.
 */
namespace Gunwagon.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("de_AT.UTF-8@euro", "German", "at")]
    [InlineData("ko-KR", "Korean", "kr")]
    [InlineData("zh_TW.UTF-8", "ChineseTraditional", "tw")]
    [InlineData("zh-Hans-HK", "ChineseSimplified", "hk")]
    [InlineData("tr-TR", "Unknown", "tr")]
    [InlineData("C.UTF-8", "Unknown", "")]
    [InlineData("", "Unknown", "")]
    public void LanguageAndCountryComeFromTheLocale(string locale, string language, string country)
    {
        Device.Locale = locale;

        Assert.Equal((language, country), (Device.Language, Device.Country));
    }

    /// <summary>
    /// LC_ALL goes before LC_NUMERIC, which goes before LANG, and an empty one is passed over: in
    /// the first row de_DE beats en_US.
    /// </summary>
    [Theory]
    [InlineData("", "de_DE.UTF-8", "en_US.UTF-8", "1.234.567,5")]
    [InlineData("fr_FR.UTF-8@euro", "de_DE.UTF-8", "", "1\u202f234\u202f567,5")]
    [InlineData("", "", "en_GB.UTF-8", "1,234,567.5")]
    [InlineData("", "", "C.UTF-8", "1,234,567.5")]
    [InlineData("", "", "xx_nowhere", "1,234,567.5")]
    public void NumbersFollowTheSystemsNumericLocale(string all, string numeric, string language, string written)
    {
        string[] variables = ["LC_ALL", "LC_NUMERIC", "LANG"];
        // An unset variable is kept as null, and setting null in the finally block removes it
        // again.
        var usual = variables.Select(Environment.GetEnvironmentVariable).ToArray();
        try
        {
            variables.Zip([all, numeric, language]).ToList().ForEach(pair => Environment.SetEnvironmentVariable(pair.First, pair.Second));
            Assert.Equal(written, 1_234_567.5.ToString("#,###.#", Device.Culture));
        }
        finally
        {
            variables.Zip(usual).ToList().ForEach(pair => Environment.SetEnvironmentVariable(pair.First, pair.Second));
        }
    }
}
