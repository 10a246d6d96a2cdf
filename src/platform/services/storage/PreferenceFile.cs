using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Gunwagon.Platform;

/// <summary>
/// Preferences kept in one JSON file, written off the frame soon after a change. The previous file stays as a backup, and an
/// unreadable one is set aside.
/// </summary>
public sealed class PreferenceFile : PreferenceStore, IDisposable
{
    // Far above what a player's values take; a larger file is damaged.
    private const long MostBytes = 64L << 20;

    private static readonly TimeSpan WriteDelay = TimeSpan.FromSeconds(0.4);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string path;
    private readonly string backupPath;
    private readonly Timer timer;
    private readonly Lock writing = new();
    private readonly ArrayBufferWriter<byte> buffer = new();
    private readonly ArrayBufferWriter<byte> texts = new();
    private readonly List<(string Key, object? Value, int Start, int Length)> entries = [];
    private bool dirty;
    private bool failing;
    private bool closed;

    /// <exception cref="StartupException">The file is there but may not be opened.</exception>
    public PreferenceFile(string path, bool announceDamage = true)
    {
        this.path = path;
        backupPath = path + ".bak";
        timer = new Timer(_ => Flush());
        try
        {
            if (Load() is { } notice && announceDamage)
            {
                StorageNotices.Raise(notice);
            }
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            timer.Dispose();
            throw new StartupException($"Gunwagon cannot read {path}: {error.Message}", error);
        }
    }

    public override bool Flush()
    {
        lock (writing)
        {
            if (closed || !Interlocked.Exchange(ref dirty, false))
            {
                return !failing && !LateAscii.Failing;
            }

            try
            {
                Files.Replace(path, Serialize(), backupPath);
                SetFailing(null);
            }
            catch (Exception error) when (Files.IsFailure(error))
            {
                SetFailing(error);
                WriteAfter(RetryDelay);
            }

            // A value that could not be made leaves the one before it in the file, which is not the latest either.
            return !failing && !LateAscii.Failing;
        }
    }

    public override bool RestoreBackupHolding(string key)
    {
        lock (writing)
        {
            try
            {
                if (!File.Exists(backupPath) || ReadWithin(backupPath) is not { } entries || !entries.ContainsKey(key))
                {
                    return false;
                }

                if (File.Exists(path))
                {
                    SetAside(path);
                }

                Fill(entries);
            }
            catch (Exception error) when (Files.IsFailure(error))
            {
                Log.Warning($"Could not take the values of {backupPath}: {error.Message}");
                return false;
            }
        }

        OnChanged();
        return true;
    }

    public void Dispose()
    {
        lock (writing)
        {
            Flush();
            closed = true;
            timer.Dispose();
        }
    }

    protected override void OnChanged() => WriteAfter(WriteDelay);

    private static Dictionary<string, object>? Parse(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(json));
            var entries = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                entries[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetInt32();
            }

            return entries;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private void WriteAfter(TimeSpan delay)
    {
        // Only the first change starts the timer, or a steady stream of changes would put the write off for ever.
        if (!Interlocked.Exchange(ref dirty, true))
        {
            timer.Change(delay, Timeout.InfiniteTimeSpan);
        }
    }

    private void SetFailing(Exception? error)
    {
        if (failing == error is not null)
        {
            return;
        }

        failing = !failing;
        StorageNotices.Raise(failing ? StorageNotice.WriteFailed : StorageNotice.WriteRecovered);
        if (error is not null)
        {
            Log.Error($"Could not write {path}: {error.Message}");
        }
    }

    private StorageNotice? Load()
    {
        var firstRun = !File.Exists(path) && !File.Exists(backupPath);
        if (firstRun || TryLoad(path))
        {
            return null;
        }

        if (!TryLoad(backupPath))
        {
            return StorageNotice.StartedAfresh;
        }

        OnChanged();
        return StorageNotice.BackupUsed;
    }

    private bool TryLoad(string file)
    {
        if (!File.Exists(file))
        {
            return false;
        }

        if (ReadWithin(file) is not { } entries)
        {
            SetAside(file);
            return false;
        }

        Fill(entries);
        return true;
    }

    private static Dictionary<string, object>? ReadWithin(string file) =>
        new FileInfo(file).Length <= MostBytes ? Parse(File.ReadAllBytes(file)) : null;

    private void SetAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}").First(name => !File.Exists(name));
        File.Move(file, aside);
        Log.Warning($"{file} is unreadable and was set aside as {aside}");
    }

    // Only the entries are taken under the gate, texts kept as bytes copied out since they are written over in place; the file
    // is built outside it, so that a save on the frame does not wait for that.
    private ReadOnlySpan<byte> Serialize()
    {
        const int Rounds = 4;
        for (var round = 1; !TakeEntries(allowWaiting: round == Rounds); round++)
        {
            WorkOutLate();
        }

        buffer.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value, start, length) in entries)
            {
                switch (value)
                {
                    case null:
                        json.WriteString(key, texts.WrittenSpan.Slice(start, length));
                        break;
                    case int number:
                        json.WriteNumber(key, number);
                        break;
                    default:
                        json.WriteString(key, (string)value);
                        break;
                }
            }

            json.WriteEndObject();
        }

        entries.Clear();
        return buffer.WrittenSpan;
    }

    // False, with nothing taken, while a late value waits, since it is to be worked out outside the gate; when it must be taken
    // even so, that is done under it, rarely, as it comes only of values stored in every round.
    private bool TakeEntries(bool allowWaiting)
    {
        entries.Clear();
        texts.ResetWrittenCount();
        lock (Gate)
        {
            foreach (var (key, value) in Values)
            {
                if (value is AsciiText text)
                {
                    if (!text.Settle())
                    {
                        if (!allowWaiting)
                        {
                            entries.Clear();
                            return false;
                        }

                        text.WorkOut();
                    }

                    entries.Add((key, null, texts.WrittenCount, text.Length));
                    texts.Write(text.Span);
                }
                else
                {
                    entries.Add((key, value, 0, 0));
                }
            }
        }

        return true;
    }
}
