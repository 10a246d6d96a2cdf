namespace Gunwagon.Platform;

/// <summary>
/// The notes of a piece mixed a stretch at a time, before the room. A sound is synthesised when it is struck and kept for its next
/// strike while there is room, so that a few megabytes of them are held at most. What rings past the end sounds on at the beginning.
/// A kept sound is held in 16-bit steps of its own peak, half the bytes of its synthesised values: the error so made lies 96 dB
/// below each note's peak, and in every shipped track what the device is given differs from the exact mix by one of its own 16-bit
/// steps at most. The kept sounds lie side by side in one array, closed up when a new one finds no gap, and each is synthesised in
/// buffers kept from the last, so that once the cache is full a piece plays on without making anything new.
/// </summary>
internal sealed class Mixdown
{
    // About 3.5 MB. A short piece fits whole; the longest synthesise each sound about four times a pass, for a fiftieth of a core.
    private const int KeptFrames = 1_750_000;

    private readonly Piece[] pieces;
    private readonly NoteSound[] sounds;
    private readonly int[][] startsOf;
    private readonly float[] steps;
    private readonly int[] users;
    private readonly Synthesis synthesis = new();

    // Where each kept sound begins in the slab, or -1; the slab is used up to its top, with gaps where sounds were given up.
    private readonly int[] placed;
    private readonly int[] byPlace;
    private readonly int[] places;
    private short[] slab;
    private int top;
    private int heldFrames;
    private readonly List<Piece> sounding;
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
        sounding = new(MostSounding(pieces));
        steps = new float[sounds.Length];
        users = new int[sounds.Length];
        placed = [.. sounds.Select(_ => -1)];
        (byPlace, places) = (new int[sounds.Length], new int[sounds.Length]);

        // A new sound is kept before room is made: the array holds the cache's bound and one more sound, once closed up.
        var longest = sounds.Length > 0 ? sounds.Max(sound => sound.Frames) : 0;
        slab = new short[Math.Min(sounds.Sum(sound => (long)sound.Frames), KeptFrames + longest)];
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
            var sound = slab.AsSpan(placed[piece.Sound], sounds[piece.Sound].Frames);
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
        if (placed[piece.Sound] < 0)
        {
            var frames = sounds[piece.Sound].Frames;
            var values = synthesis.Buffer(0, frames);
            sounds[piece.Sound].Render(values, synthesis);
            placed[piece.Sound] = Place(frames);
            steps[piece.Sound] = Keep(values, slab.AsSpan(placed[piece.Sound], frames));
            heldFrames += frames;
        }

        users[piece.Sound]++;
        MakeRoom(piece.Start);
        var at = sounding.Count;
        while (at > 0 && sounding[at - 1].Order > piece.Order)
        {
            at--;
        }

        sounding.Insert(at, piece);
    }

    /// <summary>Writes the values in whole steps of the peak's 32,767th part, rounded to the nearest, and gives the step.</summary>
    private static float Keep(ReadOnlySpan<float> values, Span<short> kept)
    {
        var peak = values.Length > 0 ? Samples.PeakOf(values) : 0f;
        var step = peak > 0f ? peak / short.MaxValue : 1f;
        for (var i = 0; i < values.Length; i++)
        {
            kept[i] = (short)Math.Clamp(MathF.Round(values[i] / step), -short.MaxValue, short.MaxValue);
        }

        return step;
    }

    /// <summary>Where a sound of so many frames is to be kept: at the top, after closing up the gaps if it does not fit.</summary>
    private int Place(int frames)
    {
        if (top + frames > slab.Length)
        {
            CloseUp();
        }

        if (top + frames > slab.Length)
        {
            // Only when sounds that are still sounding hold the cache past its bound.
            var larger = new short[top + frames];
            slab.AsSpan(0, top).CopyTo(larger);
            slab = larger;
        }

        top += frames;
        return top - frames;
    }

    /// <summary>Moves the kept sounds down over the gaps, in the order that they lie.</summary>
    private void CloseUp()
    {
        var count = 0;
        for (var sound = 0; sound < sounds.Length; sound++)
        {
            if (placed[sound] >= 0)
            {
                (places[count], byPlace[count]) = (placed[sound], sound);
                count++;
            }
        }

        Array.Sort(places, byPlace, 0, count);
        top = 0;
        for (var i = 0; i < count; i++)
        {
            var (sound, frames) = (byPlace[i], sounds[byPlace[i]].Frames);
            slab.AsSpan(placed[sound], frames).CopyTo(slab.AsSpan(top));
            (placed[sound], top) = (top, top + frames);
        }
    }

    /// <summary>Gives up the sounds that are struck again last, which costs the fewest syntheses.</summary>
    private void MakeRoom(int now)
    {
        while (heldFrames > KeptFrames)
        {
            var (last, latest) = (-1, 0);
            for (var sound = 0; sound < sounds.Length; sound++)
            {
                if (placed[sound] >= 0 && users[sound] == 0 && (last < 0 || NextStrike(sound, now) > latest))
                {
                    (last, latest) = (sound, NextStrike(sound, now));
                }
            }

            if (last < 0)
            {
                return;
            }

            placed[last] = -1;
            heldFrames -= sounds[last].Frames;
        }
    }

    /// <summary>The most pieces that one read of a stretch takes in at once, so that the list of them never grows as it plays.</summary>
    private static int MostSounding(Piece[] pieces)
    {
        // A read takes in what has begun before its end and ends after its beginning: a piece as if it began a stretch sooner.
        var begins = pieces.Select(piece => piece.Start - MusicStream.Stretch).Order().ToArray();
        var ends = pieces.Select(piece => piece.End).Order().ToArray();
        var (most, ended) = (0, 0);
        for (var begun = 0; begun < begins.Length; begun++)
        {
            while (ends[ended] <= begins[begun])
            {
                ended++;
            }

            most = Math.Max(most, begun + 1 - ended);
        }

        return most;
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
