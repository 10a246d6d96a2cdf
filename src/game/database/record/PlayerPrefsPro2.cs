using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Gunwagon.Game.Database;

/// <summary>
/// Keeps objects in the preferences as enciphered JSON. The cipher only discourages editing, and stored records and cloud
/// copies depend on it staying as it is.
/// </summary>
public static class PlayerPrefsPro2
{
    private static readonly ConcurrentDictionary<string, string> KeyNames = [];
    private static RecordCipher cipher = null!;

    public static void Init(string secretKey) => cipher = new RecordCipher(Digest(secretKey));

    /// <summary>The preference under which a key's object is stored.</summary>
    public static string KeyName(string key) => KeyNames.GetOrAdd(key, static key => Encoding.UTF8.GetString(Digest(key)));

    public static bool HasKey(string key) => Prefs.HasKey(KeyName(key));

    /// <summary>
    /// Stores the object's stored form. Only a copy of its fields is taken here; it is written out and enciphered off the frame,
    /// or by the first reader of the key, into the buffer that the key already has, so that a save makes no new text.
    /// </summary>
    public static void SetClass(string key, object value) => Prefs.SetLate(KeyName(key), EncipheredText.Of(cipher, value));

    /// <exception cref="InvalidDataException">What is stored is not such an object under this passphrase.</exception>
    public static T GetClass<T>(string key)
        where T : new() => GetClass_String<T>(Prefs.GetString(KeyName(key)));

    /// <summary>The stored form of an object.</summary>
    public static string GetStringData(object value) => cipher.Encipher(RecordJson.Write(value));

    /// <summary>Gives one key the object stored under another.</summary>
    public static void Copy(string from, string to) => Prefs.Copy(KeyName(from), KeyName(to));

    /// <exception cref="InvalidDataException">The text is not the stored form of such an object under this passphrase.</exception>
    public static T GetClass_String<T>(string storedForm)
        where T : new()
    {
        try
        {
            return RecordJson.Read<T>(cipher.Decipher(storedForm));
        }
        catch (Exception error)
            when (error is FormatException or CryptographicException or JsonException or InvalidOperationException or OverflowException)
        {
            throw new InvalidDataException($"The stored {typeof(T).Name} is unreadable", error);
        }
    }

    /// <summary>The JSON in a stored form.</summary>
    /// <exception cref="InvalidDataException">The text is no stored form under this passphrase.</exception>
    public static byte[] Decipher(string storedForm)
    {
        try
        {
            return cipher.Decipher(storedForm);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            throw new InvalidDataException("The stored text does not decipher", error);
        }
    }

    /// <summary>The stored form of a JSON text.</summary>
    public static string Encipher(ReadOnlySpan<byte> json) => cipher.Encipher(json);

    public static void DeleteKey(string key) => Prefs.DeleteKey(KeyName(key));

    public static void DeleteAll() => Prefs.DeleteAll();

    private static byte[] Digest(string text) => MD5.HashData(Encoding.UTF8.GetBytes(text));
}
