/*
 * Splits a text file into lines of words and numeric options, and ties each mistake to its file
 * and line number. Read yields the lines lazily, so a malformed line throws only when the caller's
 * loop reaches it. The caller picks words by index, removes the options it knows with Take, and
 * then calls Finish, which rejects any that remain.
 */
using System.Globalization;

namespace Gunwagon.Platform;

/// <summary>One line of a recipe or a score: plain words, then <c>key=number</c> options.</summary>
internal sealed class SoundLine
{
    private readonly string place;
    private readonly Dictionary<string, float> options = [];

    private SoundLine(string place, string[] tokens)
    {
        // Set first, because Number and Error below already use it in their messages.
        this.place = place;
        Words = [.. tokens.Where(token => !token.Contains('='))];
        foreach (var pair in tokens.Where(token => token.Contains('=')).Select(token => token.Split('=', 2)))
        {
            // A key given twice keeps its last value.
            options[pair[0]] = Number(pair[1]);
        }

        if (Words.Length == 0)
        {
            throw Error("a line starts with a word");
        }
    }

    public string[] Words { get; }

    public string Keyword => Words[0];

    /// <summary>
    /// Lines are numbered before blank ones and comments are dropped, so the numbers match the
    /// file.
    /// </summary>
    public static IEnumerable<SoundLine> Read(string path) =>
        File.ReadLines(path)
            .Select((text, index) => (index, tokens: text.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
            .Where(line => line.tokens.Length > 0 && !line.tokens[0].StartsWith('#'))
            .Select(line => new SoundLine($"{Path.GetFileName(path)}:{line.index + 1}", line.tokens));

    public string Word(int index) => index < Words.Length ? Words[index] : throw Error($"'{Keyword}' needs more words");

    /// <summary>Reads an option and ticks it off, so that <see cref="Finish"/> finds the misspelt ones.</summary>
    public float Take(string key, float fallback = 0f) => options.Remove(key, out var value) ? value : fallback;

    public void Finish()
    {
        if (options.Count > 0)
        {
            throw Error($"unknown option '{options.Keys.First()}'");
        }
    }

    public InvalidDataException Error(string problem) => new($"{place}: {problem}");

    private float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw Error($"'{text}' is no number");
}
