/*
 * Keeps the words of a command line in one list that shrinks as it is read. Option cuts out a name
 * with its value, the typed overload parses what that returns, and Words hands over the rest. Bad
 * input ends in a UsageException.
 */
using System.Globalization;

namespace Gunwagon.Workbench;

/// <summary>A verb's command line. Take the options first; what is left are the plain words.</summary>
public sealed class Arguments(IEnumerable<string> arguments)
{
    readonly List<string> words = [.. arguments];

    public string? Option(string name)
    {
        // Only the first occurrence is taken, so a repeated option stays behind and Words refuses
        // it.
        var index = words.IndexOf(name);
        if (index < 0)
        {
            return null;
        }

        var value = words.ElementAtOrDefault(index + 1) ?? throw new UsageException($"{name} needs a value");
        words.RemoveRange(index, 2);
        return value;
    }

    public T Option<T>(string name, T fallback)
        where T : IParsable<T>
    {
        if (Option(name) is not { } text)
        {
            return fallback;
        }

        return T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw new UsageException($"{name} cannot be {text}");
    }

    public string[] Words(int atLeast = 0)
    {
        // An option still here was never asked for.
        if (words.Find(word => word.StartsWith("--", StringComparison.Ordinal)) is { } unknown)
        {
            throw new UsageException($"{unknown} is no option of this verb");
        }

        return words.Count >= atLeast ? [.. words] : throw new UsageException("an argument is missing");
    }
}
