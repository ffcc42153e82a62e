/*
 * Parses a configuration text and writes the values it recognises straight into the given
 * KitSettings. Apply checks the document as a whole, ApplyPart picks a handler for each top-level
 * key, and the handlers check each value by itself, so one bad value doesn't stop the rest. Game
 * settings are matched to the fields of ZinKitGameConfig by reflection. KitConfigFiles calls Apply
 * for the shipped text first and then for the fetched one on a copy, so later values win.
 */
using System.Reflection;
using System.Text.Json;

namespace Ravelin.Foundation;

/// <summary>
/// Lays one configuration file over the settings so far, key by key:
/// <c>{"consent":true,"game_settings":{…},"messages":{"key":"text"},"ads":{"rewarded":true,…}}</c>.
/// A file that is not JSON changes nothing; a value of the wrong type keeps what was there. Both are logged.
/// </summary>
public static class RemoteConfigReader
{
    /// <summary>
    /// Built once, on first use of the class, and only read afterwards.
    /// </summary>
    private static readonly Dictionary<string, FieldInfo> settingFields = SettingFields();

    public static void Apply(KitSettings settings, string text, string source)
    {
        JsonDocument document;
        try
        {
            // Comments and trailing commas are accepted; any other break in the syntax throws
            // here, before a setting has been touched.
            document = JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException e)
        {
            Log.Error($"Couldn't read the kit's configuration from {source}: {e.Message}");
            return;
        }
        // The elements are readable only until the document is disposed, so all values are taken
        // out inside this block, as strings, numbers and booleans of their own.
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"Couldn't read the kit's configuration from {source}: it is not a JSON object");
                return;
            }
            // Parts are applied in file order, so if a key appears twice the later valid value
            // stays.
            foreach (JsonProperty part in document.RootElement.EnumerateObject()) ApplyPart(settings, part, source);
        }
    }

    private static void ApplyPart(KitSettings settings, JsonProperty part, string source)
    {
        switch (part.Name)
        {
            // A JSON null fails this test, so a file can change an earlier consent answer but
            // can't clear it.
            case "consent" when part.Value.ValueKind is JsonValueKind.True or JsonValueKind.False:
                settings.consent = part.Value.GetBoolean();
                break;
            case "game_settings" when part.Value.ValueKind == JsonValueKind.Object:
                foreach (JsonProperty setting in part.Value.EnumerateObject()) ApplySetting(settings.gameConfig, setting, source);
                break;
            case "messages" when part.Value.ValueKind == JsonValueKind.Object:
                foreach (JsonProperty message in part.Value.EnumerateObject()) ApplyMessage(settings, message, source);
                break;
            case "ads" when part.Value.ValueKind == JsonValueKind.Object:
                foreach (JsonProperty kind in part.Value.EnumerateObject()) ApplyAdSwitch(settings, kind, source);
                break;
            // Reached only when a known key failed its type test above; a part with an unknown
            // name matches no case and is skipped without a log line.
            case "consent" or "game_settings" or "messages" or "ads":
                WrongType(source, part.Name, part.Value);
                break;
        }
    }

    /// <summary>Keys the record does not know are ignored, as the remote side may be ahead of this build.</summary>
    private static void ApplySetting(ZinKitGameConfig config, JsonProperty setting, string source)
    {
        // Names match by exact case, and an unknown one is dropped silently.
        if (!settingFields.TryGetValue(setting.Name, out FieldInfo? field)) return;
        // A null from SettingValue means the JSON kind doesn't suit the field, which then keeps
        // its value.
        if (SettingValue(field.FieldType, setting.Value) is { } value) field.SetValue(config, value);
        else WrongType(source, $"game_settings.{setting.Name}", setting.Value);
    }

    /// <summary>A text field also takes an object or a list, which stands for its own JSON text.</summary>
    private static object? SettingValue(Type type, JsonElement value)
    {
        // For a text field, {"a":1} is stored as that very text, while a number, a boolean or null
        // is refused.
        if (type == typeof(string))
            return value.ValueKind switch
            {
                JsonValueKind.String => value.GetString(),
                JsonValueKind.Object or JsonValueKind.Array => value.GetRawText(),
                _ => null,
            };
        if (value.ValueKind != JsonValueKind.Number) return null;
        if (type == typeof(float)) return (float)value.GetDouble();
        double number = value.GetDouble();
        // Fields that are neither text nor float take whole numbers within int range: 3.0 becomes
        // 3, while 3.5 and 3000000000 are refused rather than rounded or wrapped.
        bool whole = number == Math.Floor(number) && number >= int.MinValue && number <= int.MaxValue;
        return whole ? (int)number : null;
    }

    private static void ApplyMessage(KitSettings settings, JsonProperty message, string source)
    {
        // Adds the message or replaces it; any key is accepted, and messages the file doesn't
        // mention stay.
        if (message.Value.ValueKind == JsonValueKind.String) settings.messages[message.Name] = message.Value.GetString()!;
        else WrongType(source, $"messages.{message.Name}", message.Value);
    }

    private static void ApplyAdSwitch(KitSettings settings, JsonProperty kind, string source)
    {
        if (kind.Value.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
        {
            WrongType(source, $"ads.{kind.Name}", kind.Value);
            return;
        }
        bool on = kind.Value.GetBoolean();
        // Only the named switch changes: {"banner":false} leaves the other two as they were. An
        // unknown name with a boolean value is ignored.
        switch (kind.Name)
        {
            case "rewarded": settings.rewardedAds = on; break;
            case "interstitial": settings.interstitialAds = on; break;
            case "banner": settings.bannerAds = on; break;
        }
    }

    /// <summary>
    /// Only logs; the old value survives because callers report here instead of assigning.
    /// </summary>
    private static void WrongType(string source, string key, JsonElement value) =>
        Log.Warn($"The kit's configuration in {source} gives {key} a value of the wrong kind ({value.ValueKind}); keeping {key} as it was");

    private static Dictionary<string, FieldInfo> SettingFields()
    {
        var fields = new Dictionary<string, FieldInfo>(StringComparer.Ordinal);
        // Each public instance field becomes a configuration key under its own name, so renaming
        // one in ZinKitGameConfig also changes the key that files must use. Properties aren't
        // included.
        foreach (FieldInfo field in typeof(ZinKitGameConfig).GetFields(BindingFlags.Public | BindingFlags.Instance))
            fields[field.Name] = field;
        return fields;
    }
}
