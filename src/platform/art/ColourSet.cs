/*
 * Holds colours by key, ignoring case, and derives darker or lighter shades on demand. TryAdd
 * fills the set from words, and Find returns a stored colour before it tries a shade, or null if
 * neither fits.
 */
using System.Globalization;

namespace Gunwagon.Platform;

/// <summary>Colours (0xRRGGBB) by key. A key also answers for its "-dark" and "-light" shades unless they are given.</summary>
sealed class ColourSet
{
    static readonly (string Suffix, int Towards, float Amount)[] Shades = [("-dark", 0x140c24, 0.34f), ("-light", 0xffffff, 0.4f)];

    readonly Dictionary<string, int> colours = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Takes a word of the form key=RRGGBB.</summary>
    public bool TryAdd(string word)
    {
        // Exactly six hex digits are accepted, so "red=f00" is refused.
        if (word.Split('=') is not [var key, { Length: 6 } hex] || !int.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var colour))
        {
            return false;
        }

        // A repeated key takes the later colour.
        colours[key] = colour;
        return true;
    }

    public int? Find(string key)
    {
        if (colours.TryGetValue(key, out var colour))
        {
            return colour;
        }

        foreach (var (suffix, towards, amount) in Shades)
        {
            if (key.EndsWith(suffix, StringComparison.Ordinal) && colours.TryGetValue(key[..^suffix.Length], out colour))
            {
                return Mix(colour, towards, amount);
            }
        }

        return null;
    }

    static int Mix(int from, int to, float amount)
    {
        return Channel(16) | Channel(8) | Channel(0);

        // Each channel is blended and rounded alone: black made "-light" gives 255 * 0.4 = 102
        // (0x66) in each, so 0x666666.
        int Channel(int shift) => (int)MathF.Round(float.Lerp((from >> shift) & 255, (to >> shift) & 255, amount)) << shift;
    }
}
