namespace Ravelin.Playtest.Play;

/// <summary>
/// What draws a careful player's eye between fights: a button wearing a "new" mark, such as the weapons button after
/// a case, the weapon's card and slot, and the card of the part just won. It presses each marked button once; a mark
/// still showing after that press (the card the screen chose itself keeps its mark) is not pressed again for a while,
/// so the player moves on.
/// </summary>
internal sealed class NewMarks
{
    /// <summary>The node name of every "new" mark.</summary>
    public const string MarkName = "New";

    /// <summary>Seconds a marked button is left alone after it was pressed.</summary>
    private const double RememberSeconds = 30;

    private readonly Dictionary<Node, double> pressedAt = new(ReferenceEqualityComparer.Instance);
    private Node? found;

    /// <summary>Where to press for a marked button on top that was not pressed lately, or none.</summary>
    public Vector2? Find()
    {
        found = null;
        // Buttons of scenes gone by, kept here, would keep those whole scenes in memory.
        foreach (Node gone in pressedAt.Keys.Where(node => !node.Exists()).ToList()) pressedAt.Remove(gone);
        foreach (Button button in Objects.FindAll<Button>())
        {
            if (button.Node.FindDeep(MarkName) is not { ActiveInHierarchy: true }) continue;
            if (pressedAt.TryGetValue(button.Node, out double at) && PlayClock.Seconds - at < RememberSeconds) continue;
            if (UiInput.PressPointOf(button) is not { } point) continue;
            found = button.Node;
            return point;
        }
        return null;
    }

    /// <summary>The button last found is being pressed now.</summary>
    public void Pressing()
    {
        if (found is not null) pressedAt[found] = PlayClock.Seconds;
    }
}
