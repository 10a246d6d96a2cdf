namespace Gunwagon.Platform;

/// <summary>
/// The sprites of one art folder. It only lists them at first and reads each when it is asked for.
/// A faulty sprite is reported once, with file and line, and then counts as absent.
/// </summary>
public sealed class ArtLibrary
{
    readonly Dictionary<string, Entry> sprites = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, Entry> pieces = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, ColourSet> palettes = new(StringComparer.OrdinalIgnoreCase);
    readonly Action<string> report;
    readonly Lock gate = new();
    int nextId;
    bool drawingsLetGo;
    bool drawingRead;

    public ArtLibrary(string folder, Action<string> report)
    {
        this.report = report;
        foreach (var familyFolder in Directory.Exists(folder) ? Directory.GetDirectories(folder).Order(StringComparer.Ordinal).ToArray() : [])
        {
            AddFamily(familyFolder);
        }
    }

    public IEnumerable<string> Names => sprites.Keys;

    public bool Exists(string name) => sprites.ContainsKey(name);

    public SpriteArt? Find(string name)
    {
        if (!sprites.TryGetValue(name, out var entry))
        {
            return null;
        }

        lock (gate)
        {
            try
            {
                return entry.Faulty ? null : entry.Art ??= new SpriteArt(nextId++, entry.Name, entry.Family, Read(entry), this);
            }
            catch (InvalidDataException error)
            {
                entry.Faulty = true;
                report(error.Message);
                return null;
            }
            finally
            {
                KeepNoDrawingOnceLetGo();
            }
        }
    }

    /// <summary>
    /// Lets go of every drawing read so far, once the pictures recorded from them are all that is drawn: a sprite keeps its
    /// measures, and its drawing is read from its files again, and not kept, each time it is asked for after that.
    /// </summary>
    public void ForgetDrawings()
    {
        lock (gate)
        {
            drawingsLetGo = true;
            KeepNoDrawingOnceLetGo();
        }
    }

    /// <summary>The drawing of a sprite that was found, read again if it was let go of.</summary>
    internal Drawing DrawingOf(string name)
    {
        lock (gate)
        {
            var entry = sprites[name];
            try
            {
                return Read(entry);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                throw new InvalidDataException($"{entry.Place}: it cannot be read again: {error.Message}", error);
            }
            finally
            {
                KeepNoDrawingOnceLetGo();
            }
        }
    }

    /// <summary>A drawing read after the drawings were let go of is not kept either, nor are the layers read with it.</summary>
    void KeepNoDrawingOnceLetGo()
    {
        if (drawingsLetGo && drawingRead)
        {
            drawingRead = false;
            foreach (var entry in sprites.Values.Concat(pieces.Values))
            {
                entry.Drawing = null;
            }
        }
    }

    static string[] Files(string folder, string pattern) =>
        Directory.Exists(folder) ? [.. Directory.GetFiles(folder, pattern).Order(StringComparer.Ordinal)] : [];

    void AddFamily(string folder)
    {
        var family = Path.GetFileName(folder);
        foreach (var path in Files(folder, "*.svg"))
        {
            AddSprite(new Entry(Path.GetFileNameWithoutExtension(path), family, path, null));
        }

        foreach (var path in Files(Path.Combine(folder, "pieces"), "*.svg"))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            pieces[$"{family}/{name}"] = new Entry(name, family, path, null);
        }

        foreach (var path in Files(folder, "*.recipes"))
        {
            var number = 0;
            foreach (var line in File.ReadLines(path))
            {
                AddRecipeLine(line.Split('#')[0], family, $"{path}:{++number}");
            }
        }
    }

    void AddRecipeLine(string line, string family, string place)
    {
        switch (line.Replace(":", " :").Split([' ', '\t'], 3, StringSplitOptions.RemoveEmptyEntries))
        {
            case []:
                break;
            case ["sprite", var name, var rest]:
                AddSprite(new Entry(name, family, place, rest));
                break;
            case ["palette", var name, var rest]:
                var palette = new ColourSet();
                if (!rest.Split(' ', StringSplitOptions.RemoveEmptyEntries).All(palette.TryAdd))
                {
                    report($"{place}: a palette is a list of key=RRGGBB");
                }
                else if (!palettes.TryAdd($"{family}/{name}", palette))
                {
                    report($"{place}: the family already has a palette named {name}");
                }

                break;
            default:
                report($"{place}: expected \"palette NAME colours\" or \"sprite NAME WxH : layers\"");
                break;
        }
    }

    void AddSprite(Entry entry)
    {
        if (!sprites.TryAdd(entry.Name, entry))
        {
            report($"{entry.Place}: the name {entry.Name} is taken by {sprites[entry.Name].Place}");
        }
    }

    Drawing Read(Entry entry)
    {
        if (entry.Reading)
        {
            throw new InvalidDataException($"{entry.Place}: {entry.Name} is a layer of itself");
        }

        entry.Reading = true;
        try
        {
            if (entry.Drawing is null)
            {
                entry.Drawing = entry.Recipe is null ? new SvgFile(entry.Place) : ReadRecipe(entry.Recipe, entry.Family, entry.Place);
                drawingRead = true;
            }

            return entry.Drawing;
        }
        finally
        {
            entry.Reading = false;
        }
    }

    Recipe ReadRecipe(string text, string family, string place) => new(
        text,
        place,
        name => (pieces.GetValueOrDefault($"{family}/{name}") ?? sprites.GetValueOrDefault(name)) is { } layer ? Read(layer) : null,
        name => palettes.GetValueOrDefault($"{family}/{name}"));

    /// <summary>A file, whose place is its path, or a recipe, whose place is its path and line.</summary>
    sealed record Entry(string Name, string Family, string Place, string? Recipe)
    {
        public Drawing? Drawing { get; set; }

        public SpriteArt? Art { get; set; }

        public bool Reading { get; set; }

        public bool Faulty { get; set; }
    }
}
