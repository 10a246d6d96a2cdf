namespace Gunwagon.Platform;

/// <summary>Reads a folder of recipes (<c>*.sounds</c>) and scores (<c>*.score</c>) and renders them by name, from any thread.</summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, SoundRecipe> instruments = [];
    private readonly Dictionary<string, SoundRecipe> effects = [];
    private readonly Dictionary<string, Score> tracks = [];

    /// <exception cref="InvalidDataException">A file has a mistake; the message names its line.</exception>
    public SoundLibrary(string folder)
    {
        // Instruments come first, since effects and scores play them.
        foreach (var path in Files(folder, "*.instruments").Concat(Files(folder, "*.sounds")))
        {
            ReadRecipes(path);
        }

        foreach (var path in Files(folder, "*.score"))
        {
            tracks[Path.GetFileNameWithoutExtension(path)] = new Score(path, FindInstrument);
        }
    }

    public IReadOnlyCollection<string> Effects => effects.Keys;

    public IReadOnlyCollection<string> Tracks => tracks.Keys;

    /// <summary>A whole effect or track. A track comes to megabytes: the game streams it instead.</summary>
    public Samples Render(string name) => effects.TryGetValue(name, out var effect) ? new Samples(effect.Render()) : tracks[name].Render();

    /// <summary>Plays a track from its beginning, round and round. The first stream of a track first plays it through to measure it.</summary>
    public MusicStream Stream(string track) => tracks[track].Stream();

    private static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    private void ReadRecipes(string path)
    {
        SoundRecipe? recipe = null;
        foreach (var line in SoundLine.Read(path))
        {
            if (line.Keyword is "sound" or "instrument")
            {
                recipe = new SoundRecipe(line);
                if (!(line.Keyword == "sound" ? effects : instruments).TryAdd(line.Word(1), recipe))
                {
                    throw line.Error($"'{line.Word(1)}' is defined twice");
                }
            }
            else
            {
                (recipe ?? throw line.Error("a layer belongs under a sound or an instrument")).Add(line, FindInstrument);
            }

            line.Finish();
        }
    }

    private SoundRecipe FindInstrument(string name, SoundLine line) =>
        instruments.GetValueOrDefault(name) ?? throw line.Error($"unknown instrument '{name}'");
}
