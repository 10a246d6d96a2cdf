using System.Buffers;
using System.Buffers.Text;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Gunwagon.Game.Database;

/// <summary>
/// Two-key Triple DES in ECB mode with PKCS7 padding, as Base64. It is slow, but equal blocks encipher alike and one save has
/// few that the last did not, so enciphered blocks are remembered. A save reuses every buffer here.
/// </summary>
internal sealed class RecordCipher(byte[] secret)
{
    private const int MostRememberedBlocks = 30_000;

    private readonly Dictionary<ulong, ulong> enciphered = [];
    private readonly List<ulong> blocks = [];
    private readonly List<ulong> newBlocks = [];
    private readonly List<ulong> results = [];
    private readonly ArrayBufferWriter<byte> base64 = new();
    private TripleDES? encipherer;

    /// <summary>The Base64 as ASCII bytes, valid until the next call.</summary>
    public ReadOnlySpan<byte> Encipher(ReadOnlySpan<byte> text)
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

        base64.ResetWrittenCount();
        Base64.EncodeToUtf8(bytes, base64.GetSpan(Base64.GetMaxEncodedToUtf8Length(bytes.Length)), out _, out var written);
        base64.Advance(written);
        return base64.WrittenSpan;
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
