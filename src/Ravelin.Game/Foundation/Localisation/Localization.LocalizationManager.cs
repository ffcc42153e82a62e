namespace Ravelin.Foundation;

public static partial class Localization
{
    /// <summary>
    /// Holds the game's table for the whole run and looks texts up in the player's language. The first manager stays
    /// and survives scene loads; a later one removes itself.
    /// </summary>
    public sealed class LocalizationManager : Component
    {
        public const string MISSING_TEXT_STRING = "Localized text not found";
        public const string TableAsset = "Localization/Localization";
        public const string DisabledText = "Localization disabled";

        /// <summary>
        /// The machine's language in lower case. The game runs without culture data, so it asks the system nothing and
        /// reads its English texts unless the host sets another language here.
        /// </summary>
        public static string SystemLanguage { get; set; } = "english";

        public bool enableLocalization;
        public string currentLanguage = "english";
        public bool debugLanguageOn;
        public string debugLanguage = "english";

        public static LocalizationManager? Instance { get; private set; }

        public LocalizationList Table { get; private set; } = new();

        public string GetLocalizedValue(string key, string[]? vars = null)
        {
            if (!enableLocalization) return DisabledText;
            string language = debugLanguageOn ? debugLanguage : currentLanguage;
            string text = Table[key, language];
            if (vars is null)
            {
                if (text == MISSING_TEXT_STRING) Log.Error("Following key localization doesn't exist: " + key);
                return text;
            }
            for (int i = 0; i < vars.Length; i++) text = text.Replace("{" + i + "}", vars[i], StringComparison.Ordinal);
            return PluralSyntax.Resolve(text, vars, static count => PluralSyntax.FailedToParse + " suffix lenght: " + count);
        }

        protected override void OnCreate()
        {
            debugLanguageOn = false;
            if (Instance.Exists() && Instance != this)
            {
                Objects.Destroy(Node);
                return;
            }
            Instance = this;
            SceneManager.KeepAcrossLoads(Node);
            if (enableLocalization) LoadTable();
        }

        private void LoadTable()
        {
            Table = ReadTable();
            currentLanguage = LanguageOf(Table, SystemLanguage.ToLowerInvariant());
        }

        private static LocalizationList ReadTable()
        {
            if (AssetTable.Load<TextFile>(TableAsset) is not { } file) return new LocalizationList();
            try
            {
                return Json.Read<LocalizationList>(file.Text) ?? new LocalizationList();
            }
            catch (FormatException e)
            {
                Log.Error($"The table {TableAsset} could not be read: {e.Message}");
                return new LocalizationList();
            }
        }

        /// <summary>
        /// The system language when the table has it; else Chinese for any Chinese, when the table has Chinese, and
        /// English for the rest, so that a machine set to a language the table lacks still reads every text.
        /// </summary>
        public static string LanguageOf(LocalizationList table, string system)
        {
            if (table.localizations.Count == 0) return "english";
            bool hasChinese = false;
            foreach (LanguageValue translation in table.localizations[0].translations)
            {
                if (translation.language == system) return system;
                hasChinese |= translation.language == "chinese";
            }
            return hasChinese && system.StartsWith("chinese", StringComparison.Ordinal) ? "chinese" : "english";
        }
    }
}
