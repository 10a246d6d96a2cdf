using System.Buffers;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Reflection.Emit;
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
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = [];
    private static readonly ConcurrentDictionary<Type, Action<object, object>> CopiersByType = [];
    private static readonly ArrayBufferWriter<byte> Output = new();

    /// <summary>The JSON as bytes, valid until the next call. For the frame's thread only.</summary>
    public static ReadOnlySpan<byte> Write(object value)
    {
        Output.ResetWrittenCount();
        Write(value, Output);
        return Output.WrittenSpan;
    }

    /// <summary>Writes the JSON to the end of the output; any thread may call it.</summary>
    public static void Write(object value, ArrayBufferWriter<byte> output)
    {
        output.Write("{"u8);
        var fields = FieldsOf(value.GetType());
        foreach (var field in fields)
        {
            output.Write(field == fields[0] ? ""u8 : ","u8);
            WriteString(output, field.Name);
            output.Write(":"u8);
            WriteValue(output, field.GetValue(value));
        }

        output.Write("}"u8);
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

    /// <summary>
    /// Makes the copy's stored fields equal to the original's, in the copy's own arrays where they have the same length, so that
    /// the copy can be written out on another thread while the original changes. The copying is compiled once for each type,
    /// so that a number is copied as it is, not boxed.
    /// </summary>
    public static void CopyFields(object original, object copy) => CopiersByType.GetOrAdd(original.GetType(), MakeCopier)(original, copy);

    // Emitted straight as IL, so that the first save loads no compiler for it.
    private static Action<object, object> MakeCopier(Type type)
    {
        var copyArray = typeof(RecordJson).GetMethod(nameof(CopyArray), BindingFlags.NonPublic | BindingFlags.Static)!;
        Type[] parameters = [typeof(object), typeof(object)];
        var method = new DynamicMethod($"Copy{type.Name}", null, parameters, typeof(RecordJson).Module, skipVisibility: true);
        var code = method.GetILGenerator();
        var (from, to) = (code.DeclareLocal(type), code.DeclareLocal(type));
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(OpCodes.Castclass, type);
        code.Emit(OpCodes.Stloc, from);
        code.Emit(OpCodes.Ldarg_1);
        code.Emit(OpCodes.Castclass, type);
        code.Emit(OpCodes.Stloc, to);
        foreach (var field in FieldsOf(type))
        {
            code.Emit(OpCodes.Ldloc, to);
            code.Emit(OpCodes.Ldloc, from);
            code.Emit(OpCodes.Ldfld, field);
            if (field.FieldType.IsArray)
            {
                code.Emit(OpCodes.Ldloc, to);
                code.Emit(OpCodes.Ldfld, field);
                code.Emit(OpCodes.Call, copyArray.MakeGenericMethod(field.FieldType.GetElementType()!));
            }

            code.Emit(OpCodes.Stfld, field);
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }

    // The copy's own array with the original's items, when it has room for just them; otherwise a copy of the original's.
    private static T[]? CopyArray<T>(T[]? original, T[]? own)
    {
        if (original is null)
        {
            return null;
        }

        if (own is null || own.Length != original.Length)
        {
            return (T[])original.Clone();
        }

        original.AsSpan().CopyTo(own);
        return own;
    }

    private static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(
        type,
        static type => [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)]);

    private static void WriteValue(ArrayBufferWriter<byte> output, object? value)
    {
        switch (value)
        {
            case null or string:
                WriteString(output, (string?)value);
                break;
            case bool flag:
                WriteBool(output, flag);
                break;
            case int number:
                WriteInt(output, number);
                break;
            case long number:
                WriteLong(output, number);
                break;
            case float number:
                WriteFloat(output, number);
                break;
            case double number:
                WriteDouble(output, number);
                break;
            case bool[] flags:
                WriteArray(output, flags, WriteBool);
                break;
            case int[] numbers:
                WriteArray(output, numbers, WriteInt);
                break;
            case float[] numbers:
                WriteArray(output, numbers, WriteFloat);
                break;
            case double[] numbers:
                WriteArray(output, numbers, WriteDouble);
                break;
            case string[] texts:
                WriteArray(output, texts, WriteString);
                break;
            default:
                throw new NotSupportedException($"A stored field cannot be a {value.GetType()}");
        }
    }

    private static void WriteArray<T>(ArrayBufferWriter<byte> output, T[] items, Action<ArrayBufferWriter<byte>, T> write)
    {
        output.Write("["u8);
        for (var i = 0; i < items.Length; i++)
        {
            if (i > 0)
            {
                WriteChar(output, ',');
            }

            write(output, items[i]);
        }

        output.Write("]"u8);
    }

    private static void WriteChar(ArrayBufferWriter<byte> output, char ascii)
    {
        output.GetSpan(1)[0] = (byte)ascii;
        output.Advance(1);
    }

    private static void WriteBool(ArrayBufferWriter<byte> output, bool flag) => output.Write(flag ? "true"u8 : "false"u8);

    private static void WriteInt(ArrayBufferWriter<byte> output, int number)
    {
        number.TryFormat(output.GetSpan(11), out var length, provider: Invariant);
        output.Advance(length);
    }

    private static void WriteLong(ArrayBufferWriter<byte> output, long number)
    {
        var digits = number.ToString(Invariant);
        var plain = digits.TrimStart('-').TrimEnd('0').Length <= MostDigitsOfAPlainLong;
        Encoding.ASCII.GetBytes(plain ? digits : $"\"{digits}\"", output);
    }

    private static void WriteFloat(ArrayBufferWriter<byte> output, float number) => WriteReal(output, number, "G7", "G9");

    private static void WriteDouble(ArrayBufferWriter<byte> output, double number) => WriteReal(output, number, "G15", "G17");

    private static void WriteReal<T>(ArrayBufferWriter<byte> output, T number, string shortFormat, string exactFormat)
        where T : IFloatingPoint<T>
    {
        if (T.IsZero(number) || !T.IsFinite(number))
        {
            output.Write(T.IsZero(number) ? "0"u8 : "null"u8);
            return;
        }

        var text = output.GetSpan(32);
        number.TryFormat(text, out var length, shortFormat, Invariant);
        if (T.Parse(text[..length], NumberStyles.Float, Invariant) != number)
        {
            number.TryFormat(text, out length, exactFormat, Invariant);
        }

        output.Advance(length);
    }

    private static void WriteString(ArrayBufferWriter<byte> output, string? text)
    {
        if (text is null)
        {
            output.Write("null"u8);
            return;
        }

        WriteChar(output, '"');
        foreach (var character in text)
        {
            var shortEscape = "\"\\\b\t\n\f\r".IndexOf(character);
            if (shortEscape >= 0)
            {
                WriteChar(output, '\\');
                WriteChar(output, "\"\\btnfr"[shortEscape]);
            }
            else if (character is < ' ' or > '~' or '<')
            {
                Encoding.ASCII.GetBytes($"\\u{(int)character:X4}", output);
            }
            else
            {
                WriteChar(output, character);
            }
        }

        WriteChar(output, '"');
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
