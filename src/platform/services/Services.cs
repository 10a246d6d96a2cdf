namespace Gunwagon.Platform;

/// <summary>
/// Sets up settings, preferences, profile and saved games for one player. Open it before the game boots and dispose it after
/// the last save.
/// </summary>
public sealed class Services : IDisposable
{
    private const string PreferencesFile = "preferences.json";
    private const string ProfileFile = "profile.json";

    private readonly DataFolder? claimed;
    private readonly PreferenceStore preferences;
    private readonly PreferenceStore profile;

    private Services(string folder, DataFolder? claimed)
    {
        this.claimed = claimed;
        Folder = folder;
        Settings.Current = Settings.Load(folder);
        StorageNotices.Clear();
        preferences = claimed is null ? new PreferenceStore() : new PreferenceFile(Path.Combine(folder, PreferencesFile));
        profile = claimed is null ? new PreferenceStore() : new PreferenceFile(Path.Combine(folder, ProfileFile), announceDamage: false);
        Restart();
    }

    /// <summary>The data folder.</summary>
    public string Folder { get; }

    /// <summary>The links that a throw-away player would have seen in the browser.</summary>
    public List<string> OpenedLinks { get; } = [];

    /// <summary>Opens the given data folder, or the player's own.</summary>
    /// <exception cref="StartupException">The folder is unwritable or in use, or the settings are broken.</exception>
    public static Services Open(string? folder = null)
    {
        var claimed = new DataFolder(folder ?? DataFolder.DefaultPath);
        try
        {
            var services = new Services(claimed.Path, claimed);
            Links.Browser = Links.StartSystemBrowser;
            return services;
        }
        catch
        {
            claimed.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A new English-speaking player for tests and tools: values stay in memory, files go to a temporary folder that is removed
    /// afterwards, no browser is started, and nothing depends on the timing of threads.
    /// </summary>
    public static Services OpenThrowAway()
    {
        var services = new Services(Path.Combine(Path.GetTempPath(), $"gunwagon-{Guid.NewGuid():N}"), null);
        Device.Locale = "en-US";
        Links.Browser = link => services.OpenedLinks.Add(link.AbsoluteUri);
        return services;
    }

    /// <summary>Begins another run on the same stored values, signed out.</summary>
    public void Restart()
    {
        Prefs.Store = preferences;
        GameServices.Reset(profile);
        SavedGame.Reset(Folder, inBackground: claimed is not null);
    }

    /// <summary>Returns once everything is on disk; false when something could not be written.</summary>
    public bool Flush()
    {
        SavedGame.FinishPending();
        return preferences.Flush() & profile.Flush();
    }

    public void Dispose()
    {
        SavedGame.FinishPending();
        (preferences as IDisposable)?.Dispose();
        (profile as IDisposable)?.Dispose();
        if (claimed is not null)
        {
            claimed.Dispose();
        }
        else if (Directory.Exists(Folder))
        {
            Directory.Delete(Folder, recursive: true);
        }
    }
}
