namespace Gunwagon.Desktop;

/// <summary>Where a picture lies in the window: its top left corner, and the directions, one pixel long, of its rows and columns.</summary>
internal readonly record struct Placement(Vector2 Origin, Vector2 Right, Vector2 Down)
{
    /// <summary>Neither turned nor mirrored, so that texels can meet pixels one to one.</summary>
    public bool Upright => Right.X > 0.999999f && Down.Y > 0.999999f;

    /// <summary>Pixels to one unit along each axis.</summary>
    public static Vector2 ScaleOf(in Matrix3x2 toPixels) =>
        new(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());

    public static Placement At(Vector2 point, in Matrix3x2 toPixels, Vector2 scale) => new(
        Vector2.Transform(point, toPixels),
        new Vector2(toPixels.M11, toPixels.M12) / scale.X,
        new Vector2(toPixels.M21, toPixels.M22) / -scale.Y);

    public Placement Snapped() => new(Vector2.Round(Origin), Vector2.UnitX, Vector2.UnitY);

    public Vector2 ToWindow(float x, float y) => Origin + (Right * x) + (Down * y);
}
