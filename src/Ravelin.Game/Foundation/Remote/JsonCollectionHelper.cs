using System.Buffers;
using System.Text.Json;

namespace Ravelin.Foundation;

/// <summary>Lists in remote texts travel inside an object, {"Items":[ … ]}, since records are read as objects.</summary>
public static class JsonCollectionHelper
{
    private static readonly JsonWriterOptions Pretty = new() { Indented = true };

    /// <summary>The elements of a wrapped list; none for the text "null".</summary>
    /// <exception cref="FormatException">The text is not a wrapped list of <typeparamref name="T"/>.</exception>
    public static T[]? FromJson<T>(string json) => Json.Read<Wrapper<T>>(json)?.Items;

    /// <inheritdoc cref="FromJson{T}(string)"/>
    public static List<T>? FromJsonToList<T>(string json) => FromJson<T>(json) is { } items ? [.. items] : null;

    public static string ToJson<T>(T[] array) => ToJson(array, false);

    public static string ToJson<T>(T[] array, bool prettyPrint)
    {
        string compact = Json.Write(new Wrapper<T> { Items = array });
        return prettyPrint ? Indent(compact) : compact;
    }

    public static string ToJson<T>(List<T> list) => ToJson(list.ToArray(), false);

    public static string ToJson<T>(List<T> list, bool prettyPrint) => ToJson(list.ToArray(), prettyPrint);

    private static string Indent(string json)
    {
        using JsonDocument document = JsonDocument.Parse(json);
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Pretty)) document.WriteTo(writer);
        return System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private sealed class Wrapper<T>
    {
        public T[] Items = [];
    }
}
