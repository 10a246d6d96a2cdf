namespace Gunwagon.Platform;

/// <summary>The game's preferences: integers and strings by key. Reads are cheap and writes store themselves.</summary>
public static class Prefs
{
    /// <summary>Where the values live. Handing the same store to a second run is a restart.</summary>
    public static PreferenceStore Store { get; set; } = new();

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) is int value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    /// <summary>A large text that changes often, such as the record: the key keeps one buffer for it.</summary>
    public static void SetAscii(string key, ReadOnlySpan<byte> ascii) => Store.SetAscii(key, ascii);

    /// <summary>A large text that takes long to work out, such as the enciphered record: it is worked out off the frame.</summary>
    public static void SetLate(string key, LateAscii late) => Store.SetLate(key, late);

    /// <summary>Gives one key the value of another, unless that is missing or empty.</summary>
    public static void Copy(string from, string to) => Store.Copy(from, to);

    public static bool HasKey(string key) => Store.Has(key);

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();
}
