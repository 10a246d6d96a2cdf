/*
 * Turns a score file into strikes of synthesised notes on a looping timeline, and hands out
 * streams that play them. The constructor reads the lines in file order, and an order line uses
 * the tempo, voices and sections at once, so those it relies on must stand above it. Arrange walks
 * the named sections, Play turns each voice's pattern into notes timed in seconds, and Strike
 * groups these into sounds placed by frame. Stream wraps the strikes in a mixdown, and the first
 * call also settles the gain that later streams share.
 */
namespace Gunwagon.Platform;

/// <summary>A looping piece of music: voices that play patterns over the chords of its sections. See docs/sound.md.</summary>
internal sealed class Score
{
    // Every piece is brought to this level, so that no track is louder than another.
    private const float Loudness = -26f;

    private readonly Dictionary<string, Voice> voices = [];
    private readonly Dictionary<string, Dictionary<string, SoundLine>> sections = [];
    private readonly List<Note> notes = [];
    private readonly int frames;
    private readonly List<Strike> strikes;

    // Measured by the first stream, and NaN until then. A float is read and written whole, so threads may share it.
    private float gain = float.NaN;
    /// <summary>
    /// Seconds in a bar. The default is four beats at 120 a minute: 4 * 60 / 120 = 2.
    /// </summary>
    private double barSeconds = 2d;
    private float beats = 4f;
    private float swing;
    private float room;
    /// <summary>
    /// Bars laid out so far. While a section is being arranged, this is the index of its first bar.
    /// </summary>
    private int bars;

    public Score(string path, Func<string, SoundLine, SoundRecipe> findInstrument)
    {
        Dictionary<string, SoundLine> section = [];
        foreach (var line in SoundLine.Read(path))
        {
            switch (line.Keyword)
            {
                case "piece":
                    beats = line.Take("beats", 4f);
                    barSeconds = beats * 60d / line.Take("tempo", 120f);
                    swing = line.Take("swing");
                    room = line.Take("room", 0.3f);
                    break;
                case "voice":
                    var instrument = findInstrument(line.Word(2), line);
                    voices[line.Word(1)] = new Voice(instrument, line.Take("gain", 1f), line.Take("pan"), (int)line.Take("from", 55f));
                    break;
                case "section":
                    // With "like", the model's lines are copied into a new dictionary, so a voice
                    // line below replaces the copied one here and leaves the model as it was.
                    section = sections[line.Word(1)] = line.Words is [_, _, "like", var model] ? new(Section(model, line)) : [];
                    break;
                case "order":
                    Arrange(line);
                    break;
                case var name when name == "chords" || voices.ContainsKey(name):
                    section[name] = line;
                    break;
                default:
                    throw line.Error($"unknown voice '{line.Keyword}'");
            }

            // Runs after the case has taken its options, so whatever is left is an error. Chord,
            // pattern, section and order lines take none, so any option on them stops the load.
            line.Finish();
        }

        if (notes.Count == 0)
        {
            throw new InvalidDataException($"{Path.GetFileName(path)}: no 'order' line plays anything");
        }

        frames = Samples.Frames(bars * barSeconds);
        strikes = Strike();

        // Once laid out in frames, the notes are done with: only the strikes are played, and every score is read at the start.
        notes.Clear();
        notes.TrimExcess();
    }

    /// <summary>The whole piece at once, to measure it: the game streams it instead.</summary>
    public Samples Render()
    {
        var stream = Stream();
        var (left, right) = (new float[stream.Frames], new float[stream.Frames]);
        stream.Read(left, right);
        return new Samples(left, right);
    }

    /// <summary>The first stream of a piece first plays it through to measure it, and keeps the sounds that it synthesised.</summary>
    public MusicStream Stream()
    {
        var dry = new Mixdown(frames, strikes);
        if (float.IsNaN(gain))
        {
            gain = Gain(dry);
        }

        return new(dry, room, gain);
    }

    /// <summary>Lays the notes out in frames. A piece repeats few different notes, so each is synthesised once.</summary>
    private List<Strike> Strike()
    {
        var struck = new List<Strike>();
        var sounds = 0;
        // Lengths are rounded to a millisecond, so that tiny differences in the arithmetic do not
        // split one sound into two. Voices are records and so compare by value.
        foreach (var same in notes.GroupBy(note => (note.Voice, note.Pitch, Held: MathF.Round((float)(note.End - note.Start), 3))))
        {
            var (voice, pitch, held) = same.Key;
            var sound = new NoteSound(sounds++, voice.Instrument, Pitch.Hertz(pitch), held * 0.92f);
            // Swing can push the last step to the very end of the piece, and the modulo brings it
            // round to frame 0. The square roots keep the summed power of both channels equal for
            // a pan from -1 to 1: at 0 each side gets 1, at 1 the right gets 1.41 and the left
            // nothing.
            struck.AddRange(same.Select(note => new Strike(
                sound,
                Samples.Frames(note.Start) % frames,
                note.Gain * voice.Gain * MathF.Sqrt(1f - voice.Pan),
                note.Gain * voice.Gain * MathF.Sqrt(1f + voice.Pan))));
        }

        return struck;
    }

    /// <summary>Plays the piece through once to measure it.</summary>
    private float Gain(Mixdown dry)
    {
        // Measured with the same room as the real stream but at a gain of 1, so the result is the
        // factor still missing.
        var stream = new MusicStream(dry, room, 1f);
        var (left, right) = (new float[MusicStream.Stretch], new float[MusicStream.Stretch]);
        var meters = new[] { new PowerMeter(), new PowerMeter() };
        for (var done = 0; done < frames; done += MusicStream.Stretch)
        {
            var length = Math.Min(MusicStream.Stretch, frames - done);
            stream.Read(left.AsSpan(0, length), right.AsSpan(0, length));
            meters[0].Add(left.AsSpan(0, length));
            meters[1].Add(right.AsSpan(0, length));
        }

        // A piece measured at -20 dB is 6 dB too loud and gets 10^(-6 / 20), about 0.5.
        return MathF.Pow(10f, (Loudness - PowerMeter.Decibels(meters)) / 20f);
    }

    /// <summary>The pitches that a step strikes. Chord tones are folded to lie from the voice's lowest note upward.</summary>
    private static int[] Pitches(string step, int[] chord, int lowest, SoundLine line)
    {
        // Moves a tone by whole octaves into the octave that starts at the lowest note. With 12
        // steps to an octave and a lowest note of 55, tone 48 gives 55 + (48 - 7 + 12) % 12 = 60.
        // The added octave keeps the left side of the modulo from going negative.
        int Fold(int tone) => lowest + (tone - lowest % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
        // Folds only the root and keeps the chord's own intervals above it. For the chord 48, 52,
        // 55 over 55, the fifth is 60 + 7 = 67, whereas "c" folds each tone by itself and gives
        // 60, 64, 55.
        int Above(int index, int octaves) => Fold(chord[0]) + chord[index] - chord[0] + octaves * Pitch.Octave;

        // A "7" on a chord of three tones plays the root an octave up instead. A step that matches
        // no case is read as a note name.
        return step switch
        {
            "x" or "o" => [lowest],
            "c" => [.. chord.Select(Fold)],
            "1" => [Above(0, 0)],
            "3" => [Above(1, 0)],
            "5" => [Above(2, 0)],
            "7" => [chord.Length > 3 ? Above(3, 0) : Above(0, 1)],
            "8" => [Above(0, 1)],
            "10" => [Above(1, 1)],
            _ => [Pitch.Note(step, line)],
        };
    }

    private Dictionary<string, SoundLine> Section(string name, SoundLine line) =>
        sections.GetValueOrDefault(name) ?? throw line.Error($"unknown section '{name}'");

    private void Arrange(SoundLine order)
    {
        foreach (var name in order.Words.Skip(1))
        {
            var section = Section(name, order);
            var chordLine = section.GetValueOrDefault("chords") ?? throw order.Error($"section '{name}' has no chords");
            var chords = chordLine.Words.Skip(1).Select(chord => Pitch.Chord(chord, chordLine)).ToArray();
            foreach (var line in section.Values.Where(line => line != chordLine))
            {
                Play(line, chords);
            }

            // Moves on only after all voices of the section are laid out, so that they start at
            // the same bar.
            bars += chords.Length;
        }
    }

    private void Play(SoundLine line, int[][] chords)
    {
        var voice = voices[line.Keyword];
        var pattern = string.Join(' ', line.Words.Skip(1)).Split('|', StringSplitOptions.TrimEntries);
        // A pattern repeats to fill the section: two bars over four chords play twice, while three
        // bars are refused.
        if (chords.Length % pattern.Length != 0)
        {
            throw line.Error($"{pattern.Length} bars do not fit {chords.Length} chords");
        }

        // Index of the first note that a "-" still lengthens. It lives outside the bar loop, so a
        // note can be held across a bar line, and it starts at the end of the list, so a leading
        // "-" cannot touch another voice's notes.
        var sounding = notes.Count;
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var steps = pattern[bar % pattern.Length].Split(' ');
            // In a bar of 4 beats, 2 or 8 steps fit, but 6 do not, as neither number divides the
            // other.
            if (steps.Length % beats != 0 && beats % steps.Length != 0)
            {
                throw line.Error($"{steps.Length} steps do not fit a bar of {beats} beats");
            }

            for (var i = 0; i < steps.Length; i++)
            {
                if (steps[i] != "-")
                {
                    sounding = notes.Count;
                }

                if (steps[i] is not ("-" or "."))
                {
                    var start = Moment(bar, i, steps.Length);
                    var gain = steps[i] == "o" ? 0.5f : 1f;
                    notes.AddRange(Pitches(steps[i], chords[bar], voice.Lowest, line).Select(pitch => new Note(voice, pitch, gain, start)));
                }

                // A struck note ends after its own step, and each "-" moves that end one step on.
                // In a two-second bar without swing, "x - . x" sounds from 0 to 1 s and from 1.5
                // to 2 s.
                for (var held = sounding; held < notes.Count; held++)
                {
                    notes[held] = notes[held] with { End = Moment(bar, i + 1, steps.Length) };
                }
            }
        }
    }

    /// <summary>
    /// Seconds from the start of the piece to a step. Swing delays it most halfway between beats
    /// and not at all on a beat: with a swing of 0.2, beat 1.5 moves to 1.7, or 0.85 s into a
    /// two-second bar of four beats.
    /// </summary>
    private double Moment(int bar, int step, int steps)
    {
        var beat = (double)step * beats / steps;
        var late = swing * (1d - Math.Abs(2d * (beat % 1d) - 1d));
        return (bars + bar + (beat + late) / beats) * barSeconds;
    }

    private sealed record Voice(SoundRecipe Instrument, float Gain, float Pan, int Lowest);

    private readonly record struct Note(Voice Voice, int Pitch, float Gain, double Start, double End = 0d);
}
