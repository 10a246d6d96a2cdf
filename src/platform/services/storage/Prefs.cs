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

    public static bool HasKey(string key) => Store.Get(key) is not null;

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();
}
