namespace Gunwagon.Platform;

/// <summary>One sprite's vector picture. All measures are art units from the top left.</summary>
public sealed class SpriteArt
{
    readonly Drawing drawing;

    internal SpriteArt(int id, string name, string family, Drawing drawing)
    {
        Id = id;
        Name = name;
        Family = family;
        this.drawing = drawing;
    }

    /// <summary>Small and dense, so that a renderer can index an array with it.</summary>
    public int Id { get; }

    public string Name { get; }

    public string Family { get; }

    public Vector2 Size => drawing.Size;

    public Vector2 Pivot => drawing.Pivot;

    /// <summary>The nine-slice borders: left, top, right, bottom. Zero when the sprite simply stretches.</summary>
    public Vector4 Slice => drawing.Slice;

    /// <summary>A complete document. Throws <see cref="InvalidDataException"/> when a piece asks for a colour that nobody gave.</summary>
    public string ToSvg()
    {
        var svg = new SvgWriter();
        svg.Text.Append("<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" ");
        svg.Append($"width=\"{Size.X}\" height=\"{Size.Y}\" viewBox=\"0 0 {Size.X} {Size.Y}\">");
        drawing.Write(svg, [], []);
        return svg.Text.Append("</svg>").ToString();
    }
}
