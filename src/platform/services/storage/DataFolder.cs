namespace Gunwagon.Platform;

/// <summary>The folder that holds a player's files, claimed for one running copy of the game.</summary>
public sealed class DataFolder : IDisposable
{
    public const string Variable = "GUNWAGON_DATA";

    // The system lets go of the lock when the process ends, however it ends.
    private readonly FileStream claim;

    /// <exception cref="StartupException">The folder cannot be written to, or another copy has it.</exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path);
            File.Create(PathOf($"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            claim = Claim();
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            throw new StartupException($"Gunwagon cannot write to its data folder {Path}. Set {Variable} to a folder it may use.", error);
        }
    }

    public static string DefaultPath => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } chosen
        ? chosen
        : System.IO.Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Gunwagon");

    public string Path { get; }

    public void Dispose() => claim.Dispose();

    private string PathOf(string name) => System.IO.Path.Combine(Path, name);

    private FileStream Claim()
    {
        try
        {
            return new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error)
        {
            throw new StartupException($"Gunwagon is already running with the data folder {Path}. Close the other copy first.", error);
        }
    }
}
