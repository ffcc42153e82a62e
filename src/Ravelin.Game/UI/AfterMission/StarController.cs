namespace Ravelin.UI;

/// <summary>A row of rating stars: those before the pressed one fill, the pressed one glows, those after empty.</summary>
public sealed class StarController : Component
{
    public Star[] stars = [];
    public Sprite? pressedStar;
    public Sprite? emptyStar;
    public Sprite? fullStar;

    /// <summary>1-based place of the star pressed last; 0 before any.</summary>
    public int lastStarIndex;

    public void StarPressed(Star star)
    {
        int pressed = Array.IndexOf(stars, star);
        if (pressed < 0) throw new ArgumentException("The pressed star is not one of this row", nameof(star));
        for (int i = 0; i < stars.Length; i++)
            stars[i].myImage.sprite = i < pressed ? fullStar : i == pressed ? pressedStar : emptyStar;
        lastStarIndex = pressed + 1;
        The.gameUI?.ClickFeedback(HapticKind.Selection);
    }
}
