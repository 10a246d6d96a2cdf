namespace Gunwagon.Platform;

/// <summary>
/// A setting read on every shot or hit: read from <see cref="Prefs"/> once and kept until a store changes, by the options, a
/// record loaded or copied from the cloud, a reset or a store put in its place, so that a read costs no look-up by its key.
/// </summary>
public sealed class KeptInt(string key, int fallback = 0)
{
    // The count of changes it was read at in the high half and the value in the low one, written at once so that a read from
    // another thread never pairs a value with a count it was not read at. Nothing is kept at a count of 0, which the store's
    // count starts above.
    private long kept;

    public int Value
    {
        get
        {
            var changes = PreferenceStore.Changes;
            var seen = Volatile.Read(ref kept);
            if ((int)(seen >> 32) == changes && changes != 0)
            {
                return (int)seen;
            }

            var value = Prefs.GetInt(key, fallback);
            Volatile.Write(ref kept, ((long)changes << 32) | (uint)value);
            return value;
        }
    }
}
