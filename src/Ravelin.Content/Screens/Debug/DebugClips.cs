namespace Ravelin.Content.Screens.Debug;

/// <summary>The motion of the debug tools' panel.</summary>
internal static class DebugClips
{
    public const float RiseSeconds = 0.32f;

    /// <summary>How far below its place the card starts, in canvas units.</summary>
    private const float RiseFrom = -160f;

    /// <summary>
    /// The backdrop fades up while the card rises into place with a little overshoot. It is the animator's first state,
    /// so it plays each time the panel is switched on.
    /// </summary>
    public static AnimationController Panel(string card) => new AnimationController("Debug panel")
        .State("Open", new AnimationClip("Debug panel rises", RiseSeconds)
            .Float("", "alpha", (0f, 0f), (RiseSeconds * 0.6f, 1f))
            .Float(card, "position.y", (0f, RiseFrom), (RiseSeconds * 0.7f, 12f), (RiseSeconds, 0f))
            .Scale(card, (0f, 0.96f), (RiseSeconds * 0.7f, 1.01f), (RiseSeconds, 1f)));
}
