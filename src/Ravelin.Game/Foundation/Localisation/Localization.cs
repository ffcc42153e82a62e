namespace Ravelin.Foundation;

/// <summary>The game's own table of translated texts, "Localization/Localization", and what reads and shows it.</summary>
public static partial class Localization
{
    public enum TextTransformation
    {
        AsIs = 0,
        ToLower = 1,
        ToUpper = 2,
    }

    public static string Transform(string text, TextTransformation transformation) => transformation switch
    {
        TextTransformation.ToLower => text.ToLowerInvariant(),
        TextTransformation.ToUpper => text.ToUpperInvariant(),
        _ => text,
    };
}
