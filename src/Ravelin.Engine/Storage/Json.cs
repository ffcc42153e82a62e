using System.Text.Json;

namespace Ravelin.Engine.Storage;

/// <summary>
/// Turns records of public fields into JSON and back, for save files and data shipped as text. Fields are written
/// by name, base class first and in declaration order, compactly, in the invariant culture, enums as integers;
/// floats read back exactly. Reading starts from the record's defaults: keys match field names exactly, unknown keys
/// are ignored, absent keys keep the default, a present list replaces the default one, and null reads as an empty
/// list, a default record or "". Fields of scene objects, assets, interfaces, delegates and dictionaries are left out.
/// </summary>
public static class Json
{
    public static string Write(object record) => JsonWriting.Write(record);

    /// <summary>A new record read from <paramref name="json"/>; none for the text "null".</summary>
    /// <exception cref="FormatException">The text is not JSON, or a value does not fit its field.</exception>
    public static T? Read<T>(string json) => (T?)Read(json, typeof(T));

    /// <inheritdoc cref="Read{T}(string)"/>
    public static object? Read(string json, Type type)
    {
        try
        {
            return JsonReading.Read(json, type);
        }
        catch (JsonException e)
        {
            throw new FormatException($"Not valid JSON: {e.Message}", e);
        }
    }
}
