using System.Globalization;

namespace Gunwagon.Platform;

/// <summary>Something that can stand as a sprite or as a layer of one: a file or a recipe.</summary>
abstract class Drawing
{
    public Vector2 Size { get; protected init; }

    public Vector2 Pivot { get; protected init; }

    public Vector4 Slice { get; protected init; }

    /// <summary>The drawing's own colours rank above <paramref name="defaults"/> and below <paramref name="overrides"/>.</summary>
    public abstract void Write(SvgWriter svg, ColourSet[] defaults, ColourSet[] overrides);

    protected static InvalidDataException Fault(string place, string problem) => new($"{place}: {problem}");

    protected static float[] Numbers(string text, int count, string place)
    {
        var words = text.Split([' ', ',', 'x'], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
        {
            if (words.Length != count || !float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]))
            {
                throw Fault(place, $"\"{text}\" should be {count} number(s)");
            }
        }

        return numbers;
    }

    protected static Vector2 SizeOf(float[] pair, string place) =>
        pair[0] > 0 && pair[1] > 0 ? new Vector2(pair) : throw Fault(place, "the size must be above zero");
}
