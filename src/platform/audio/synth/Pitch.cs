/*
 * Both parsers go through Root, which splits off letter and accidental and leaves the rest to be
 * read as an octave number or looked up as a chord shape; a name that fails throws the error made
 * by the given line.
 */
using System.Globalization;

namespace Gunwagon.Platform;

/// <summary>Note and chord names as semitones, with middle C (C4) at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    /// <summary>
    /// A letter's index is its semitone above C, with blanks for the black keys: E is 4, F is 5.
    /// </summary>
    private const string Letters = "C D EF G A B";

    private static readonly Dictionary<string, int[]> ChordShapes = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
    };

    public static float Hertz(int note) => 440f * MathF.Pow(2f, (note - 69) / (float)Octave);

    public static int Note(string name, SoundLine line)
    {
        // Bb3 is 10 + 4 * 12 = 58. The root is not wrapped here, so Cb4 is -1 + 60 = 59, just
        // below C4.
        var root = Root(name, line, out var rest);
        return int.TryParse(rest, CultureInfo.InvariantCulture, out var octave) ? root + (octave + 1) * Octave : throw line.Error($"'{name}' is no note");
    }

    /// <summary>The chord's tones upward from its root, which lies in 0 to 11.</summary>
    public static int[] Chord(string name, SoundLine line)
    {
        // Cb gives -1 and B# gives 12, which wrap to 11 and 0. Tones may still pass 11: Am7 is 9,
        // 12, 16, 19.
        var root = (Root(name, line, out var rest) + Octave) % Octave;
        return ChordShapes.TryGetValue(rest, out var shape)
            ? [.. shape.Select(step => root + step)]
            : throw line.Error($"'{name}' is no chord");
    }

    /// <summary>
    /// The name must not be empty, as its first character is read unchecked.
    /// </summary>
    private static int Root(string name, SoundLine line, out string rest)
    {
        var letter = Letters.IndexOf(name[0]);
        if (letter < 0)
        {
            throw line.Error($"'{name}' does not start with a note letter");
        }

        var accidental = name[1..] switch
        {
            ['#', ..] => 1,
            ['b', ..] => -1,
            _ => 0,
        };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return letter + accidental;
    }
}
