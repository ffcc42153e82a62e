namespace Ravelin.Engine.Cameras;

/// <summary>
/// Refines how the rig camera on its node aims at its look-at target: the point aimed at is moved by the tracked-object
/// offset (in the target's own axes), and the turn can lag behind the target.
/// </summary>
public sealed class Composer : Component
{
    public Vector3 trackedObjectOffset;

    /// <summary>Roughly the seconds the aim takes to catch up with a target that jumps; 0 keeps it locked on.</summary>
    public float damping;

    /// <summary>
    /// Degrees of the view that the follow target keeps below it at the least; 0 leaves the aim free. A camera that
    /// follows one thing and looks at another tips up toward a look-at target high in the sky, and would otherwise
    /// tip until what it follows drops out of the bottom of the frame.
    /// </summary>
    public float followFloorMargin;
}
