namespace Ravelin.Engine.Cameras;

/// <summary>
/// Puts the rig camera on its node onto a dolly path, at a position in point units that the game moves. While it
/// has a path it takes the place of the camera's follow target.
/// </summary>
public sealed class TrackedDolly : Component
{
    public DollyPath? path;
    public float pathPosition;
}
