namespace Gunwagon.Platform;

/// <summary>
/// The contacts of every collider in one store, each collider's a chain through it in the order that they began. The store grows
/// only when more contacts stand at once than ever before; a list of its own for each collider grew towards that collider's own
/// most, so that every kept shot's list grew on its own, a few bytes at a time, for as long as the game ran.
/// </summary>
internal static class ContactStore
{
    private static Entry[] entries = new Entry[64];
    private static int free = -1;
    private static int used;

    public static ref Entry At(int index) => ref entries[index];

    /// <summary>Forgets every contact, as a fresh process has none.</summary>
    public static void Clear()
    {
        Array.Clear(entries);
        (free, used) = (-1, 0);
    }

    /// <summary>A contact with the other collider in its present life, at the end of no chain yet.</summary>
    public static int Take(Collider other)
    {
        int index;
        if (free >= 0)
        {
            (index, free) = (free, entries[free].Next);
        }
        else
        {
            if (used == entries.Length)
            {
                Array.Resize(ref entries, entries.Length * 2);
            }

            index = used++;
        }

        entries[index] = new Entry { Other = other, Epoch = other.Epoch, Next = -1 };
        return index;
    }

    /// <summary>Gives the place back, holding the other collider no longer.</summary>
    public static void Free(int index)
    {
        entries[index] = new Entry { Next = free };
        free = index;
    }

    internal struct Entry
    {
        public Collider? Other;
        public int Epoch;
        public int Next;
    }
}
