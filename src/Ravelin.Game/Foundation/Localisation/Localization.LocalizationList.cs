namespace Ravelin.Foundation;

public static partial class Localization
{
    /// <summary>The whole table, in the form of its JSON text: <c>{"localizations":[…]}</c>.</summary>
    public sealed class LocalizationList
    {
        public List<LocalizationItem> localizations = [];

        public LocalizationList() { }

        public LocalizationList(List<LocalizationItem> localizations) => this.localizations = localizations;

        /// <summary>The text of the first item whose key matches by any case, in <paramref name="language"/>.</summary>
        public string this[string key, string language]
        {
            get
            {
                foreach (LocalizationItem item in localizations)
                    if (string.Equals(item.key, key, StringComparison.OrdinalIgnoreCase)) return item[language];
                return LocalizationManager.MISSING_TEXT_STRING;
            }
        }
    }
}
