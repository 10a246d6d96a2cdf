namespace Gunwagon.Platform;

/// <summary>Integers and strings by key, held in memory. <see cref="PreferenceFile"/> adds the disk.</summary>
public class PreferenceStore
{
    private Dictionary<string, object> values = [];

    /// <summary>Held while the entries are read or changed. A text kept as bytes changes in place, so it is read under it too.</summary>
    private protected Lock Gate { get; } = new();

    /// <summary>Each value is an int, a string or an <see cref="AsciiText"/>; read and change them only under <see cref="Gate"/>.</summary>
    private protected Dictionary<string, object> Values => values;

    /// <summary>The value of a key: an int, a string, or null when there is none.</summary>
    public object? Get(string key)
    {
        lock (Gate)
        {
            var value = values.GetValueOrDefault(key);
            return value is AsciiText text ? text.ToString() : value;
        }
    }

    public bool Has(string key)
    {
        lock (Gate)
        {
            return values.ContainsKey(key);
        }
    }

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    /// <summary>
    /// Stores plain ASCII, such as Base64, as a string to every reader. The key keeps its buffer and the next such value is
    /// copied into it, so that a large value that changes often is not made anew each time.
    /// </summary>
    public void SetAscii(string key, ReadOnlySpan<byte> ascii)
    {
        lock (Gate)
        {
            if (!AsciiText.Overwrite(values, key, ascii))
            {
                return;
            }
        }

        OnChanged();
    }

    /// <summary>Gives one key the value of another; nothing when that holds nothing or an empty text.</summary>
    public void Copy(string from, string to)
    {
        lock (Gate)
        {
            var value = values.GetValueOrDefault(from);
            if (value is null or "" or AsciiText { Length: 0 })
            {
                return;
            }

            // A text kept as bytes is copied into the other key's own buffer, since the first is written over by its next value.
            if (value is AsciiText text ? !AsciiText.Overwrite(values, to, text.Span) : value.Equals(values.GetValueOrDefault(to)))
            {
                return;
            }

            if (value is not AsciiText)
            {
                values[to] = value;
            }
        }

        OnChanged();
    }

    public void Delete(string key)
    {
        lock (Gate)
        {
            if (!values.Remove(key))
            {
                return;
            }
        }

        OnChanged();
    }

    public void DeleteAll()
    {
        lock (Gate)
        {
            values.Clear();
        }

        OnChanged();
    }

    /// <summary>A copy of every entry, safe to take from any thread, with each text as a string.</summary>
    public KeyValuePair<string, object>[] Snapshot()
    {
        lock (Gate)
        {
            return [.. values.Select(entry => entry.Value is AsciiText text ? new(entry.Key, text.ToString()) : entry)];
        }
    }

    /// <summary>
    /// Puts the previous version of the stored values in place of the present ones when it holds the key, and sets the present
    /// ones aside. False, with nothing changed, when there is no such version.
    /// </summary>
    public virtual bool RestoreBackupHolding(string key) => false;

    /// <summary>Returns once every change has been stored; false when that failed.</summary>
    public virtual bool Flush() => true;

    protected virtual void OnChanged()
    {
    }

    /// <summary>Takes in stored entries without counting that as a change.</summary>
    protected void Fill(Dictionary<string, object> entries)
    {
        lock (Gate)
        {
            values = entries;
        }
    }

    private void Put(string key, object value)
    {
        lock (Gate)
        {
            if (value.Equals(values.GetValueOrDefault(key)))
            {
                return;
            }

            values[key] = value;
        }

        OnChanged();
    }
}
