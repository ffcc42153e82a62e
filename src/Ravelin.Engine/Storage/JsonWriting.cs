/*
 * Turns an object into JSON text by recursing over its value and its JsonShape together. Write
 * fills a byte buffer through WriteValue, which writes plain values itself or through a helper and
 * sends lists and records to methods that call it again. Shapes below the root come from declared
 * field and element types, so fields added by a derived class are not written. Depth grows by one
 * at each list or record.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ravelin.Engine.Storage;

/// <summary>Writes records compactly: no spaces or line breaks, numbers in the invariant culture, enums as integers.</summary>
internal static class JsonWriting
{
    /// <summary>Nested records deeper than this are taken for a loop in the data.</summary>
    public const int MaxDepth = 64;

    /// <summary>
    /// With validation skipped, the writer does not check the structure: the methods here must pair
    /// starts with ends and put a name before each field's value.
    /// </summary>
    private static readonly JsonWriterOptions Options = new()
    {
        Indented = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        SkipValidation = true,
    };

    public static string Write(object value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, since disposing flushes its last
        // bytes.
        using (var writer = new Utf8JsonWriter(buffer, Options)) WriteValue(writer, value, JsonShape.Of(value.GetType()), 0);
        return System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value, JsonShape shape, int depth)
    {
        switch (shape.Kind)
        {
            case JsonKind.Text:
                writer.WriteStringValue((string?)value ?? "");
                break;
            case JsonKind.Boolean:
                writer.WriteBooleanValue((bool)value!);
                break;
            case JsonKind.Integer:
            case JsonKind.Enumeration:
                WriteInteger(writer, value!);
                break;
            case JsonKind.Real:
                // The flag remembers that a float was widened: 0.1f then goes out as 0.1, not
                // 0.10000000149011612.
                WriteReal(writer, value is float f ? f : (double)value!, value is float);
                break;
            case JsonKind.List:
            case JsonKind.Array:
                WriteElements(writer, (IList?)value, JsonShape.Of(shape.Element!), depth);
                break;
            case JsonKind.Record:
                // A null record is written out as its defaults, so it reads back as a record and
                // not as null.
                WriteRecord(writer, value ?? shape.CreateDefault(), shape, depth);
                break;
            default:
                throw new NotSupportedException($"{shape.Type} has no JSON form");
        }
    }

    private static void WriteInteger(Utf8JsonWriter writer, object value)
    {
        // Convert.ToInt64 would overflow on a ulong above long.MaxValue.
        if (value is ulong big) writer.WriteNumberValue(big);
        else writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
    }

    /// <summary>The shortest text that reads back to the same number; JSON has no infinities, so those go as text.</summary>
    private static void WriteReal(Utf8JsonWriter writer, double value, bool single)
    {
        if (double.IsNaN(value)) writer.WriteStringValue("NaN");
        else if (double.IsPositiveInfinity(value)) writer.WriteStringValue("Infinity");
        else if (double.IsNegativeInfinity(value)) writer.WriteStringValue("-Infinity");
        else writer.WriteRawValue(single
            ? ((float)value).ToString("R", CultureInfo.InvariantCulture)
            : value.ToString("R", CultureInfo.InvariantCulture), skipInputValidation: true);
    }

    private static void WriteElements(Utf8JsonWriter writer, IList? elements, JsonShape element, int depth)
    {
        writer.WriteStartArray();
        // Lists use up depth too: records nested through lists sit at 0, 2, 4 and so on, so the
        // 34th, at 66, is refused.
        if (elements is not null)
            for (int i = 0; i < elements.Count; i++) WriteValue(writer, elements[i], element, depth + 1);
        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record, JsonShape shape, int depth)
    {
        // Without this stop, a record that contains itself would recurse until the stack
        // overflows, which cannot be caught.
        if (depth > MaxDepth) throw new InvalidOperationException($"Records nest deeper than {MaxDepth}: is {shape.Type.Name} inside itself?");
        writer.WriteStartObject();
        foreach (var field in shape.Fields)
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.GetValue(record), JsonShape.Of(field.FieldType), depth + 1);
        }
        writer.WriteEndObject();
    }
}
