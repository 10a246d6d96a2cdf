namespace Gunwagon.Game.Database;

/// <summary>A fixed text before a number, such as a sprite name or a grade, written once for each number and then kept.</summary>
public sealed class NumberedText(string prefix)
{
    // Far above any grade, level or index that the game shows; a larger number is written each time instead of kept.
    private const int MostKept = 100_000;

    // Lists redraw every row whenever they are shown, so the same few hundred texts would be written again on each visit.
    private string?[] written = [];

    public string this[int number]
    {
        get
        {
            if (number is < 0 or > MostKept)
            {
                return $"{prefix}{number}";
            }

            var texts = written;
            if (number >= texts.Length)
            {
                Array.Resize(ref texts, Math.Max(number + 1, texts.Length * 2));
                written = texts;
            }

            return texts[number] ??= $"{prefix}{number}";
        }
    }
}
