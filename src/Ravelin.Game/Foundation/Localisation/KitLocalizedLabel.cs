namespace Ravelin.Foundation;

/// <summary>A label that shows a kit message by its key, filled in and with its plural choices made.</summary>
public abstract class KitLocalizedLabel : Component
{
    public string key = "";
    public bool updateSelfOnStart = true;
    public Localization.TextTransformation textTransformation;

    /// <summary>The label that shows the text; the one on this node when none is set.</summary>
    protected abstract Label? Target { get; }

    public void UpdateText(string? val1 = null, string? val2 = null, string? val3 = null, string? val4 = null, string? val5 = null)
    {
        if ((Target ?? GetComponent<Label>()) is not { } label) return;
        string value = ZinKitLocalizedText.GetLocalizedValue(key, val1, val2, val3, val4, val5);
        label.text = Localization.Transform(value, textTransformation);
    }

    protected override void OnStart()
    {
        if (updateSelfOnStart) UpdateText();
    }
}
