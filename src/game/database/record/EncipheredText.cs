using System.Buffers;
using System.Collections.Concurrent;

namespace Gunwagon.Game.Database;

/// <summary>
/// The stored form of an object, taken on the frame as a copy of its fields and written out and enciphered later, by the
/// preferences' writer or by the first reader of the key. The copy and the buffers are used again once no key holds it.
/// </summary>
internal sealed class EncipheredText : LateAscii
{
    private static readonly ConcurrentQueue<EncipheredText> Spare = [];

    private readonly ArrayBufferWriter<byte> json = new();
    private readonly ArrayBufferWriter<byte> stored = new();
    private RecordCipher cipher = null!;
    private object copy = null!;

    protected override ReadOnlySpan<byte> Worked => stored.WrittenSpan;

    /// <summary>The object as it is now, to be stored under the cipher.</summary>
    public static EncipheredText Of(RecordCipher cipher, object value)
    {
        if (!Spare.TryDequeue(out var text))
        {
            text = new EncipheredText();
        }

        text.Renew();
        text.cipher = cipher;
        if (text.copy?.GetType() != value.GetType())
        {
            text.copy = Activator.CreateInstance(value.GetType())!;
        }

        RecordJson.CopyFields(value, text.copy);
        return text;
    }

    protected override void Work()
    {
        json.ResetWrittenCount();
        RecordJson.Write(copy, json);
        stored.ResetWrittenCount();
        cipher.Encipher(json.WrittenSpan, stored);
    }

    protected override void Released() => Spare.Enqueue(this);
}
