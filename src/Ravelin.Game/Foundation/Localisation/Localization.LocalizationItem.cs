namespace Ravelin.Foundation;

public static partial class Localization
{
    /// <summary>One key of the table with its translations.</summary>
    public sealed class LocalizationItem
    {
        public string id = "";
        public string key = "";
        public List<LanguageValue> translations = [];

        public LocalizationItem() { }

        public LocalizationItem(string id, string key, List<LanguageValue>? translations = null)
        {
            this.id = id;
            this.key = key;
            this.translations = translations ?? [];
        }

        /// <summary>The text of the first translation in <paramref name="language"/>, by any case.</summary>
        public string this[string language]
        {
            get
            {
                foreach (LanguageValue translation in translations)
                    if (string.Equals(translation.language, language, StringComparison.OrdinalIgnoreCase)) return translation.value;
                return LocalizationManager.MISSING_TEXT_STRING;
            }
        }
    }
}
