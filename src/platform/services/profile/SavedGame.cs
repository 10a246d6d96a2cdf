namespace Gunwagon.Platform;

/// <summary>
/// An opened cloud saved game: one file in the cloud folder. Operations run in order, and each calls back on a later frame with
/// an error text that is null on success.
/// </summary>
public sealed class SavedGame
{
    private static string dataFolder = "";
    private static bool inBackground;
    private static Task pending = Task.CompletedTask;

    private readonly string path;

    private SavedGame(string name)
    {
        Name = name;
        path = Path.Combine(dataFolder, Settings.Current.CloudFolder, name + ".sav");
    }

    public string Name { get; }

    /// <summary>The local time of the last write; null while nothing has been saved.</summary>
    public DateTime? ModificationTime { get; private set; }

    public static void Open(string name, Action<SavedGame, string?> done)
    {
        var game = new SavedGame(name);
        game.Perform(() => Directory.CreateDirectory(Path.GetDirectoryName(game.path)!), error => done(game, error));
    }

    public void Write(byte[] data, Action<SavedGame, string?> done) =>
        Perform(() => Files.Replace(path, data, path + ".bak"), error => done(this, error));

    /// <summary>A game that was never written reads as no bytes.</summary>
    public void Read(Action<SavedGame, byte[], string?> done)
    {
        byte[] data = [];
        Perform(() => data = File.Exists(path) ? File.ReadAllBytes(path) : [], error => done(this, data, error));
    }

    internal static void Reset(string folder, bool inBackground)
    {
        FinishPending();
        dataFolder = folder;
        SavedGame.inBackground = inBackground;
    }

    internal static void FinishPending() => pending.Wait();

    private void Perform(Action operation, Action<string?> done)
    {
        if (inBackground)
        {
            pending = pending.ContinueWith(_ => Complete(operation, done), TaskScheduler.Default);
        }
        else
        {
            Complete(operation, done);
        }
    }

    private void Complete(Action operation, Action<string?> done)
    {
        try
        {
            operation();
            DateTime? modified = File.Exists(path) ? File.GetLastWriteTime(path) : null;
            Runtime.Post(() =>
            {
                ModificationTime = modified;
                done(null);
            });
        }
        // Whatever went wrong, the caller hears of it: a wait page stays up until the callback comes.
        catch (Exception error)
        {
            Runtime.Post(() => done(error.Message));
        }
    }
}
