namespace Gunwagon.Platform;

/// <summary>A track played a stretch at a time, round and round without a seam, so that no more than moments of it are held.</summary>
public sealed class MusicStream
{
    // Small enough to stay out of the garbage collector's heap of large objects.
    internal const int Stretch = 4096;

    private readonly Mixdown dry;
    private readonly float room;
    private readonly float gain;
    private readonly float[] left = new float[Stretch];
    private readonly float[] right = new float[Stretch];
    private readonly float[] heardLeft = new float[Stretch];
    private readonly float[] heardRight = new float[Stretch];
    private readonly Reverb leftRoom = new(0);
    private readonly Reverb rightRoom = new(37);

    internal MusicStream(Mixdown dry, float room, float gain)
    {
        (this.dry, this.room, this.gain) = (dry, room, gain);
        Rewind();
    }

    /// <summary>The length of the piece, after which it begins again.</summary>
    public int Frames => dry.Frames;

    public void Rewind()
    {
        // The room first hears the end of the piece, so that the end rings on into the beginning.
        leftRoom.Empty();
        rightRoom.Empty();
        var (l, r) = (heardLeft, heardRight);
        dry.Seek(Math.Max(0, Frames - Reverb.WarmUpFrames));
        while (dry.Position < Frames)
        {
            var length = Math.Min(Stretch, Frames - dry.Position);
            dry.Read(l.AsSpan(0, length), r.AsSpan(0, length));
            leftRoom.Hear(l.AsSpan(0, length));
            rightRoom.Hear(r.AsSpan(0, length));
        }

        dry.Seek(0);
    }

    /// <summary>Writes the next frames of each channel, in -1 to 1.</summary>
    public void Read(Span<float> toLeft, Span<float> toRight)
    {
        for (var done = 0; done < toLeft.Length;)
        {
            if (dry.Position == Frames)
            {
                Rewind();
            }

            var length = Math.Min(Math.Min(Stretch, toLeft.Length - done), Frames - dry.Position);
            var l = toLeft.Slice(done, length);
            var r = toRight.Slice(done, length);
            dry.Read(l, r);
            leftRoom.AddTo(l, room);
            rightRoom.AddTo(r, room);
            Samples.Scale(l, gain);
            Samples.Scale(r, gain);
            done += length;
        }
    }

    /// <summary>Writes the next frames as interleaved 16-bit samples, as a device takes them.</summary>
    public void Read(Span<short> pcm)
    {
        for (var done = 0; done < pcm.Length / 2;)
        {
            var length = Math.Min(Stretch, pcm.Length / 2 - done);
            var l = left.AsSpan(0, length);
            var r = right.AsSpan(0, length);
            Read(l, r);
            for (var i = 0; i < length; i++)
            {
                pcm[2 * (done + i)] = Samples.Pcm(l[i]);
                pcm[2 * (done + i) + 1] = Samples.Pcm(r[i]);
            }

            done += length;
        }
    }
}
