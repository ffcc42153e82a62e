namespace Ravelin.Foundation;

/// <summary>
/// Shows a kit message on a label by its key, filled in and with its plural choices made; also the one way the game
/// reads a kit message with its plural choices.
/// </summary>
public sealed class ZinKitLocalizedText : Component
{
    public const string FAILED_TO_PARSE_SUFFIX_SUFFIX = PluralSyntax.FailedToParse;

    public string key = "";
    public bool updateSelfOnStart = true;
    public Localization.TextTransformation textTransformation;

    /// <summary>The label that shows the text; the one on this node when none is set.</summary>
    public Label? text;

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

    public void UpdateText(string? val1 = null, string? val2 = null, string? val3 = null, string? val4 = null, string? val5 = null)
    {
        if ((text ?? GetComponent<Label>()) is not { } label) return;
        string value = GetLocalizedValue(key, val1, val2, val3, val4, val5);
        label.text = Localization.Transform(value, textTransformation);
    }

    protected override void OnStart()
    {
        if (updateSelfOnStart) UpdateText();
    }

    private static string LengthError(int count) => string.Format(null, "{0} Suffix length: {1}", FAILED_TO_PARSE_SUFFIX_SUFFIX, count);
}
