namespace Ravelin.Foundation;

public static partial class Localization
{
    /// <summary>A label that shows a key of the game's table.</summary>
    public sealed class LocalizedText : Component
    {
        public string key = "";
        public bool updateSelf = true;
        public TextTransformation textTransformation;

        /// <summary>The label to fill; the one on this node when none is set.</summary>
        public Label? text;

        protected override void OnStart()
        {
            if (LocalizationManager.Instance is { enableLocalization: true } && updateSelf) UpdateText((string[]?)null);
        }

        public void UpdateText(string[]? vars)
        {
            if (LocalizationManager.Instance is not { enableLocalization: true } manager) return;
            if ((text ?? GetComponent<Label>()) is { } label)
                label.text = Transform(manager.GetLocalizedValue(key, vars), textTransformation);
        }

        public void UpdateText(string var) => UpdateText([var]);
    }
}
