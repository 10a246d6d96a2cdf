namespace Gunwagon.Platform;

/// <summary>A small, soft room: damped echoes in parallel, smeared by two all-pass stages.</summary>
internal sealed class Reverb(int detune)
{
    private const float Feedback = 0.8f;
    private const float Damping = 0.35f;
    private const float WarmUpSeconds = 3f;
    private const float FadeSeconds = 0.4f;

    private readonly float[][] echoes = [.. new[] { 1187, 1361, 1523, 1693, 1877 }.Select(length => new float[length + detune])];
    private readonly float[][] diffusers = [.. new[] { 241, 571 }.Select(length => new float[length + detune])];
    private readonly float[] damped = new float[5];
    private int time;
    private float rumble;

    /// <summary>Adds the room to a sound, in a room that is emptied first, as a new one would be.</summary>
    public void AddToEffect(Span<float> samples, float amount)
    {
        Empty();
        var fadeFrames = (float)Samples.Frames(FadeSeconds);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += Next(samples[i]) * amount * MathF.Min(1f, (samples.Length - 1 - i) / fadeFrames);
        }
    }

    /// <summary>What a loop's room hears before the loop begins: its end, so that the end rings on into the beginning.</summary>
    public static int WarmUpFrames => Samples.Frames(WarmUpSeconds);

    /// <summary>Silences the room, so that it sounds as a new one would.</summary>
    public void Empty()
    {
        foreach (var cells in echoes)
        {
            Array.Clear(cells);
        }

        foreach (var cells in diffusers)
        {
            Array.Clear(cells);
        }

        Array.Clear(damped);
        (time, rumble) = (0, 0f);
    }

    public void Hear(ReadOnlySpan<float> samples)
    {
        foreach (var sample in samples)
        {
            Next(sample);
        }
    }

    public void AddTo(Span<float> samples, float amount)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += Next(samples[i]) * amount;
        }
    }

    private float Next(float input)
    {
        // Bass in the room only muddies it.
        rumble = Samples.Flush(rumble + (input - rumble) * 0.04f);
        var output = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var cell = ref echoes[i][time % echoes[i].Length];
            output += cell;
            damped[i] = Samples.Flush(cell + (damped[i] - cell) * Damping);
            cell = input - rumble + damped[i] * Feedback;
        }

        foreach (var diffuser in diffusers)
        {
            ref var cell = ref diffuser[time % diffuser.Length];
            var delayed = cell;
            cell = Samples.Flush(output + delayed * 0.5f);
            output = delayed - cell * 0.5f;
        }

        time++;
        return output * 0.4f;
    }
}
