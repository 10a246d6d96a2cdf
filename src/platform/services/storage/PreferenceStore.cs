namespace Gunwagon.Platform;

/// <summary>Integers and strings by key, held in memory. <see cref="PreferenceFile"/> adds the disk.</summary>
public class PreferenceStore
{
    private Dictionary<string, object> values = [];

    /// <summary>Held while the entries are read or changed. A text kept as bytes changes in place, so it is read under it too.</summary>
    private protected Lock Gate { get; } = new();

    // Late values met by the one who works them out; only that one uses it, under workingOut.
    private readonly List<LateAscii> waiting = [];
    private readonly Lock workingOut = new();

    /// <summary>Each value is an int, a string or an <see cref="AsciiText"/>; read and change them only under <see cref="Gate"/>.</summary>
    private protected Dictionary<string, object> Values => values;

    /// <summary>The value of a key: an int, a string, or null when there is none. A late value is worked out first.</summary>
    public object? Get(string key)
    {
        while (true)
        {
            LateAscii late;
            lock (Gate)
            {
                var value = values.GetValueOrDefault(key);
                if (value is not AsciiText text)
                {
                    return value;
                }

                if (text.Settle())
                {
                    return text.ToString();
                }

                late = text.Source!;
                AsciiText.Take(late);
            }

            WorkOutHeld(late);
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

    /// <summary>
    /// Stores an ASCII value that is worked out later, off the frame where the store has a writer, or by the first reader of the
    /// key. Every reader sees it as if it had been stored at once. It counts as a change, since it is not known before.
    /// </summary>
    public void SetLate(string key, LateAscii late)
    {
        lock (Gate)
        {
            if (!AsciiText.Defer(values, key, late))
            {
                if (late.Holders == 0)
                {
                    late.Released();
                }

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
            (value as AsciiText)?.Settle();
            if (value is null or "" or AsciiText { Length: 0, Waiting: false })
            {
                return;
            }

            // A text kept as bytes is copied into the other key's own buffer, since the first is written over by its next value;
            // a late value is shared, to be worked out once.
            if (value is AsciiText text ? !text.CopyTo(values, to) : value.Equals(values.GetValueOrDefault(to)))
            {
                return;
            }

            if (value is not AsciiText)
            {
                Replace(to, value);
            }
        }

        OnChanged();
    }

    public void Delete(string key)
    {
        lock (Gate)
        {
            if (!values.Remove(key, out var value))
            {
                return;
            }

            (value as AsciiText)?.Drop();
        }

        OnChanged();
    }

    public void DeleteAll()
    {
        lock (Gate)
        {
            DropTexts();
            values.Clear();
        }

        OnChanged();
    }

    /// <summary>A copy of every entry, safe to take from any thread, with each text as a string.</summary>
    public KeyValuePair<string, object>[] Snapshot()
    {
        WorkOutAllLate();
        lock (Gate)
        {
            foreach (var value in values.Values)
            {
                (value as AsciiText)?.WorkOut();
            }

            return [.. values.Select(entry => entry.Value is AsciiText text ? new(entry.Key, text.ToString()) : entry)];
        }
    }

    /// <summary>
    /// Puts the previous version of the stored values in place of the present ones when it holds the key, and sets the present
    /// ones aside. False, with nothing changed, when there is no such version.
    /// </summary>
    public virtual bool RestoreBackupHolding(string key) => false;

    /// <summary>Returns once every change has been stored; false when that failed. Late values are worked out.</summary>
    public virtual bool Flush()
    {
        WorkOutAllLate();
        return !LateAscii.Failing;
    }

    protected virtual void OnChanged()
    {
    }

    /// <summary>Takes in stored entries without counting that as a change.</summary>
    protected void Fill(Dictionary<string, object> entries)
    {
        lock (Gate)
        {
            DropTexts();
            values = entries;
        }
    }

    /// <summary>
    /// Works out the late values that wait, outside the gate so that the frame need not wait for them, and takes them in. False
    /// when none waited; values stored meanwhile wait for the next call.
    /// </summary>
    protected bool WorkOutLate()
    {
        lock (workingOut)
        {
            lock (Gate)
            {
                foreach (var value in values.Values)
                {
                    if (value is AsciiText text && !text.Settle() && !waiting.Contains(text.Source!))
                    {
                        AsciiText.Take(text.Source!);
                        waiting.Add(text.Source!);
                    }
                }
            }

            if (waiting.Count == 0)
            {
                return false;
            }

            try
            {
                foreach (var late in waiting)
                {
                    late.WorkOut();
                }
            }
            finally
            {
                lock (Gate)
                {
                    foreach (var late in waiting)
                    {
                        AsciiText.Release(late);
                    }
                }

                waiting.Clear();
            }

            return true;
        }
    }

    /// <summary>Works out the late values, in a few rounds for those stored while the one before went on.</summary>
    protected void WorkOutAllLate()
    {
        const int Rounds = 3;
        for (var round = 0; round < Rounds && WorkOutLate(); round++)
        {
        }
    }

    private void WorkOutHeld(LateAscii late)
    {
        try
        {
            late.WorkOut();
        }
        finally
        {
            lock (Gate)
            {
                AsciiText.Release(late);
            }
        }
    }

    // A text that leaves the store lets go of its late value, so that it may be used again.
    private void DropTexts()
    {
        foreach (var value in values.Values)
        {
            (value as AsciiText)?.Drop();
        }
    }

    private void Replace(string key, object value)
    {
        (values.GetValueOrDefault(key) as AsciiText)?.Drop();
        values[key] = value;
    }

    private void Put(string key, object value)
    {
        lock (Gate)
        {
            if (value.Equals(values.GetValueOrDefault(key)))
            {
                return;
            }

            Replace(key, value);
        }

        OnChanged();
    }
}
