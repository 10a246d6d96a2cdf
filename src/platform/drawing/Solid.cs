namespace Gunwagon.Platform;

/// <summary>Fills the node's box with one colour.</summary>
public sealed class Solid : Visual
{
    internal override void Draw(ICanvas canvas, in Matrix3x2 transform, Color color) => canvas.Fill(Area, transform, color);
}
