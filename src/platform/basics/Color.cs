namespace Gunwagon.Platform;

/// <summary>A tint with its alpha, each channel from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>A deep, vivid colour such as pure red, paled until thin letters in it can be read on a dark ground. Others stay.</summary>
    public Color Legible()
    {
        const float Dimmest = 0.56f;
        var brightness = (0.3f * R) + (0.59f * G) + (0.11f * B);
        var vivid = MathF.Max(R, MathF.Max(G, B)) > 0.7f;
        return vivid && brightness < Dimmest ? Lerp(this, White.WithAlpha(A), (Dimmest - brightness) / (1f - brightness)) : this;
    }

    public static Color Hex(int rgb) => Bytes((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Faded(float factor) => this with { A = A * factor };
}
