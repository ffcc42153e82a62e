namespace Ravelin.Playtest.Play;

/// <summary>The buttons a person could press now: those that a press at their middle would really reach.</summary>
internal static class ScreenButtons
{
    /// <summary>
    /// Where to press for the first name of <paramref name="preference"/> that names a button on top, or none. Names are
    /// the buttons' node names, so a change of wording on screen does not lose the player.
    /// </summary>
    public static Vector2? Find(IReadOnlyList<string> preference)
    {
        List<Button> buttons = Objects.FindAll<Button>();
        foreach (string name in preference)
            foreach (Button button in buttons)
                if (button.Node.Name == name && UiInput.PressPointOf(button) is { } point) return point;
        return null;
    }

    /// <summary>Whether a press at this screen point would land on any button.</summary>
    public static bool IsOnButton(Vector2 point) => UiInput.ButtonAt(point) is not null;
}
