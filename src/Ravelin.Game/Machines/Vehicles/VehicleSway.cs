namespace Ravelin.Machines;

/// <summary>
/// Rocks the body of a vehicle on its springs, or a boat on the swell, or an aircraft in the air: a slow bob and a
/// small pitch and roll, each on its own period, so that nothing moving ever looks parked. Its node is the body
/// under the vehicle, never the vehicle itself, which the moves place.
/// </summary>
public sealed class VehicleSway : Component
{
    public float bobHeight = 0.04f;
    public float pitchDegrees = 1f;
    public float rollDegrees = 1.2f;

    /// <summary>Seconds of the bob; pitch and roll run a little slower and faster, so the motion never repeats exactly.</summary>
    public float period = 0.9f;

    /// <summary>The pose it rocks about, taken when it starts.</summary>
    private Vector3 restPosition;

    private Quaternion restRotation;

    /// <summary>Each vehicle starts at its own point of the swell.</summary>
    private float phase;

    protected override void OnStart()
    {
        restPosition = Node.LocalPosition;
        restRotation = Node.LocalRotation;
        phase = Node.Position.X * 1.7f + Node.Position.Z * 0.9f;
    }

    protected override void OnUpdate()
    {
        float angle = (Time.Elapsed + phase) * MathF.Tau / period;
        Node.LocalPosition = restPosition + new Vector3(0f, MathF.Sin(angle) * bobHeight, 0f);
        Node.LocalRotation = restRotation * Rotations.Euler(MathF.Sin(angle * 0.77f) * pitchDegrees, 0f, MathF.Sin(angle * 1.31f) * rollDegrees);
    }
}
