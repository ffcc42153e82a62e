using Ravelin.Foundation.Morvane.Math;

namespace Ravelin.Machines;

/// <summary>
/// The tracked chassis of a modular boss: it swings round toward where it is going, then drives there. It never
/// finds its path blocked, so nothing on the stage can hold the boss up.
/// </summary>
public sealed class ModularTank : Vehicle
{
    public static readonly int MOVE_TRIGGER = Animator.Id("Move");

    /// <summary>How far to the side a riderless tank drives off, and how long it takes before it is gone.</summary>
    private const float DriveOffDistance = 18f;

    private const float DriveOffPause = 0.2f;
    private const float DriveOffSeconds = 2f;

    /// <summary>
    /// Swings round toward the point, then drives there; one path box, reserved before the turn, covers the whole
    /// move and is released when the drive ends.
    /// </summary>
    public override IEnumerator<Wait> GoToSequence(Vector3 targetPoint, Quaternion targetRotation, float speedMultiplier)
    {
        animator?.SetTrigger(MOVE_TRIGGER);
        bool reserves = ReservesPath;
        if (reserves) SpawnPathBlocker(targetPoint);
        try
        {
            yield return Wait.For(TurnToward(targetPoint));
            yield return Wait.For(Glide(targetPoint, targetRotation, speedMultiplier));
        }
        finally
        {
            if (reserves) DestroyPathBlocker();
        }
    }

    private IEnumerator<Wait> TurnToward(Vector3 targetPoint)
    {
        Vector3 toward = targetPoint - Transform.Position;
        if (toward.LengthSquared() < 1e-8f) yield break;
        Quaternion start = Transform.Rotation;
        Quaternion facing = Rotations.LookRotation(toward);
        float t = 0f;
        while (t < 1f)
        {
            t += rotationSpeed * Time.Delta;
            Transform.Rotation = Quaternion.Slerp(start, facing, Curves.smooth.Evaluate(t));
            TransfromUpdate();
            if (t < 1f) yield return Wait.Frame;
        }
    }

    public override bool PathToPointIsNotBlocked(Vector3 targetPoint) => true;

    /// <summary>A tank whose rider died drives off the side of the stage and is gone.</summary>
    public override void PassangerDied()
    {
        if (!alive) return;
        alive = false;
        StopGotoSequence();
        Run(DriveOff());
    }

    private IEnumerator<Wait> DriveOff()
    {
        yield return Wait.Seconds(DriveOffPause);
        Background? background = Stage?.background;
        Vector3 at = Transform.Position;
        float x = background switch
        {
            { allowToDriveOffLeft: true, allowToDriveOffRight: false } => -DriveOffDistance,
            { allowToDriveOffLeft: false, allowToDriveOffRight: true } => DriveOffDistance,
            _ => at.X + DriveOffDistance * Num.Sign(Transform.LocalPosition.X),
        };
        GoToPoint(new Vector3(x, 0f, at.Z), Quaternion.Identity, 1f);
        yield return Wait.Seconds(DriveOffSeconds);
        Node.Active = false;
    }
}
