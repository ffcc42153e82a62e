/*
 * Pairs the node a camera follows with a replaceable routine handle.
 */
namespace Ravelin.Characters;

public partial interface ICameraTarget
{
    Node CameraTargetTransform { get; }

    Routine? CameraTargetRoutine { get; set; }
}
