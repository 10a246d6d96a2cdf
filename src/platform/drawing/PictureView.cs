namespace Gunwagon.Platform;

/// <summary>Shows a downloaded picture in the node's box.</summary>
public sealed class PictureView : Visual
{
    public Picture? Picture { get; set; }

    internal override void Draw(ICanvas canvas, in Matrix3x2 transform, Color color)
    {
        if (Picture is not null)
        {
            canvas.DrawPicture(Picture, Area, transform, color);
        }
    }
}
