namespace Gunwagon.Platform;

/// <summary>Integers and strings by key, held in memory. <see cref="PreferenceFile"/> adds the disk.</summary>
public class PreferenceStore
{
    private readonly Lock gate = new();
    private Dictionary<string, object> values = [];

    /// <summary>The value of a key: an int, a string, or null when there is none.</summary>
    public object? Get(string key)
    {
        lock (gate)
        {
            return values.GetValueOrDefault(key);
        }
    }

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    public void Delete(string key)
    {
        lock (gate)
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
        lock (gate)
        {
            values.Clear();
        }

        OnChanged();
    }

    /// <summary>A copy of every entry, safe to take from any thread.</summary>
    public KeyValuePair<string, object>[] Snapshot()
    {
        lock (gate)
        {
            return [.. values];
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
        lock (gate)
        {
            values = entries;
        }
    }

    private void Put(string key, object value)
    {
        lock (gate)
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
