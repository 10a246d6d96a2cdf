using System.Buffers;
using System.Buffers.Text;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Gunwagon.Game.Database;

/// <summary>
/// Two-key Triple DES in ECB mode with PKCS7 padding, as Base64. It is slow, but equal blocks encipher alike and one save has
/// few that the last did not, so enciphered blocks are remembered. A save reuses every buffer here. The frame and the file's
/// writer both use it, one at a time.
/// </summary>
internal sealed class RecordCipher(byte[] secret)
{
    private const int MostRememberedBlocks = 30_000;

    private readonly Dictionary<ulong, ulong> enciphered = [];
    private readonly List<ulong> blocks = [];
    private readonly List<ulong> newBlocks = [];
    private readonly List<ulong> results = [];
    private readonly ArrayBufferWriter<byte> base64 = new();
    private readonly Lock inUse = new();
    private TripleDES? encipherer;

    /// <summary>The Base64 as a string.</summary>
    public string Encipher(ReadOnlySpan<byte> text)
    {
        lock (inUse)
        {
            base64.ResetWrittenCount();
            EncipherInto(text, base64);
            return Encoding.ASCII.GetString(base64.WrittenSpan);
        }
    }

    /// <summary>Writes the Base64 as ASCII bytes to the end of the output.</summary>
    public void Encipher(ReadOnlySpan<byte> text, ArrayBufferWriter<byte> output)
    {
        lock (inUse)
        {
            EncipherInto(text, output);
        }
    }

    private void EncipherInto(ReadOnlySpan<byte> text, ArrayBufferWriter<byte> output)
    {
        CollectionsMarshal.SetCount(blocks, text.Length / sizeof(ulong) + 1);
        var bytes = BytesOf(blocks);
        text.CopyTo(bytes);
        bytes[text.Length..].Fill((byte)(bytes.Length - text.Length));

        RememberNewBlocks();
        foreach (ref var block in CollectionsMarshal.AsSpan(blocks))
        {
            block = enciphered[block];
        }

        Base64.EncodeToUtf8(bytes, output.GetSpan(Base64.GetMaxEncodedToUtf8Length(bytes.Length)), out _, out var written);
        output.Advance(written);
    }

    public byte[] Decipher(string storedForm)
    {
        using var des = CreateDes();
        return des.DecryptEcb(Convert.FromBase64String(storedForm), PaddingMode.PKCS7);
    }

    private static Span<byte> BytesOf(List<ulong> list) => MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(list));

    private void RememberNewBlocks()
    {
        if (enciphered.Count > MostRememberedBlocks)
        {
            enciphered.Clear();
        }

        newBlocks.Clear();
        foreach (var block in blocks)
        {
            if (!enciphered.ContainsKey(block))
            {
                newBlocks.Add(block);
            }
        }

        CollectionsMarshal.SetCount(results, newBlocks.Count);
        encipherer ??= CreateDes();
        encipherer.EncryptEcb(BytesOf(newBlocks), BytesOf(results), PaddingMode.None);
        for (var i = 0; i < newBlocks.Count; i++)
        {
            enciphered[newBlocks[i]] = results[i];
        }
    }

    private TripleDES CreateDes()
    {
        // The third key is spelled out because not every system accepts the short form.
        var des = TripleDES.Create();
        des.Key = [.. secret, .. secret[..8]];
        return des;
    }
}
