/*
 * Setters only store yaws in degrees; the node turns when UpdateRotationByDirection eases the
 * current yaw toward the target.
 */
namespace Ravelin.Machines;

public partial class BossModule
{
    public void SetDirectionTarget(Vector3 point) => directionTarget = YawToward(point);

    public void SetDirectionTarget(float yaw) => directionTarget = yaw;

    /// <summary>
    /// Leaves directionTarget alone, so later updates turn back toward the old target; the float
    /// overload sets both.
    /// </summary>
    public void SetDirection(Vector3 point) => direction = YawToward(point);

    public void SetDirection(float yaw) => direction = directionTarget = yaw;

    /// <summary>Turns toward the target yaw while the module and its pilot live; a wreck stays as it fell.</summary>
    public void UpdateRotationByDirection()
    {
        if (!alive || !PilotAlive) return;
        direction = Num.LerpAngle(direction, directionTarget, Time.Delta * TurnRate);
        // The offset enters only here, so the stored yaws stay free of it.
        Node.Rotation = Rotations.Euler(0f, direction + directionOffset, 0f);
    }

    /// <summary>
    /// With no controller or no pilot this is true, so the module still turns.
    /// </summary>
    private bool PilotAlive => modularBossController?.bossPawn is not { } pilot || pilot.Alive;

    private float YawToward(Vector3 point)
    {
        Vector3 toward = point - Node.Position;
        toward.Y = 0f;
        // A point straight above or below gives no heading, so the current yaw is kept.
        if (toward.LengthSquared() < 1e-8f) return direction;
        // X comes first, so yaw 0 faces +Z and an offset of (1, 0, 0) gives 90.
        return MathF.Atan2(toward.X, toward.Z) * Num.Rad2Deg;
    }
}
