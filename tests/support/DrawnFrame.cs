namespace Gunwagon.Tests;

/// <summary>A frame as it would be drawn: its sprites and texts in their order, each with where it lands in the frame.</summary>
public sealed class DrawnFrame : ICanvas
{
    private DrawnFrame()
    {
    }

    public List<(string Name, Rect Area)> Drawn { get; } = [];

    public IEnumerable<string> Names => Drawn.Select(item => item.Name);

    public static DrawnFrame Now()
    {
        var frame = new DrawnFrame();
        Painter.Draw(frame);
        return frame;
    }

    public void Clip(in Rect area)
    {
    }

    public void Fill(in Rect area, in Matrix3x2 transform, Color color)
    {
    }

    public void DrawSprite(SpriteArt art, in Rect area, in Matrix3x2 transform, in SpritePaint paint) =>
        Drawn.Add((art.Name, area.Transformed(transform)));

    public void DrawText(Label label, Vector2 box, in Matrix3x2 transform, Color color) =>
        Drawn.Add((label.Text, Rect.Around(Vector2.Zero, box).Transformed(transform)));

    public void DrawPicture(Picture picture, in Rect area, in Matrix3x2 transform, Color color)
    {
    }
}
