using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Gunwagon.Game.Database;

/// <summary>
/// Two-key Triple DES in ECB mode with PKCS7 padding, as Base64. It is slow, but equal blocks encipher alike and one save has
/// few that the last did not, so enciphered blocks are remembered.
/// </summary>
internal sealed class RecordCipher(byte[] secret)
{
    private const int MostRememberedBlocks = 30_000;

    private readonly Dictionary<ulong, ulong> enciphered = [];
    private readonly List<ulong> blocks = [];
    private readonly List<ulong> newBlocks = [];

    public string Encipher(ReadOnlySpan<byte> text)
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

        return Convert.ToBase64String(bytes);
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

        using var des = CreateDes();
        var results = des.EncryptEcb(BytesOf(newBlocks), PaddingMode.None);
        for (var i = 0; i < newBlocks.Count; i++)
        {
            enciphered[newBlocks[i]] = BitConverter.ToUInt64(results, i * sizeof(ulong));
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
