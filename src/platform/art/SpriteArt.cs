namespace Gunwagon.Platform;

/// <summary>One sprite's vector picture. All measures are art units from the top left.</summary>
public sealed class SpriteArt
{
    readonly ArtLibrary library;

    internal SpriteArt(int id, string name, string family, Drawing drawing, ArtLibrary library)
    {
        Id = id;
        Name = name;
        Family = family;
        (Size, Pivot, Slice) = (drawing.Size, drawing.Pivot, drawing.Slice);
        this.library = library;
    }

    /// <summary>Small and dense, so that a renderer can index an array with it.</summary>
    public int Id { get; }

    public string Name { get; }

    public string Family { get; }

    public Vector2 Size { get; }

    public Vector2 Pivot { get; }

    /// <summary>The nine-slice borders: left, top, right, bottom. Zero when the sprite simply stretches.</summary>
    public Vector4 Slice { get; }

    /// <summary>
    /// A complete document. Throws <see cref="InvalidDataException"/> when a piece asks for a colour that nobody gave, or when the
    /// drawing, let go of, cannot be read again.
    /// </summary>
    public string ToSvg()
    {
        var svg = new SvgWriter();
        svg.Text.Append("<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" ");
        svg.Append($"width=\"{Size.X}\" height=\"{Size.Y}\" viewBox=\"0 0 {Size.X} {Size.Y}\">");
        library.DrawingOf(Name).Write(svg, [], []);
        return svg.Text.Append("</svg>").ToString();
    }
}
