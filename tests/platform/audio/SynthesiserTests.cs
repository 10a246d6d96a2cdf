using System.Runtime.InteropServices;

namespace Gunwagon.Tests;

public sealed class SynthesiserTests : IDisposable
{
    private const string Organ = "instrument organ\n sine attack=0.01 sustain=1 release=0.5\n";
    private const string Heading = "piece tempo=120 room=0\nvoice v organ from=57\nsection a\n chords Am\n";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb3", 233)]
    [InlineData("1", 220)]
    [InlineData("3", 262)]
    [InlineData("8", 440)]
    public void AStepSoundsItsPitchAndRingsOverTheLoop(string step, int hertz)
    {
        var track = Load(Organ, $"{Heading} v . {step} - -\norder a").Render("tune");

        var second = track.Channels[0][(Samples.Rate * 3 / 4)..][..Samples.Rate];
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair.First < 0f && pair.Second >= 0f), hertz - 1, hertz + 1);
        Assert.Equal(2f, track.Seconds);
        Assert.True(track.Channels[0][..1000].Max() > 0.01f);
        Assert.InRange(track.Seam, 0f, 1f);
    }

    [Theory]
    [InlineData("instrument organ\n sine decya=1", "", "band.instruments:2: unknown option 'decya'")]
    [InlineData("instrument organ\n sine decay=long", "", "band.instruments:2: 'long' is no number")]
    [InlineData(Organ, Heading + " v H4\norder a", "tune.score:5: 'H4'")]
    [InlineData(Organ, Heading + " v 1 1 1\norder a", "tune.score:5: 3 steps")]
    [InlineData(Organ, Heading + " v 1\norder b", "tune.score:6: unknown section 'b'")]
    public void AMistakeIsReportedWithItsLine(string instruments, string score, string message) =>
        Assert.StartsWith(message, Assert.Throws<InvalidDataException>(() => Load(instruments, score)).Message);

    [Fact]
    public void AStreamedTrackPlaysTheWholeTrackRoundAndRound()
    {
        // The low note rings past the end into the beginning, and the room hears the end before the first pass.
        var score = "piece tempo=120 room=0.3\nvoice v organ from=57\nvoice low organ from=33\nsection a\n chords Am F\n"
            + " v 1 3 5 8 | 5 - 3 1\n low . . . 1\norder a a";
        var library = Load(Organ, score);
        var whole = library.Render("tune");
        var stream = library.Stream("tune");

        // Reads of odd sizes cross the stretches and the seam.
        var frames = whole.Channels[0].Length;
        var pcm = new short[2 * (2 * frames + 777)];
        for (var done = 0; done < pcm.Length; done += 2 * 1999)
        {
            stream.Read(pcm.AsSpan(done, Math.Min(2 * 1999, pcm.Length - done)));
        }

        var expected = MemoryMarshal.Cast<byte, short>(whole.ToPcm().AsSpan()).ToArray();
        Assert.Equal([.. expected, .. expected, .. expected[..(2 * 777)]], pcm);
        Assert.True(whole.Channels[0][..100].Max() > 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1999)]
    [InlineData(3 * 44100 + 5)]
    public void AStreamRewoundPlaysFromTheBeginningAsANewOneDoes(int played)
    {
        // The room rings across the seam, so a room left as it was would be heard in the first frames.
        var score = "piece tempo=120 room=0.3\nvoice v organ from=57\nsection a\n chords Am F\n v 1 3 5 8 | 5 - 3 1\norder a";
        var library = Load(Organ, score);
        var expected = MemoryMarshal.Cast<byte, short>(library.Render("tune").ToPcm().AsSpan()).ToArray();
        var stream = library.Stream("tune");

        var pcm = new short[expected.Length];
        stream.Read(new short[2 * played]);
        stream.Rewind();
        stream.Read(pcm);

        Assert.Equal(expected, pcm);
    }

    [Fact]
    public void ANoteGivenUpToMakeRoomSoundsAsItDidWhenStruckAgain()
    {
        // Fourteen other notes of three seconds each, with noise and a room of their own, are each struck twice between the low
        // note's two strikes, which ring out alone. They overflow the kept notes, and the low note, struck again last, is given up
        // and synthesised anew after them. A stream after the first, which measured the piece, heard its first low note as it was
        // synthesised first, in new buffers.
        var instrument = "instrument organ room=0.3\n sine attack=0.01 sustain=1 release=0.5\n noise gain=0.1 decay=0.3\n";
        var others = string.Join(" | ", "CDEFGAB".SelectMany(_ => "34", (name, octave) => $"{name}{octave} - - -"));
        var score = $"piece tempo=120 room=0\nvoice v organ\nsection a\n chords {string.Join(' ', Enumerable.Repeat("Am", 33))}\n"
            + $" v A2 - - - | . . . . | {others} | {others} | . . . . | A2 - - - | . . . .\norder a";
        var library = Load(instrument, score);
        library.Stream("tune");
        var stream = library.Stream("tune");
        var bar = 2 * Samples.Rate;
        var pcm = new short[2 * (stream.Frames + 2 * bar)];
        stream.Read(pcm);

        var first = pcm.AsSpan(0, 2 * (bar + bar / 2)).ToArray();
        Assert.Contains(first, sample => Math.Abs(sample) > 1000);
        Assert.Equal(first, pcm.AsSpan(2 * 31 * bar, first.Length).ToArray());
        Assert.Equal(first, pcm.AsSpan(2 * stream.Frames, first.Length).ToArray());
    }

    [Fact]
    public void EveryStrikeOfANoteSoundsAsItsFirstWhileTheKeptNotesAreGivenUpAndClosedUp()
    {
        // Fifteen notes of three seconds, more than the kept notes hold, each ringing out alone, are struck in order, back and in
        // order again: the notes given up are kept again above the others in another order, and the gaps are closed up under them.
        var instrument = "instrument organ room=0.3\n sine attack=0.01 sustain=1 release=0.5\n noise gain=0.1 decay=0.3\n";
        var names = "CDEFGAB".SelectMany(_ => "34", (name, octave) => $"{name}{octave}").Prepend("A2").ToArray();
        var order = names.Concat(names.Reverse()).Concat(names).ToArray();
        var chords = string.Join(' ', Enumerable.Repeat("Am", 2 * order.Length));
        var score = $"piece tempo=120 room=0\nvoice v organ\nsection a\n chords {chords}\n"
            + $" v {string.Join(" | ", order.Select(name => $"{name} - - - | . . . ."))}\norder a";
        var library = Load(instrument, score);
        library.Stream("tune");
        var stream = library.Stream("tune");

        var (bar, first) = (2 * Samples.Rate, new Dictionary<string, short[]>());
        foreach (var name in order)
        {
            var strike = new short[2 * 2 * bar];
            stream.Read(strike);
            Assert.Contains(strike, sample => Math.Abs(sample) > 1000);
            if (!first.TryAdd(name, strike))
            {
                Assert.Equal(first[name], strike);
            }
        }
    }

    [Theory]
    [InlineData("0.001")]
    [InlineData("4")]
    public void AQuietOrLoudInstrumentSoundsAsTheUsualOneOnceThePieceIsBroughtToItsLoudness(string peak)
    {
        // The notes are kept in 16-bit steps of each note's own peak: in steps of full scale a quiet one would keep 33 of them,
        // and a loud one would be clipped.
        var score = $"{Heading} v 1 3 5 8\norder a";
        var usual = Load(Organ, score).Render("tune").ToPcm();
        var other = Load(Organ.Replace("organ\n", $"organ peak={peak}\n"), score).Render("tune").ToPcm();

        var (a, b) = (MemoryMarshal.Cast<byte, short>(usual.AsSpan()).ToArray(), MemoryMarshal.Cast<byte, short>(other.AsSpan()).ToArray());
        Assert.Equal(a.Length, b.Length);
        Assert.InRange(a.Zip(b).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 1);
    }

    private SoundLibrary Load(string instruments, string score)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "band.instruments"), instruments);
        File.WriteAllText(Path.Combine(folder.FullName, "tune.score"), score);
        return new SoundLibrary(folder.FullName);
    }
}
