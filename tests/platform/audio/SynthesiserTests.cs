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

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void SamplesPackedWhereTheyLieMatchAFreshCopy(int channels)
    {
        // Ramps past both ends of full scale, different in each channel, so that an overwritten value shows.
        var sound = new Samples([.. Enumerable.Range(0, channels).Select(c => Enumerable.Range(0, 999).Select(i => (i - 500) / (300f + c * 97)).ToArray())]);
        var copy = sound.ToPcm();

        var packed = sound.ToPcmInPlace();

        Assert.Equal(copy, MemoryMarshal.AsBytes(packed.AsSpan())[..sound.PcmBytes].ToArray());
    }

    private SoundLibrary Load(string instruments, string score)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "band.instruments"), instruments);
        File.WriteAllText(Path.Combine(folder.FullName, "tune.score"), score);
        return new SoundLibrary(folder.FullName);
    }
}
