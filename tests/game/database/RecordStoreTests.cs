/*
 * Pins the stored form of the player's record: a JSON object, enciphered with two-key triple DES
 * in ECB mode and written as Base64. The tests save through PlayerPrefsPro2 and check the result
 * from outside it, with the openssl program, .NET's own cipher or fixed hashes, or they encipher
 * hand-made JSON and read it back. FilledRecord supplies repeatable records by reflection, and
 * AssertSame compares two of them field by field.
 */
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using GameData = Gunwagon.Game.Database.DataManager.GameData;

namespace Gunwagon.Tests;

public sealed class RecordStoreTests
{
    private const string Passphrase = "TESTPHRASE";

    /// <summary>
    /// MD5 yields 16 bytes, which is just the length of two DES keys.
    /// </summary>
    private static readonly byte[] Key = MD5.HashData(Encoding.UTF8.GetBytes(Passphrase));

    public RecordStoreTests()
    {
        // xunit builds the class anew for each case, so each one gets its own store and the same
        // passphrase.
        Prefs.Store = new PreferenceStore();
        PlayerPrefsPro2.Init(Passphrase);
    }

    /// <summary>
    /// The first three fail before any JSON is seen: \"AAAA\" is valid Base64, but its three bytes
    /// are no whole cipher block. The others decipher well and then hold a list instead of an
    /// object, an object cut short, text for a number, and a number for an array.
    /// </summary>
    public static TheoryData<string> UnreadableForms() =>
        ["", "not base64!", "AAAA", Encipher("[]"), Encipher("{\"gem\":1"), Encipher("{\"gem\":\"x\"}"), Encipher("{\"Gift\":3}")];

    [Fact]
    public void OpenSslDecryptsAStoredRecordToItsFieldsInOrder()
    {
        var record = FilledRecord();
        PlayerPrefsPro2.SetClass("gameData", record);
        using var folder = new TemporaryFolder();
        // The name a record is stored under is the raw MD5 of its key read as UTF-8, where invalid
        // bytes turn into replacement characters.
        File.WriteAllText(folder["record"], Prefs.GetString(Encoding.UTF8.GetString(MD5.HashData("gameData"u8))));

        // Here -des-ede takes the 16-byte key in ECB mode, and -a -A reads Base64 on a single
        // line. The openssl program has to be on the path.
        string[] arguments = ["enc", "-d", "-des-ede", "-a", "-A", "-K", Convert.ToHexString(Key), "-in", folder["record"]];
        using var openssl = Process.Start(new ProcessStartInfo("openssl", arguments) { RedirectStandardOutput = true })!;
        var names = JsonDocument.Parse(openssl.StandardOutput.ReadToEnd()).RootElement.EnumerateObject().Select(member => member.Name);

        // Renaming, moving or dropping a field loses what players have stored in it.
        Assert.Equal(190, names.Count());
        var layout = MD5.HashData(Encoding.UTF8.GetBytes(string.Join(',', names)));
        Assert.Equal("B3815C1C8F03F10AE1245270924A619D", Convert.ToHexString(layout));
        AssertSame(record, PlayerPrefsPro2.GetClass<GameData>("gameData"));
    }

    [Fact]
    public void ARecordIsStoredAsItAlwaysWas()
    {
        // Saves reuse their buffers, so a longer one goes first: what the last leaves must not move by a byte.
        var longer = FilledRecord(seed: 7);
        longer.UserName = new string('x', 5000);
        PlayerPrefsPro2.SetClass("gameData", longer);
        PlayerPrefsPro2.SetClass("gameData", FilledRecord(seed: 7));

        var stored = Prefs.GetString(PlayerPrefsPro2.KeyName("gameData"));
        Assert.Equal("06FB7B8B16F0A114D37A0329030800295318280A2961CECF2356D4AB135F7E9C", Hash(stored));
    }

    [Fact]
    public void ASaveStoresTheRecordAsItWasThoughItChangesBeforeItIsWritten()
    {
        // The save takes a copy of the fields and writes it later, into arrays that the next save's copy uses again.
        var record = FilledRecord(seed: 3);
        // The same seed gives an equal twin, which keeps the state that the save must hold while
        // the record itself moves on.
        var asSaved = FilledRecord(seed: 3);
        for (var save = 0; save < 3; save++)
        {
            Change(record, save);
            Change(asSaved, save);
            PlayerPrefsPro2.SetClass("gameData", record);
            Change(record, save + 10);

            AssertSame(asSaved, PlayerPrefsPro2.GetClass<GameData>("gameData"));
            // Brings the twin level again, so that both enter the next round alike.
            Change(asSaved, save + 10);
        }

        static void Change(GameData record, int step)
        {
            record.gold += step;
            // This array is changed in place while Skill_Lv below gets a new one, so a save that
            // kept a reference to the record's array would show here.
            record.Gift[step % record.Gift.Length] += step;
            record.UserName = $"player {step}";
            record.Skill_Lv = [.. record.Skill_Lv.Select(level => level + step)];
        }
    }

    /// <summary>
    /// Floats keep up to nine digits, and values that are not finite become null. A long with 14
    /// significant digits is stored bare, while one with 18 goes in quotes.
    /// </summary>
    [Theory]
    [InlineData("gold", 0.1, "0.1")]
    [InlineData("gold", 0.1 + 0.2, "0.30000000000000004")]
    [InlineData("gold", 1e15, "1E+15")]
    [InlineData("gold", double.NaN, "null")]
    [InlineData("DefTime", 1.8f, "1.8")]
    [InlineData("DefTime", 1f / 3f, "0.333333343")]
    [InlineData("DefTime", float.PositiveInfinity, "null")]
    [InlineData("gem", int.MinValue, "-2147483648")]
    [InlineData("Saved_7_Day_Time_long", 639028224001230000L, "639028224001230000")]
    [InlineData("Saved_7_Day_Time_long", 639028224001234567L, "\"639028224001234567\"")]
    [InlineData("UserName", "a\"\\\n\u0001<é>", "\"a\\\"\\\\\\n\\u0001\\u003C\\u00E9>\"")]
    public void ValuesKeepTheirStoredFormInAnyCulture(string field, object value, string json)
    {
        var record = new GameData();
        typeof(GameData).GetField(field)!.SetValue(record, value);
        var usual = CultureInfo.CurrentCulture;
        // With a decimal comma and a different minus sign, any number written by the current
        // culture would miss its expected form.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        var stored = Convert.FromBase64String(PlayerPrefsPro2.GetStringData(record));
        CultureInfo.CurrentCulture = usual;

        // The comma after the value pins where it ends, so this works only for a field that is not
        // the record's last.
        Assert.Contains($"\"{field}\":{json},", Encoding.UTF8.GetString(Cipher().DecryptEcb(stored, PaddingMode.PKCS7)));
    }

    [Fact]
    public void EarlierSavesDoNotChangeWhatASaveStores()
    {
        // Names of every length give every padding, and random records more blocks than are remembered.
        for (var save = 0; save < 16; save++)
        {
            // Saves 0 to 7 use one record and 8 to 15 another. Within each, the name grows by one
            // byte a time, which runs through all eight paddings of an 8-byte block.
            var record = FilledRecord(seed: save / 8);
            record.UserName = new string('x', save);

            var stored = PlayerPrefsPro2.GetStringData(record);

            var json = Encoding.UTF8.GetString(Cipher().DecryptEcb(Convert.FromBase64String(stored), PaddingMode.PKCS7));
            Assert.StartsWith($"{{\"UserName\":\"{record.UserName}\",", json);
            AssertSame(record, PlayerPrefsPro2.GetClass_String<GameData>(stored));
        }
    }

    [Fact]
    public void AnIncompleteOrOverlongRecordGetsTheLengthsOfTheGame()
    {
        // An unknown member is skipped, null leaves the default, short arrays are filled up with
        // zeros, Skill_Lv is cut from six items to five, and a long is also read from text.
        var record = PlayerPrefsPro2.GetClass_String<GameData>(Encipher(
            """{"extra":{"a":[1]},"gold":null,"Gift":[7,null],"Car_Have":null,"Skill_Lv":[1,2,3,4,5,6],"Saved_7_Day_Time_long":"12"}"""));

        Assert.Equal((0d, 1, 12L), (record.gold, record.Equiped_Skin, record.Saved_7_Day_Time_long));
        Assert.Equal([7, 0, 0, 0, 0], record.Gift);
        Assert.Equal(new bool[50], record.Car_Have);
        Assert.Equal([1, 2, 3, 4, 5], record.Skill_Lv);
    }

    [Theory]
    [MemberData(nameof(UnreadableForms))]
    public void AnythingElseIsUnreadable(string storedForm) =>
        Assert.Throws<InvalidDataException>(() => PlayerPrefsPro2.GetClass_String<GameData>(storedForm));

    private static void AssertSame(GameData written, GameData read) =>
        Assert.All(typeof(GameData).GetFields(), field => Assert.Equal(field.GetValue(written), field.GetValue(read)));

    private static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private static TripleDES Cipher()
    {
        var cipher = TripleDES.Create();
        // Repeating the first 8 bytes as the third key turns the 16-byte key into the equal
        // 24-byte one.
        cipher.Key = [.. Key, .. Key[..8]];
        return cipher;
    }

    private static string Encipher(string json) =>
        Convert.ToBase64String(Cipher().EncryptEcb(Encoding.UTF8.GetBytes(json), PaddingMode.PKCS7));

    /// <summary>
    /// Arrays keep the length the game gives them and only their items are replaced. Values are
    /// drawn in field order from one seeded generator, so a change to the order or number of draws
    /// alters the records, and with them the hash pinned for seed 7.
    /// </summary>
    private static GameData FilledRecord(int seed = 1)
    {
        var random = new Random(seed);
        var record = new GameData();
        foreach (var field in typeof(GameData).GetFields())
        {
            if (field.GetValue(record) is not Array items)
            {
                field.SetValue(record, Any(field.FieldType));
                continue;
            }

            for (var i = 0; i < items.Length; i++)
            {
                items.SetValue(Any(field.FieldType.GetElementType()!), i);
            }
        }

        return record;

        // The powers of ten spread floats and doubles over very small and very large sizes, and
        // the text mixes Hangul, angle brackets and a tab to exercise the escapes.
        object Any(Type type) => Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => random.Next(2) == 0,
            TypeCode.Int32 => random.Next(int.MinValue, int.MaxValue),
            TypeCode.Int64 => random.NextInt64(),
            TypeCode.Single => random.NextSingle() * MathF.Pow(10f, random.Next(-9, 20)),
            TypeCode.Double => random.NextDouble() * Math.Pow(10, random.Next(-9, 40)),
            _ => $"이름 <{random.Next()}>\t",
        };
    }
}
