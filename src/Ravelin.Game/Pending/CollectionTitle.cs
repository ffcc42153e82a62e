/*
 * Fills a section header and fits its height to its text; Setup decides the size, SetPosition only
 * the place.
 */
namespace Ravelin.UI;

/// <summary>The header of a section of an inventory grid.</summary>
public sealed class CollectionTitle : Component
{
    public static readonly Vector2 fullSize = new(1200f, 190f);
    public static readonly Vector2 halfZize = new(1200f, 130f);

    public required UiBox rectTransform;
    public required Label title;
    public required Label subtitle;

    public void Setup(string titleText, string subtitleText)
    {
        title.text = ZinKitLocalizedText.GetLocalizedValue(titleText);
        // A null, empty or blank subtitle hides its label and cuts the header's height from 190 to
        // 130.
        bool half = string.IsNullOrWhiteSpace(subtitleText);
        subtitle.Node.Active = !half;
        if (!half) subtitle.text = ZinKitLocalizedText.GetLocalizedValue(subtitleText);
        rectTransform.Size = half ? halfZize : fullSize;
    }

    /// <summary>
    /// X stays 0; a centre of 100, an offset of 50 and a gap of 20 put Y at 130.
    /// </summary>
    public void SetPosition(Vector2 centerOffset, Vector2 offset, Vector2 gapOffset) =>
        rectTransform.Position = new Vector2(0f, centerOffset.Y + offset.Y - gapOffset.Y);
}
