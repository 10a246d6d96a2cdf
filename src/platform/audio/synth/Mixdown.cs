namespace Gunwagon.Platform;

/// <summary>
/// The notes of a piece mixed a stretch at a time, before the room. A sound is synthesised when it is struck and kept for its next
/// strike while there is room, so that a few megabytes of them are held at most. What rings past the end sounds on at the beginning.
/// A kept sound is held in 16-bit steps of its own peak, half the bytes of its synthesised values: the error so made lies 96 dB
/// below each note's peak, and in every shipped track what the device is given differs from the exact mix by one of its own 16-bit
/// steps at most.
/// </summary>
internal sealed class Mixdown
{
    // About 3.5 MB. A short piece fits whole; the longest synthesise each sound about four times a pass, for a fiftieth of a core.
    private const int KeptFrames = 1_750_000;

    private readonly Piece[] pieces;
    private readonly NoteSound[] sounds;
    private readonly int[][] startsOf;
    private readonly short[]?[] held;
    private readonly float[] steps;
    private readonly int[] users;
    private int heldFrames;
    private readonly List<Piece> sounding = [];
    private int next;

    public Mixdown(int frames, IReadOnlyList<Strike> strikes)
    {
        Frames = frames;
        var cut = new List<Piece>();
        foreach (var strike in strikes)
        {
            // A sound that runs past the end is cut where it comes round, and its pieces follow in order.
            var (done, at) = (0, strike.Start);
            while (done < strike.Sound.Frames)
            {
                var length = Math.Min(strike.Sound.Frames - done, Frames - at);
                cut.Add(new Piece(cut.Count, strike.Sound.Index, at, at + length, done - at, strike.Left, strike.Right));
                (done, at) = (done + length, 0);
            }
        }

        pieces = [.. cut.OrderBy(piece => piece.Start)];
        sounds = [.. strikes.Select(strike => strike.Sound).DistinctBy(sound => sound.Index).OrderBy(sound => sound.Index)];
        startsOf = [.. sounds.Select(sound => pieces.Where(piece => piece.Sound == sound.Index).Select(piece => piece.Start).ToArray())];
        held = new short[sounds.Length][];
        steps = new float[sounds.Length];
        users = new int[sounds.Length];
    }

    public int Frames { get; }

    public int Position { get; private set; }

    public void Seek(int frame)
    {
        foreach (var piece in sounding)
        {
            users[piece.Sound]--;
        }

        sounding.Clear();
        next = 0;
        Position = frame;
    }

    /// <summary>Writes the next frames, which must not run past the end of the piece.</summary>
    public void Read(Span<float> left, Span<float> right)
    {
        var (from, to) = (Position, Position + left.Length);
        left.Clear();
        right.Clear();
        for (; next < pieces.Length && pieces[next].Start < to; next++)
        {
            if (pieces[next].End > from)
            {
                Strike(pieces[next]);
            }
        }

        // Each frame takes its notes in the order that the whole piece was first mixed in, so that it comes out the same.
        foreach (var piece in sounding)
        {
            var sound = held[piece.Sound]!;
            var (toLeft, toRight) = (steps[piece.Sound] * piece.Left, steps[piece.Sound] * piece.Right);
            for (var at = Math.Max(from, piece.Start); at < Math.Min(to, piece.End); at++)
            {
                left[at - from] += sound[at + piece.Shift] * toLeft;
                right[at - from] += sound[at + piece.Shift] * toRight;
            }
        }

        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            if (sounding[i].End <= to)
            {
                users[sounding[i].Sound]--;
                sounding.RemoveAt(i);
            }
        }

        Position = to;
    }

    private void Strike(Piece piece)
    {
        if (held[piece.Sound] is null)
        {
            (held[piece.Sound], steps[piece.Sound]) = Keep(sounds[piece.Sound].Render());
            heldFrames += sounds[piece.Sound].Frames;
        }

        users[piece.Sound]++;
        MakeRoom(piece.Start);
        var at = sounding.FindLastIndex(other => other.Order < piece.Order) + 1;
        sounding.Insert(at, piece);
    }

    /// <summary>The values in whole steps of the peak's 32,767th part, rounded to the nearest, and the step.</summary>
    private static (short[] Values, float Step) Keep(float[] values)
    {
        var peak = values.Length > 0 ? Samples.PeakOf(values) : 0f;
        var step = peak > 0f ? peak / short.MaxValue : 1f;
        var kept = new short[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            kept[i] = (short)Math.Clamp(MathF.Round(values[i] / step), -short.MaxValue, short.MaxValue);
        }

        return (kept, step);
    }

    /// <summary>Gives up the sounds that are struck again last, which costs the fewest syntheses.</summary>
    private void MakeRoom(int now)
    {
        while (heldFrames > KeptFrames)
        {
            var idle = Enumerable.Range(0, sounds.Length).Where(sound => held[sound] is not null && users[sound] == 0);
            if (!idle.Any())
            {
                return;
            }

            var last = idle.MaxBy(sound => NextStrike(sound, now));
            held[last] = null;
            heldFrames -= sounds[last].Frames;
        }
    }

    private int NextStrike(int sound, int now)
    {
        var starts = startsOf[sound];
        var later = Array.BinarySearch(starts, now);
        return later >= 0 ? now : ~later < starts.Length ? starts[~later] : starts[0] + Frames;
    }

    /// <summary>A stretch of a struck sound: frame <c>at</c> of the piece plays value <c>at + Shift</c> of the sound.</summary>
    private readonly record struct Piece(int Order, int Sound, int Start, int End, int Shift, float Left, float Right);
}
