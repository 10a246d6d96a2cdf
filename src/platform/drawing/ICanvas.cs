namespace Gunwagon.Platform;

/// <summary>
/// What a frame is drawn on. Each transform leads from the item's own units (y up) to <see cref="Frame"/> units,
/// and may turn, mirror and stretch.
/// </summary>
public interface ICanvas
{
    /// <summary>Limits what follows to an upright area of the frame.</summary>
    void Clip(in Rect area);

    void Fill(in Rect area, in Matrix3x2 transform, Color color);

    void DrawSprite(SpriteArt art, in Rect area, in Matrix3x2 transform, in SpritePaint paint);

    /// <summary>Draws a label in a box around its origin. A box side of 0 sets no limit.</summary>
    void DrawText(Label label, Vector2 box, in Matrix3x2 transform, Color color);

    /// <summary>Fits a picture into the area; one that cannot be decoded draws nothing.</summary>
    void DrawPicture(Picture picture, in Rect area, in Matrix3x2 transform, Color color);
}
