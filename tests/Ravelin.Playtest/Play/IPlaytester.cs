namespace Ravelin.Playtest.Play;

/// <summary>
/// One kind of player. It may read the scene as it likes, but it acts only through what it returns: the pointer and the
/// back key, as a person at the window would.
/// </summary>
internal interface IPlaytester
{
    /// <summary>The pointer and keys for the coming frame; <paramref name="screen"/> is the game view's size in pixels.</summary>
    InputSample Act(Vector2 screen);
}
