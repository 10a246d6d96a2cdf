using System.Globalization;
using System.Runtime.InteropServices;

namespace Gunwagon.Platform;

/// <summary>Facts about the machine and this install.</summary>
public static class Device
{
    private const string IdKey = "device";

    private static readonly Version AssemblyVersion = typeof(Device).Assembly.GetName().Version!;

    /// <summary>The system's locale, such as "de-DE" or "zh_TW.UTF-8".</summary>
    public static string Locale { get; set; } = SystemLocale();

    /// <summary>
    /// The system's conventions for writing numbers and dates: 1.234.567 on a German one. The invariant culture where the
    /// system asks for none, or for one that the runtime does not know.
    /// </summary>
    public static CultureInfo Culture => SystemCulture();

    /// <summary>32 random hex digits, made on first use and kept for the install.</summary>
    public static string Id
    {
        get
        {
            if (GameServices.Profile.Get(IdKey) is not string { Length: 32 } id)
            {
                id = Guid.NewGuid().ToString("N");
                GameServices.Profile.Set(IdKey, id);
            }

            return id;
        }
    }

    /// <summary>The English name of the locale's language, or "Unknown" for one that the game never asks about.</summary>
    public static string Language => LocaleTags[0] switch
    {
        "en" => "English",
        "ko" => "Korean",
        "ja" => "Japanese",
        "zh" => UsesTraditionalChinese ? "ChineseTraditional" : "ChineseSimplified",
        "fr" => "French",
        "es" => "Spanish",
        "de" => "German",
        "pt" => "Portuguese",
        "ru" => "Russian",
        "el" => "Greek",
        "nl" => "Dutch",
        "da" => "Danish",
        "lv" => "Latvian",
        "ro" => "Romanian",
        "lb" => "Letzebuergesch",
        "lt" => "Lithuanian",
        "bg" => "Bulgarian",
        "sv" => "Swedish",
        "sk" => "Slovak",
        "sl" => "Slovenian",
        "et" => "Estonian",
        "it" => "Italian",
        "cs" => "Czech",
        "hr" or "sr" or "bs" => "SerboCroatian",
        "pl" => "Polish",
        "fi" => "Finnish",
        "hu" => "Hungarian",
        _ => "Unknown",
    };

    /// <summary>The locale's two-letter country code in lower case, or the empty text.</summary>
    public static string Country => LocaleTags.Skip(1).FirstOrDefault(tag => tag.Length == 2) ?? "";

    public static string Model => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    public static string AppVersion => AssemblyVersion.ToString(3);

    /// <summary>The version as one rising number: 1.2.3 is 10203.</summary>
    public static int AppVersionCode => AssemblyVersion.Major * 10000 + AssemblyVersion.Minor * 100 + AssemblyVersion.Build;

    public static string EngineVersion => RuntimeInformation.FrameworkDescription;

    private static string[] LocaleTags => Locale.ToLowerInvariant().Split('.', '@')[0].Split('-', '_');

    private static bool UsesTraditionalChinese =>
        LocaleTags.Contains("hant") || (!LocaleTags.Contains("hans") && Country is "tw" or "hk" or "mo");

    // Numbers may follow other conventions than the language, as they do on a system whose LC_NUMERIC differs from its LANG.
    private static CultureInfo SystemCulture()
    {
        var name = new[] { "LC_ALL", "LC_NUMERIC", "LANG" }.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => name is { Length: > 0 });
        if (OperatingSystem.IsWindows() || name is null)
        {
            return CultureInfo.CurrentCulture;
        }

        var tag = name.Split('.', '@')[0].Replace('_', '-');
        try
        {
            return tag is "C" or "POSIX" ? CultureInfo.InvariantCulture : CultureInfo.GetCultureInfo(tag, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    // The variables come first because the runtime knows no cultures on a system without ICU.
    private static string SystemLocale() =>
        new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => name is { Length: > 0 })
        ?? CultureInfo.CurrentUICulture.Name;
}
