namespace Ravelin.Characters;

/// <summary>What the game camera's target group can hold.</summary>
public partial interface ICameraTarget
{
    /// <summary>The node the camera's target group follows.</summary>
    Node CameraTargetTransform { get; }

    /// <summary>The camera's weight ramp running for this target; the camera stops it before it starts another.</summary>
    Routine? CameraTargetRoutine { get; set; }
}
