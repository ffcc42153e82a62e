namespace Ravelin.Playtest.Play;

/// <summary>A press held for a few frames and let go, as a finger taps; a press and release in one frame would be lost.</summary>
internal sealed class Tap
{
    private const int FramesDown = 4;
    private const int FramesAfter = 12;

    private Vector2 at;
    private int frame = -1;

    public bool Busy => frame >= 0;

    public void Start(Vector2 point)
    {
        at = point;
        frame = 0;
    }

    public InputSample Next()
    {
        bool down = frame < FramesDown;
        frame = frame + 1 >= FramesDown + FramesAfter ? -1 : frame + 1;
        return new InputSample(at, down);
    }
}
