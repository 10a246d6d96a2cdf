namespace Gunwagon.Platform;

/// <summary>The view of the world. Each scene starts with a fresh one.</summary>
public sealed class Camera
{
    public Vector2 Position { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = Frame.Height / 2f / Frame.ArtUnitsPerWorldUnit;

    /// <summary>Added to the position, so that a shake and a follower do not fight over it.</summary>
    public Vector2 Shake { get; set; }

    public Color Background { get; set; } = Color.Hex(0x1b1a24);

    public Rect View => new(ToWorld(Frame.Bounds.Min), ToWorld(Frame.Bounds.Max));

    internal Matrix3x2 WorldToFrame => Matrix3x2.CreateTranslation(-Position - Shake) * Matrix3x2.CreateScale(Zoom);

    private float Zoom => Frame.Height / 2f / Size;

    public Vector2 ToFrame(Vector2 world) => (world - Position - Shake) * Zoom;

    public Vector2 ToWorld(Vector2 frame) => (frame / Zoom) + Position + Shake;
}
