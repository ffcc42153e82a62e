namespace Ravelin.Items;

/// <summary>
/// The header of a section of an inventory grid: the collection's title and, when it has one, a line under it. A title
/// with no line is shorter, so that sections without one sit closer together.
/// </summary>
public sealed class CollectionTitle : Component
{
    public static readonly Vector2 fullSize = new(1200f, 190f);
    public static readonly Vector2 halfZize = new(1200f, 130f);

    public required UiBox rectTransform;
    public required Label title;
    public required Label subtitle;

    public float Height => rectTransform.Size.Y;

    /// <summary>Both texts are keys of the kit's messages.</summary>
    public void Setup(string titleText, string subtitleText)
    {
        title.text = Localization.Transform(ZinKitLocalizedText.GetLocalizedValue(titleText), Localization.TextTransformation.ToUpper);
        if (string.IsNullOrWhiteSpace(subtitleText))
        {
            subtitle.Node.Active = false;
            rectTransform.Size = halfZize;
            return;
        }
        subtitle.Node.Active = true;
        subtitle.text = ZinKitLocalizedText.GetLocalizedValue(subtitleText);
        rectTransform.Size = fullSize;
    }

    /// <summary>Titles span the grid, so only the height is taken; one extra gap lifts them off the row above.</summary>
    public void SetPosition(Vector2 centerOffset, Vector2 offset, Vector2 gapOffset) =>
        rectTransform.Position = new Vector2(0f, centerOffset.Y + offset.Y - gapOffset.Y);
}
