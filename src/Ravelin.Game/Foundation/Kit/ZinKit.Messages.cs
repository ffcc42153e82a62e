namespace Ravelin.Foundation;

public static partial class ZinKit
{
    private static readonly string[] placeholders = ["{0}", "{1}", "{2}", "{3}", "{4}"];

    /// <summary>
    /// The kit's message for a key with up to five values put in its "{0}" … "{4}". A key with no message gives the key
    /// itself, with a warning the first time.
    /// </summary>
    public static string getLocalizedString(string key, string? val1 = null, string? val2 = null, string? val3 = null,
        string? val4 = null, string? val5 = null)
    {
        KitSession session = Session;
        if (!session.settings.messages.TryGetValue(key, out string? text))
        {
            if (session.missingMessages.Add(key)) Log.Warn($"The kit has no message for the key \"{key}\"");
            return key;
        }
        ReadOnlySpan<string?> values = [val1, val2, val3, val4, val5];
        for (int i = 0; i < values.Length; i++)
            if (text.Contains(placeholders[i], StringComparison.Ordinal)) text = text.Replace(placeholders[i], values[i] ?? "");
        return text;
    }
}
