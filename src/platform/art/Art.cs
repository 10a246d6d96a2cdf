namespace Gunwagon.Platform;

/// <summary>The game's sprites by name. Safe to call from any thread.</summary>
public static class Art
{
    static readonly Lazy<ArtLibrary> Library = new(() => new ArtLibrary(ContentFolder.PathOf("art"), Log.Error));
    static readonly HashSet<string> MissingNames = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> Names => Library.Value.Names;

    /// <summary>Every name that was asked for in vain during this run.</summary>
    public static IReadOnlyCollection<string> Missing
    {
        get
        {
            lock (MissingNames)
            {
                return [.. MissingNames];
            }
        }
    }

    public static bool Exists(string name) => Library.Value.Exists(name);

    /// <inheritdoc cref="ArtLibrary.ForgetDrawings"/>
    public static void ForgetDrawings() => Library.Value.ForgetDrawings();

    /// <summary>Ignores case. An unknown name gives null and is logged once.</summary>
    public static SpriteArt? Find(string name)
    {
        var art = Library.Value.Find(name);
        if (art is null && name.Length > 0)
        {
            lock (MissingNames)
            {
                if (MissingNames.Add(name))
                {
                    Log.Warning($"No sprite is named {name}");
                }
            }
        }

        return art;
    }
}
