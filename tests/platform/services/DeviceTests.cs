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
}
