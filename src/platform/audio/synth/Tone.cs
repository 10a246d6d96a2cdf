/*
 * Synthesises one layer of a sound into a span that the caller provides. Render runs three passes
 * over the same samples, and their order matters: Oscillate overwrites them with the raw wave,
 * Filter shapes the spectrum, and Shape applies the envelope last, so that the end is silent. The
 * options are fixed at construction, and running state is kept in locals or in the caller's
 * Synthesis, so one tone can be rendered for many notes.
 */
namespace Gunwagon.Platform;

/// <summary>One layer of a recipe: an oscillator through a filter and an envelope. docs/sound.md lists the options.</summary>
internal sealed class Tone
{
    // An envelope stage ends when it has fallen by e to this power: about 50 dB.
    private const float Fall = 5.8f;
    /// <summary>
    /// Seconds over which the end of every layer is drawn to zero, so that cutting it off makes no
    /// click.
    /// </summary>
    private const float EndFade = 0.004f;

    private readonly Wave wave;
    /// <summary>
    /// A fixed pitch that ignores the note played; 0 follows the note, times the ratio.
    /// </summary>
    private readonly float hertz;
    private readonly float ratio;
    private readonly float slide;
    private readonly float glide;
    private readonly float vibrato;
    private readonly float vibratoRate;
    private readonly float fm;
    private readonly float fmRatio;
    private readonly float attack;
    private readonly float decay;
    /// <summary>
    /// The level held after the decay, as a share of the peak. At 0 the layer ignores how long the
    /// note is held.
    /// </summary>
    private readonly float sustain;
    private readonly float release;
    private readonly float lowpass;
    private readonly float sweep;
    private readonly float resonance;
    private readonly float highpass;

    public Tone(SoundLine line)
    {
        wave = Enum.TryParse(line.Keyword, ignoreCase: true, out Wave named) ? named : throw line.Error($"unknown wave '{line.Keyword}'");
        hertz = line.Take("hz");
        ratio = line.Take("ratio", 1f);
        attack = line.Take("attack", 0.002f);
        decay = line.Take("decay", 0.2f);
        sustain = line.Take("sustain");
        release = line.Take("release", 0.12f);
        slide = line.Take("slide", 1f);
        // Falls back on the decay, which must therefore be taken before it.
        glide = line.Take("glide", decay / 4f);
        vibrato = line.Take("vibrato");
        vibratoRate = line.Take("rate", 5f);
        fm = line.Take("fm");
        fmRatio = line.Take("fmratio", 1f);
        lowpass = line.Take("lowpass", 12000f);
        sweep = line.Take("sweep", 1f);
        resonance = line.Take("q", 0.7f);
        highpass = line.Take("highpass", 20f);
    }

    private enum Wave
    {
        Sine,
        Triangle,
        Square,
        Saw,
        Noise,
    }

    /// <summary>The length of <see cref="Render"/>. A layer without sustain simply rings out.</summary>
    public int Frames(float held) => Samples.Frames(sustain > 0f ? held + release : attack + decay);

    /// <summary>Plays the layer for a note that is held so many seconds into <see cref="Frames"/> of them, whatever they held.</summary>
    public void Render(float noteHertz, float held, Span<float> samples, Synthesis synthesis)
    {
        Oscillate(samples, hertz > 0f ? hertz : noteHertz * ratio, synthesis.Noise);
        Filter(samples);
        // Without sustain the held part spans all the samples, so the release never begins.
        Shape(samples, sustain > 0f ? Samples.Frames(held) : samples.Length);
    }

    /// <summary>
    /// The factor that, applied once a sample, leaves 1/e, about 0.37, after the given seconds.
    /// Zero seconds gives a factor of 0, an immediate fall.
    /// </summary>
    private static float FallPerSample(float seconds) => MathF.Exp(-1f / (seconds * Samples.Rate));

    /// <summary>Rounds off the jump of a saw or square, which would otherwise alias into a harsh whistle.</summary>
    private static float Soften(float phase, float step)
    {
        // Only the samples within one step of the jump are bent. At phase 0 this returns -1, so a
        // saw gives 2 * 0 - 1 + 1 = 0, the middle of its jump, instead of -1.
        if (phase < step)
        {
            return -(1f - phase / step) * (1f - phase / step);
        }

        return phase > 1f - step ? (1f + (phase - 1f) / step) * (1f + (phase - 1f) / step) : 0f;
    }

    private void Oscillate(Span<float> samples, float startHertz, Noise noise)
    {
        // Noise has a seed of its own: a sound is the same every run and takes nothing from the game's chance.
        if (wave == Wave.Noise)
        {
            noise.Seed(samples.Length);
        }

        var glideFall = FallPerSample(glide);
        var fmFall = FallPerSample(decay / 3f);
        var (phase, fmPhase, distance, fmDepth) = (0f, 0f, 1f, fm);
        for (var i = 0; i < samples.Length; i++)
        {
            // The step is the share of a cycle that one sample covers. As the distance falls from
            // 1 to 0, the pitch goes from its start to start times slide: 440 Hz with a slide of
            // 0.5 passes 330 and nears 220.
            var step = startHertz * (slide + (1f - slide) * distance) / Samples.Rate;
            if (vibrato > 0f)
            {
                step *= 1f + vibrato * MathF.Sin(MathF.Tau * vibratoRate * i / Samples.Rate);
            }

            // The triangle's quarter-cycle shift makes it start at 0 and rise, as the sine does.
            // Only the sine uses the frequency modulation.
            samples[i] = wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase + (fm > 0f ? fmDepth * MathF.Sin(MathF.Tau * fmPhase) : 0f)),
                Wave.Triangle => 1f - 4f * MathF.Abs((phase + 0.25f) % 1f - 0.5f),
                Wave.Square => (phase < 0.5f ? 1f : -1f) + Soften(phase, step) - Soften((phase + 0.5f) % 1f, step),
                Wave.Saw => 2f * phase - 1f - Soften(phase, step),
                _ => 2f * noise.NextSingle() - 1f,
            };
            phase = (phase + step) % 1f;
            fmPhase = (fmPhase + step * fmRatio) % 1f;
            distance = Samples.Flush(distance * glideFall);
            fmDepth = Samples.Flush(fmDepth * fmFall);
        }
    }

    /// <summary>A state-variable low-pass whose cut-off sweeps, then a plain high-pass.</summary>
    private void Filter(Span<float> samples)
    {
        var sweepFall = FallPerSample(decay / 4f);
        var rumbleRate = 1f - MathF.Exp(-MathF.Tau * highpass / Samples.Rate);
        var (bandState, lowState, rumble, distance, warp) = (0f, 0f, 0f, 1f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            // The tangent is costly, so it is refreshed only every 16 samples. The cut-off glides
            // from lowpass to lowpass times sweep, and the cap of 0.45 keeps it under half the
            // sample rate, where the tangent would run off to infinity.
            if (i % 16 == 0)
            {
                warp = MathF.Tan(MathF.PI * MathF.Min(lowpass * (sweep + (1f - sweep) * distance) / Samples.Rate, 0.45f));
            }

            // Solves for the new band value with its own feedback included, which is why it
            // divides. A higher resonance means less damping and a sharper peak at the cut-off.
            var band = (bandState + warp * (samples[i] - lowState)) / (1f + warp * (warp + 1f / resonance));
            var low = lowState + warp * band;
            bandState = 2f * band - bandState;
            lowState = 2f * low - lowState;
            // Rumble slowly follows the low-passed signal, so taking it away leaves what lies
            // above the high-pass cut-off.
            rumble += (low - rumble) * rumbleRate;
            samples[i] = low - rumble;
            distance = Samples.Flush(distance * sweepFall);
        }
    }

    private void Shape(Span<float> samples, int heldFrames)
    {
        var attackFrames = Samples.Frames(attack);
        var fadeFrames = (float)Samples.Frames(EndFade);
        // Dividing by Fall makes the stage last its stated time: after the decay's seconds, e^-5.8
        // or about 0.003 is left.
        var decayFall = FallPerSample(decay / Fall);
        var releaseFall = FallPerSample(release / Fall);
        var (decaying, releasing) = (1f, 1f);
        for (var i = 0; i < samples.Length; i++)
        {
            // Rises in a straight line from 0, then falls from 1 towards the sustain. With no
            // attack frames the first branch is never taken, so nothing is divided by zero.
            var level = i < attackFrames ? (float)i / attackFrames : sustain + (1f - sustain) * decaying;
            decaying = i < attackFrames ? 1f : Samples.Flush(decaying * decayFall);
            releasing = i < heldFrames ? 1f : releasing * releaseFall;
            // The release multiplies whatever level the note has reached, so letting go early
            // causes no jump. The last sample is always multiplied by 0.
            samples[i] *= level * releasing * MathF.Min(1f, (samples.Length - 1 - i) / fadeFrames);
        }
    }
}
