/*
 * Lays parsed JSON onto records by walking the text and the JsonShape of the target type side by
 * side. Read hands the root to ReadValue, which picks a reader by the shape's kind; records, lists
 * and arrays call back into it for what they hold. Two things travel down: a field's present
 * value, which a null number or a partly given record falls back on, and the path used in error
 * messages. A value that does not fit ends the whole read with a FormatException.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Ravelin.Engine.Storage;

/// <summary>
/// Reads JSON onto records. Each key replaces the default of the field of that exact name; other keys are ignored and
/// absent ones keep the default. A present list replaces the default list; null reads as an empty list, a default
/// record or "".
/// </summary>
internal static class JsonReading
{
    /// <summary>
    /// Text may nest 128 levels, twice the writer's limit; deeper text fails in Parse before a
    /// record is made.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = JsonWriting.MaxDepth * 2,
    };

    public static object? Read(string json, Type type)
    {
        using JsonDocument document = JsonDocument.Parse(json, Options);
        // Tested before the shape is used, because ReadValue would turn a null record into its
        // defaults and a null list into an empty one.
        if (document.RootElement.ValueKind == JsonValueKind.Null) return null;
        return ReadValue(document.RootElement, JsonShape.Of(type), null, "");
    }

    private static object? ReadValue(JsonElement element, JsonShape shape, object? current, string path)
    {
        bool isNull = element.ValueKind == JsonValueKind.Null;
        return shape.Kind switch
        {
            JsonKind.Text => isNull ? "" : element.ValueKind == JsonValueKind.String ? element.GetString() : throw Mismatch(path, "text", element),
            JsonKind.Boolean => isNull ? current : element.ValueKind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => throw Mismatch(path, "true or false", element),
            },
            JsonKind.Integer => isNull ? current : ReadInteger(element, shape.Type, path),
            JsonKind.Enumeration => isNull ? current : ReadEnumeration(element, shape.Type, path),
            JsonKind.Real => isNull ? current : ReadReal(element, shape.Type, path),
            JsonKind.List => ReadList(element, shape, path),
            JsonKind.Array => ReadArray(element, shape, path),
            JsonKind.Record => isNull ? shape.CreateDefault() : ReadRecord(element, shape, current ?? shape.CreateDefault(), path),
            _ => throw new NotSupportedException($"{shape.Type} has no JSON form"),
        };
    }

    private static object ReadRecord(JsonElement element, JsonShape shape, object record, string path)
    {
        if (element.ValueKind != JsonValueKind.Object) throw Mismatch(path, "an object", element);
        foreach (var field in shape.Fields)
        {
            // Looping over fields, not keys, is what drops unknown keys. Of a key given twice, the
            // last one counts.
            if (!element.TryGetProperty(field.Name, out JsonElement value)) continue;
            object? read = ReadValue(value, JsonShape.Of(field.FieldType), field.GetValue(record), path + "." + field.Name);
            // Storing back matters for structs: GetValue gave a boxed copy, and the changes stay
            // in that box until SetValue. A Vector3 that defaults to (1, 2, 3) and reads {"Y":5}
            // ends as (1, 5, 3).
            field.SetValue(record, read);
        }
        return record;
    }

    /// <summary>
    /// The field's default list is not passed in, so its items never mix with those read. Records
    /// in the list start from their type's defaults.
    /// </summary>
    private static IList ReadList(JsonElement element, JsonShape shape, string path)
    {
        var list = (IList)Activator.CreateInstance(shape.Type)!;
        if (element.ValueKind == JsonValueKind.Null) return list;
        if (element.ValueKind != JsonValueKind.Array) throw Mismatch(path, "an array", element);
        JsonShape item = JsonShape.Of(shape.Element!);
        int i = 0;
        foreach (JsonElement value in element.EnumerateArray()) list.Add(ReadValue(value, item, null, $"{path}[{i++}]"));
        return list;
    }

    private static Array ReadArray(JsonElement element, JsonShape shape, string path)
    {
        if (element.ValueKind == JsonValueKind.Null) return Array.CreateInstance(shape.Element!, 0);
        if (element.ValueKind != JsonValueKind.Array) throw Mismatch(path, "an array", element);
        var array = Array.CreateInstance(shape.Element!, element.GetArrayLength());
        JsonShape item = JsonShape.Of(shape.Element!);
        int i = 0;
        foreach (JsonElement value in element.EnumerateArray())
        {
            // A null number arrives here as null, which SetValue stores as zero: [1,null,3] fills
            // an int array with 1, 0, 3.
            array.SetValue(ReadValue(value, item, null, $"{path}[{i}]"), i);
            i++;
        }
        return array;
    }

    private static object ReadInteger(JsonElement element, Type type, string path)
    {
        if (element.ValueKind != JsonValueKind.Number) throw Mismatch(path, "a whole number", element);
        try
        {
            // The upper half of the ulong range does not fit the long used below.
            if (type == typeof(ulong)) return element.GetUInt64();
            if (element.TryGetInt64(out long whole)) return Convert.ChangeType(whole, type, CultureInfo.InvariantCulture);
            // Other writers may put a whole number as 3.0 or 12e2.
            double real = element.GetDouble();
            // ChangeType would round 2.5 to 2, so a fraction is refused first; 12e2 passes as
            // 1200. The catch below adds the message, also for overflows such as 300 for a byte.
            if (real != Math.Floor(real)) throw new FormatException();
            return Convert.ChangeType(real, type, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw new FormatException($"{Where(path)}: {element.GetRawText()} is not a whole number that fits {type.Name}", e);
        }
    }

    /// <summary>
    /// A number must fit the underlying type but need not match a named member.
    /// </summary>
    private static object ReadEnumeration(JsonElement element, Type type, string path) => element.ValueKind switch
    {
        JsonValueKind.Number => Enum.ToObject(type, ReadInteger(element, Enum.GetUnderlyingType(type), path)),
        JsonValueKind.String when Enum.TryParse(type, element.GetString(), ignoreCase: false, out object? named) => named!,
        _ => throw Mismatch(path, $"a {type.Name} number", element),
    };

    private static object ReadReal(JsonElement element, Type type, string path)
    {
        bool single = type == typeof(float);
        // The cast to object keeps a float boxed as a float; otherwise the conditional would widen
        // it to double, which SetValue refuses for a float field.
        if (element.ValueKind == JsonValueKind.Number) return single ? (object)element.GetSingle() : element.GetDouble();
        double special = element.ValueKind != JsonValueKind.String ? throw Mismatch(path, "a number", element) : element.GetString() switch
        {
            "NaN" => double.NaN,
            "Infinity" => double.PositiveInfinity,
            "-Infinity" => double.NegativeInfinity,
            _ => throw Mismatch(path, "a number", element),
        };
        return single ? (object)(float)special : special;
    }

    private static FormatException Mismatch(string path, string expected, JsonElement found) =>
        new($"{Where(path)}: expected {expected}, found {found.ValueKind.ToString().ToLowerInvariant()} {Shorten(found.GetRawText())}");

    /// <summary>
    /// Paths begin with a dot because the root's is empty: ".Items[2].Count" is shown as
    /// "Items[2].Count".
    /// </summary>
    private static string Where(string path) => path.Length == 0 ? "The text" : path.TrimStart('.');

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "…";
}
