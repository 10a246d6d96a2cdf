namespace Gunwagon.Desktop;

/// <summary>The largest frame that fits in the middle of a window.</summary>
internal readonly record struct Letterbox(int Width, int Height)
{
    /// <summary>Pixels to one frame unit.</summary>
    public float Scale => MathF.Min(Width / Frame.Width, Height / Frame.Height);

    public Matrix3x2 FrameToPixels => new(Scale, 0f, 0f, -Scale, Width / 2f, Height / 2f);

    public Vector2 ToFrame(int x, int y) => new Vector2(x + 0.5f - (Width / 2f), (Height / 2f) - y - 0.5f) / Scale;
}
