using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Gunwagon.Platform;

/// <summary>A hand-drawn sprite or piece.</summary>
sealed partial class SvgFile : Drawing
{
    static readonly string[] DocumentAttributes = ["viewBox", "width", "height", "version", "data-pivot", "data-slice"];

    readonly string path;

    // Kept as UTF-8, half the bytes of a string: it is read again only when a picture of the sprite is recorded.
    readonly byte[] content;

    public SvgFile(string path)
    {
        this.path = path;
        var root = Parse(File.ReadAllText(path));
        var place = $"{path}:{((IXmlLineInfo)root).LineNumber}";
        var box = Numbers((string?)root.Attribute("viewBox") ?? "", 4, place);
        if (box[0] != 0 || box[1] != 0)
        {
            throw Fault(place, "the viewBox must start at 0 0");
        }

        Size = SizeOf(box[2..], place);
        Pivot = root.Attribute("data-pivot") is { } pivot ? new Vector2(Numbers(pivot.Value, 2, place)) : Size / 2;
        Slice = root.Attribute("data-slice") is { } slice ? new Vector4(Numbers(slice.Value, 4, place)) : default;

        // A stroke or fill set on the root must still reach the shapes when they become a layer.
        var inherited = root.Attributes().Where(a => !a.IsNamespaceDeclaration && !DocumentAttributes.Contains(a.Name.LocalName));
        var drawing = new XElement(root.Name.Namespace + "g", inherited, root.Elements());
        content = Encoding.UTF8.GetBytes(drawing.ToString(SaveOptions.DisableFormatting));
    }

    public override void Write(SvgWriter svg, ColourSet[] defaults, ColourSet[] overrides)
    {
        ColourSet[] palettes = [.. defaults, .. overrides];
        var coloured = ColourVariable().Replace(Encoding.UTF8.GetString(content), variable => Resolve(variable, palettes));
        svg.Text.Append(IdOrReference().Replace(coloured, "$0" + svg.NextIdPrefix()));
    }

    [GeneratedRegex(@"var\(--([\w-]+)\)")]
    private static partial Regex ColourVariable();

    [GeneratedRegex("""\sid="|url\(#|href="#""")]
    private static partial Regex IdOrReference();

    XElement Parse(string text)
    {
        try
        {
            return XElement.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw Fault($"{path}:{error.LineNumber}", error.Message);
        }
    }

    string Resolve(Match variable, ColourSet[] palettes)
    {
        var key = variable.Groups[1].Value;
        if (palettes.Select(palette => palette.Find(key)).LastOrDefault(found => found is not null) is { } colour)
        {
            return $"#{colour:x6}";
        }

        throw Fault(LineOf(variable.Value) is { } line ? $"{path}:{line}" : path, $"no colour is given for {key}");
    }

    /// <summary>
    /// The line of the file that holds the text, found by reading the file again since its text is not kept. A file that is gone since, or
    /// no longer holds the text, has no line to give, and the fault then names the file alone.
    /// </summary>
    int? LineOf(string found)
    {
        try
        {
            var text = File.ReadAllText(path);
            var at = text.IndexOf(found, StringComparison.Ordinal);
            return at < 0 ? null : 1 + text.AsSpan(0, at).Count('\n');
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
