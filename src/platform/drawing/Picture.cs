namespace Gunwagon.Platform;

/// <summary>A downloaded image, still encoded.</summary>
public sealed class Picture(byte[] encoded)
{
    public byte[] Encoded { get; } = encoded;
}
