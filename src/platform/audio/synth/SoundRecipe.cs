namespace Gunwagon.Platform;

/// <summary>A sound effect or an instrument: layers of tones, and runs of notes on other instruments, mixed to a set peak.</summary>
internal sealed class SoundRecipe
{
    private const float RoomTail = 0.7f;

    private readonly List<Layer> layers = [];
    private readonly float peak;
    private readonly float room;

    public SoundRecipe(SoundLine heading)
    {
        peak = heading.Take("peak", 1f);
        room = heading.Take("room");
    }

    public void Add(SoundLine line, Func<string, SoundLine, SoundRecipe> findInstrument)
    {
        var at = line.Take("at");
        var gain = line.Take("gain", 1f);
        var step = line.Take("step", 0.08f);
        if (line.Keyword == "play")
        {
            var instrument = findInstrument(line.Word(1), line);
            var hold = line.Take("hold", step);
            layers.AddRange(line.Words.Skip(2)
                .Select(name => Pitch.Hertz(Pitch.Note(name, line)))
                .Select((hertz, index) => new Layer(at + index * step, gain, (_, _) => instrument.Render(hertz, hold), _ => instrument.Frames(hold))));
        }
        else
        {
            var tone = new Tone(line);
            var times = (int)line.Take("times", 1f);
            layers.AddRange(Enumerable.Range(0, times).Select(index => new Layer(at + index * step, gain, tone.Render, tone.Frames)));
        }
    }

    /// <summary>The length of <see cref="Render"/>, known without rendering.</summary>
    public int Frames(float held = 0.25f) =>
        layers.Max(layer => Samples.Frames(layer.At) + layer.Frames(held)) + (room > 0f ? Samples.Frames(RoomTail) : 0);

    public float[] Render(float hertz = 440f, float held = 0.25f)
    {
        var mix = new float[Frames(held)];
        foreach (var layer in layers)
        {
            Samples.Mix(layer.Render(hertz, held), mix, Samples.Frames(layer.At), layer.Gain);
        }

        if (room > 0f)
        {
            Reverb.AddToEffect(mix, room);
        }

        Samples.Scale(mix, peak / Samples.PeakOf(mix));
        return mix;
    }

    private sealed record Layer(float At, float Gain, Func<float, float, float[]> Render, Func<float, int> Frames);
}
