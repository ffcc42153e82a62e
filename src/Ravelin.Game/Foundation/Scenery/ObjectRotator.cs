namespace Ravelin.Foundation;

/// <summary>
/// Turns its node about the vertical axis: at once, or step by step towards a target yaw while the owner (a pawn or
/// a turret) calls <see cref="UpdateRotationByDirection"/> each frame.
/// </summary>
public sealed class ObjectRotator : Component
{
    /// <summary>Each step closes this share of the remaining angle per second of frame time, up to all of it.</summary>
    private const float TurnRate = 10f;

    public Node Transform { get; private set; } = null!;

    /// <summary>The yaw now, in degrees.</summary>
    public float direction;

    /// <summary>The yaw it turns towards.</summary>
    public float directionTarget;

    protected override void OnCreate() => Transform = Node;

    public void SetDirection(Vector3 target) => SetDirection(YawTowards(target));

    public void SetDirection(float newDir)
    {
        direction = directionTarget = newDir;
        Node.Rotation = Rotations.Euler(0f, newDir, 0f);
    }

    public void SetDirectionTarget(Vector3 target) => directionTarget = YawTowards(target);

    public void SetDirectionTarget(float newDir) => directionTarget = newDir;

    /// <summary>One step of the turn, along the shorter way round.</summary>
    public void UpdateRotationByDirection()
    {
        direction = Num.LerpAngle(direction, directionTarget, Time.Delta * TurnRate);
        Node.Rotation = Rotations.Euler(0f, direction, 0f);
    }

    private float YawTowards(Vector3 target)
    {
        Vector3 toward = target - Node.Position;
        return MathF.Atan2(toward.X, toward.Z) * Num.Rad2Deg;
    }
}
