namespace Gunwagon.Platform;

/// <summary>What this machine can write. Korean, Japanese and Chinese need a font from the system.</summary>
public static class Fonts
{
    /// <summary>Set by the host. Without a window every character counts as known.</summary>
    public static Func<int, bool> HasGlyph { get; set; } = _ => true;

    /// <summary>Ask with a language's own name to learn whether that language can be offered.</summary>
    public static bool CanShow(string text) => text.EnumerateRunes().All(rune => HasGlyph(rune.Value));
}
