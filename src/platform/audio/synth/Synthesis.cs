namespace Gunwagon.Platform;

/// <summary>
/// What synthesising a sound works in, kept from one sound to the next: a buffer for each depth of layers within layers, a room and
/// a noise generator. One thread uses it at a time.
/// </summary>
internal sealed class Synthesis
{
    private readonly List<float[]> depths = [];

    public Reverb Room { get; } = new(0);

    public Noise Noise { get; } = new();

    /// <summary>So many frames of the buffer at a depth, as they were last left.</summary>
    public Span<float> Buffer(int depth, int frames)
    {
        while (depths.Count <= depth)
        {
            depths.Add([]);
        }

        if (depths[depth].Length < frames)
        {
            depths[depth] = new float[frames];
        }

        return depths[depth].AsSpan(0, frames);
    }
}
