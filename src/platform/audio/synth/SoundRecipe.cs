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
                .Select((hertz, index) => new Layer(at + index * step, gain, null, instrument, hertz, hold)));
        }
        else
        {
            var tone = new Tone(line);
            var times = (int)line.Take("times", 1f);
            layers.AddRange(Enumerable.Range(0, times).Select(index => new Layer(at + index * step, gain, tone, null, 0f, 0f)));
        }
    }

    /// <summary>The length of <see cref="Render"/>, known without rendering.</summary>
    public int Frames(float held = 0.25f)
    {
        if (layers.Count == 0)
        {
            throw new InvalidOperationException("a sound without layers has no length");
        }

        var frames = int.MinValue;
        foreach (var layer in layers)
        {
            frames = Math.Max(frames, Samples.Frames(layer.At) + layer.Frames(held));
        }

        return frames + (room > 0f ? Samples.Frames(RoomTail) : 0);
    }

    public float[] Render(float hertz = 440f, float held = 0.25f)
    {
        var mix = new float[Frames(held)];
        Render(hertz, held, mix, new Synthesis());
        return mix;
    }

    /// <summary>Renders into <see cref="Frames"/> of them, whatever they held, working in the synthesis's buffers below the depth.</summary>
    public void Render(float hertz, float held, Span<float> mix, Synthesis synthesis, int depth = 0)
    {
        mix.Clear();
        foreach (var layer in layers)
        {
            var sound = synthesis.Buffer(depth + 1, layer.Frames(held));
            if (layer.Tone is { } tone)
            {
                tone.Render(hertz, held, sound, synthesis);
            }
            else
            {
                layer.Instrument!.Render(layer.Hertz, layer.Hold, sound, synthesis, depth + 1);
            }

            Samples.Mix(sound, mix, Samples.Frames(layer.At), layer.Gain);
        }

        if (room > 0f)
        {
            synthesis.Room.AddToEffect(mix, room);
        }

        Samples.Scale(mix, peak / Samples.PeakOf(mix));
    }

    /// <summary>A tone played at the note's pitch, or a note of its own on another instrument.</summary>
    private sealed record Layer(float At, float Gain, Tone? Tone, SoundRecipe? Instrument, float Hertz, float Hold)
    {
        public int Frames(float held) => Tone?.Frames(held) ?? Instrument!.Frames(Hold);
    }
}
