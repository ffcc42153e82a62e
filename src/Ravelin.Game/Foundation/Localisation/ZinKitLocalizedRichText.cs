namespace Ravelin.Foundation;

/// <summary>Shows a kit message on a label with inline icons.</summary>
public sealed class ZinKitLocalizedRichText : KitLocalizedLabel
{
    public Label? richText;

    protected override Label? Target => richText;

    public static bool IsKeyOk(string? value) => !string.IsNullOrWhiteSpace(value);

    public bool IsTextComponentNotSet() => richText is null;
}
