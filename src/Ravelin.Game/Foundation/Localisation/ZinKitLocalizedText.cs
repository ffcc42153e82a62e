namespace Ravelin.Foundation;

/// <summary>Shows a kit message on a label; also the one way the game reads a kit message with its plural choices.</summary>
public sealed class ZinKitLocalizedText : KitLocalizedLabel
{
    public const string FAILED_TO_PARSE_SUFFIX_SUFFIX = PluralSyntax.FailedToParse;

    public Label? text;

    protected override Label? Target => text;

    /// <summary>The kit's message for the key with up to five values put in and every plural choice made.</summary>
    public static string GetLocalizedValue(string key, string? val1 = null, string? val2 = null, string? val3 = null,
        string? val4 = null, string? val5 = null)
    {
        string message = ZinKit.getLocalizedString(key, val1, val2, val3, val4, val5);
        return PluralSyntax.Resolve(message, [val1, val2, val3, val4, val5], LengthError);
    }

    /// <summary>The word that one bracketed segment picks among the values.</summary>
    public static string ParsePluralization(string suffix, params string?[] vars) =>
        PluralSyntax.Choose(suffix, vars, LengthError);

    private static string LengthError(int count) => string.Format(null, "{0} Suffix length: {1}", FAILED_TO_PARSE_SUFFIX_SUFFIX, count);
}
