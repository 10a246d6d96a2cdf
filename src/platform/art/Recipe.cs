/*
 * Parses one sprite recipe into layers, size, pivot, slice and colours, then writes the layers to
 * SVG in their listed order. The constructor finds each layer's drawing through findLayer, and
 * Take strips options from the word lists until only colours remain. Write nests each drawing in a
 * transformed group and hands the colours down. Errors in the text surface as InvalidDataException
 * carrying the recipe's place.
 */
namespace Gunwagon.Platform;

/// <summary>A sprite composed of layers: <c>sprite NAME [WxH] [options] : layer [options] + layer [options]</c>.</summary>
sealed class Recipe : Drawing
{
    readonly string place;
    readonly Func<string, ColourSet?> findPalette;
    readonly ColourSet[] colours;
    readonly Layer[] layers;

    /// <param name="text">What follows the sprite's name on its line.</param>
    public Recipe(string text, string place, Func<string, Drawing?> findLayer, Func<string, ColourSet?> findPalette)
    {
        this.place = place;
        this.findPalette = findPalette;
        if (text.Split(':') is not [var head, var body])
        {
            throw Fault(place, "a sprite needs one colon, before its layers");
        }

        // Layers come before the head because a recipe without a size borrows the first layer's
        // measures. An empty body still yields one empty layer, which ReadLayer rejects, so
        // layers[0] exists below.
        layers = [.. body.Split('+').Select(layer => ReadLayer(Words(layer), findLayer))];

        var words = Words(head);
        // A leading digit marks the size: "64x48" gives that size and a pivot of (32, 24), with no
        // slice unless one is given.
        if (words.Count > 0 && char.IsAsciiDigit(words[0][0]))
        {
            Size = SizeOf(Numbers(words[0], 2, place), place);
            Pivot = Size / 2;
            words.RemoveAt(0);
        }
        else
        {
            (Size, Pivot, Slice) = (layers[0].Drawing.Size, layers[0].Drawing.Pivot, layers[0].Drawing.Slice);
        }

        Pivot = Take(words, "pivot", 2) is { } pivot ? new Vector2(pivot) : Pivot;
        Slice = Take(words, "slice", 4) is { } slice ? new Vector4(slice) : Slice;
        colours = [.. words.Select(ReadColours)];
    }

    public override void Write(SvgWriter svg, ColourSet[] defaults, ColourSet[] overrides)
    {
        foreach (var (drawing, at, scale, turn, own) in layers)
        {
            // SVG applies these from right to left: the layer's pivot goes to the origin, is
            // scaled and turned there, then moves to this pivot plus the offset. With pivot (32,
            // 24) and at=4,0 it lands on (36, 24).
            svg.Append($"<g transform=\"translate({Pivot.X + at.X} {Pivot.Y + at.Y}) rotate({turn}) scale({scale.X} {scale.Y}) ");
            svg.Append($"translate({-drawing.Pivot.X} {-drawing.Pivot.Y})\">");
            try
            {
                // This recipe's colours go down as defaults, beneath the layer drawing's own,
                // while those written on the layer go down as overrides, above them.
                drawing.Write(svg, [.. defaults, .. colours], [.. own, .. overrides]);
            }
            catch (InvalidDataException error)
            {
                // Wrapping adds this recipe's place, so a fault deep in nested recipes names each
                // one on the way.
                throw Fault(place, error.Message);
            }

            svg.Text.Append("</g>");
        }
    }

    static List<string> Words(string text) => [.. text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)];

    Layer ReadLayer(List<string> words, Func<string, Drawing?> findLayer)
    {
        var name = words.FirstOrDefault() ?? throw Fault(place, "a layer is empty");
        var drawing = findLayer(name) ?? throw Fault(place, $"there is no piece or sprite named {name}");
        words.RemoveAt(0);

        var at = Take(words, "at", 2) is { } offset ? new Vector2(offset) : default;
        var scale = new Vector2(Take(words, "scale", 1)?[0] ?? 1);
        // Only X is negated, so "scale=2 flip" gives (-2, 2) and mirrors the layer about its
        // pivot.
        scale.X *= words.Remove("flip") ? -1 : 1;
        var turn = Take(words, "turn", 1)?[0] ?? 0;
        return new Layer(drawing, at, scale, turn, [.. words.Select(ReadColours)]);
    }

    /// <summary>Removes an option from the words, so that only colours are left in the end.</summary>
    float[]? Take(List<string> words, string option, int count)
    {
        // Takes the first match only; a repeated option stays in the list and is then read as a
        // colour word.
        if (words.Find(word => word.StartsWith(option + "=", StringComparison.Ordinal)) is not { } found)
        {
            return null;
        }

        words.Remove(found);
        return Numbers(found[(option.Length + 1)..], count, place);
    }

    ColourSet ReadColours(string word)
    {
        var single = new ColourSet();
        // A key=RRGGBB word wins over a palette name.
        return single.TryAdd(word) ? single : findPalette(word) ?? throw Fault(place, $"{word} is no option, palette or key=RRGGBB");
    }

    sealed record Layer(Drawing Drawing, Vector2 At, Vector2 Scale, float Turn, ColourSet[] Colours);
}
