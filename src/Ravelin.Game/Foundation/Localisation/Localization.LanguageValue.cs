namespace Ravelin.Foundation;

public static partial class Localization
{
    /// <summary>A text in one language, named in lower case ("english", "chinese").</summary>
    public sealed class LanguageValue
    {
        public string language = "";
        public string value = "";

        public LanguageValue() { }

        public LanguageValue(string language, string value)
        {
            this.language = language;
            this.value = value;
        }
    }
}
