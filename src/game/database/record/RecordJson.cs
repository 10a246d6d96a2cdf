using System.Buffers;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Gunwagon.Game.Database;

/// <summary>
/// The JSON of stored objects: public fields in declaration order, plain ASCII, no white space. It is written by hand because
/// the form of numbers and escapes is part of the stored format.
/// </summary>
internal static class RecordJson
{
    private const int MostDigitsOfAPlainLong = 15;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    private static readonly ArrayBufferWriter<byte> Output = new();

    /// <summary>The JSON as bytes, valid until the next call.</summary>
    public static ReadOnlySpan<byte> Write(object value)
    {
        Output.ResetWrittenCount();
        Output.Write("{"u8);
        var fields = FieldsOf(value.GetType());
        foreach (var field in fields)
        {
            Output.Write(field == fields[0] ? ""u8 : ","u8);
            WriteString(field.Name);
            Output.Write(":"u8);
            WriteValue(field.GetValue(value));
        }

        Output.Write("}"u8);
        return Output.WrittenSpan;
    }

    /// <summary>
    /// A new object with the stored fields set over it. Unknown members are dropped, a null number is 0, and an array comes back at
    /// exactly the length that it was constructed with. Each field that had to be made so is told to <paramref name="mended"/>:
    /// one that is missing or null, and an array of another length.
    /// </summary>
    /// <exception cref="InvalidOperationException">A member holds another type than its field.</exception>
    public static T Read<T>(byte[] json, Action<string>? mended = null)
        where T : new()
    {
        using var document = JsonDocument.Parse(json);
        var result = new T();
        foreach (var field in FieldsOf(typeof(T)))
        {
            if (!document.RootElement.TryGetProperty(field.Name, out var member))
            {
                mended?.Invoke($"{field.Name} was missing");
            }
            else if (field.GetValue(result) is Array blank)
            {
                field.SetValue(result, ReadArray(field.Name, member, blank, mended));
            }
            else
            {
                field.SetValue(result, ReadValue(member, field.FieldType));
            }
        }

        return result;
    }

    /// <summary>The names of the stored fields of a type, in their stored order.</summary>
    public static IEnumerable<FieldInfo> Fields(Type type) => FieldsOf(type);

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (!FieldsByType.TryGetValue(type, out var fields))
        {
            fields = [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)];
            FieldsByType[type] = fields;
        }

        return fields;
    }

    private static void WriteValue(object? value)
    {
        switch (value)
        {
            case null or string:
                WriteString((string?)value);
                break;
            case bool flag:
                WriteBool(flag);
                break;
            case int number:
                WriteInt(number);
                break;
            case long number:
                WriteLong(number);
                break;
            case float number:
                WriteFloat(number);
                break;
            case double number:
                WriteDouble(number);
                break;
            case bool[] flags:
                WriteArray(flags, WriteBool);
                break;
            case int[] numbers:
                WriteArray(numbers, WriteInt);
                break;
            case float[] numbers:
                WriteArray(numbers, WriteFloat);
                break;
            case double[] numbers:
                WriteArray(numbers, WriteDouble);
                break;
            case string[] texts:
                WriteArray(texts, WriteString);
                break;
            default:
                throw new NotSupportedException($"A stored field cannot be a {value.GetType()}");
        }
    }

    private static void WriteArray<T>(T[] items, Action<T> write)
    {
        Output.Write("["u8);
        for (var i = 0; i < items.Length; i++)
        {
            if (i > 0)
            {
                WriteChar(',');
            }

            write(items[i]);
        }

        Output.Write("]"u8);
    }

    private static void WriteChar(char ascii)
    {
        Output.GetSpan(1)[0] = (byte)ascii;
        Output.Advance(1);
    }

    private static void WriteBool(bool flag) => Output.Write(flag ? "true"u8 : "false"u8);

    private static void WriteInt(int number)
    {
        number.TryFormat(Output.GetSpan(11), out var length, provider: Invariant);
        Output.Advance(length);
    }

    private static void WriteLong(long number)
    {
        var digits = number.ToString(Invariant);
        var plain = digits.TrimStart('-').TrimEnd('0').Length <= MostDigitsOfAPlainLong;
        Encoding.ASCII.GetBytes(plain ? digits : $"\"{digits}\"", Output);
    }

    private static void WriteFloat(float number) => WriteReal(number, "G7", "G9");

    private static void WriteDouble(double number) => WriteReal(number, "G15", "G17");

    private static void WriteReal<T>(T number, string shortFormat, string exactFormat)
        where T : IFloatingPoint<T>
    {
        if (T.IsZero(number) || !T.IsFinite(number))
        {
            Output.Write(T.IsZero(number) ? "0"u8 : "null"u8);
            return;
        }

        var text = Output.GetSpan(32);
        number.TryFormat(text, out var length, shortFormat, Invariant);
        if (T.Parse(text[..length], NumberStyles.Float, Invariant) != number)
        {
            number.TryFormat(text, out length, exactFormat, Invariant);
        }

        Output.Advance(length);
    }

    private static void WriteString(string? text)
    {
        if (text is null)
        {
            Output.Write("null"u8);
            return;
        }

        WriteChar('"');
        foreach (var character in text)
        {
            var shortEscape = "\"\\\b\t\n\f\r".IndexOf(character);
            if (shortEscape >= 0)
            {
                WriteChar('\\');
                WriteChar("\"\\btnfr"[shortEscape]);
            }
            else if (character is < ' ' or > '~' or '<')
            {
                Encoding.ASCII.GetBytes($"\\u{(int)character:X4}", Output);
            }
            else
            {
                WriteChar(character);
            }
        }

        WriteChar('"');
    }

    private static Array ReadArray(string name, JsonElement json, Array blank, Action<string>? mended)
    {
        if (json.ValueKind == JsonValueKind.Null)
        {
            mended?.Invoke($"{name} was null");
            return blank;
        }

        var (type, length) = (blank.GetType().GetElementType()!, json.GetArrayLength());
        if (length != blank.Length)
        {
            mended?.Invoke($"{name} had {length} entries instead of {blank.Length}");
        }

        var index = 0;
        foreach (var item in json.EnumerateArray())
        {
            if (index == blank.Length)
            {
                break;
            }

            blank.SetValue(ReadValue(item, type), index++);
        }

        return blank;
    }

    // Reflection stores a null as the field's zero.
    private static object? ReadValue(JsonElement json, Type type) => Type.GetTypeCode(type) switch
    {
        _ when json.ValueKind == JsonValueKind.Null => null,
        TypeCode.Boolean => json.GetBoolean(),
        TypeCode.Int32 => json.GetInt32(),
        TypeCode.Int64 => json.ValueKind == JsonValueKind.String ? long.Parse(json.GetString()!, Invariant) : json.GetInt64(),
        TypeCode.Single => json.GetSingle(),
        TypeCode.Double => json.GetDouble(),
        _ => json.GetString(),
    };
}
