namespace Gunwagon.Platform;

/// <summary>A downloaded image, still encoded.</summary>
public sealed class Picture(byte[] encoded)
{
    /// <summary>Set by the host. Without a window every picture counts as sound.</summary>
    public static Func<byte[], bool> CanDraw { get; set; } = _ => true;

    public byte[] Encoded { get; } = encoded;

    /// <summary>Null unless the bytes begin as a PNG, JPEG, GIF or WebP file does, and can be drawn.</summary>
    public static Picture? From(byte[] bytes)
    {
        var known = bytes is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] or [0xff, 0xd8, 0xff, ..]
            || bytes.StartsWith("GIF8"u8)
            || bytes.StartsWith("RIFF"u8);
        return known && CanDraw(bytes) ? new Picture(bytes) : null;
    }
}
