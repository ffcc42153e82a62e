using Ravelin.Foundation.Morvane.Math;

namespace Ravelin.Machines;

/// <summary>
/// A car or a boat that carries its rider from cover to cover: it steers into its sideways travel on the way and,
/// when its rider dies, swerves off the side of the road instead of blowing up, unless the road has no way off.
/// </summary>
public class Car : Vehicle
{
    /// <summary>Degrees of steer per unit of sideways travel, and the most it ever steers.</summary>
    private const float SteerPerUnit = 2f, MaxSteer = 30f;

    /// <summary>How far sideways an empty car swerves off, how soon after, and how long it stays in view.</summary>
    private const float DriveOffDistance = 18f, DriveOffDelay = 0.2f, DriveOffSeconds = 2f;

    public override IEnumerator<Wait> GoToSequence(Vector3 targetPoint, Quaternion targetRotation, float speedMultiplier)
    {
        bool reserves = ReservesPath;
        if (reserves) SpawnPathBlocker(targetPoint);
        try
        {
            // On a road that streams backwards the cars drive the other way round.
            float sign = Num.Sign(Stage?.background?.scrollingSpeed ?? 0f);
            Quaternion facing = sign < 0f ? Rotations.AngleAxis(180f, Vectors.Up) : Quaternion.Identity;
            Vector3 start = Transform.Position;
            Quaternion startRotation = Transform.Rotation;
            float distance = Vector3.Distance(start, targetPoint);
            float steer = Num.Clamp(sign * (targetPoint.X - start.X) * SteerPerUnit, -MaxSteer, MaxSteer);
            Quaternion turn = Rotations.AngleAxis(steer, Vectors.Up) * facing;
            Quaternion endRotation = targetRotation * facing;
            Curve turnCurve = The.resources?.curves.vehicleTurnCurve ?? Curve.Constant(0f);
            float t = 0f;
            while (t < 1f)
            {
                t += GetTravelStep(distance) * speedMultiplier;
                float s = Curves.smooth.Evaluate(t);
                Transform.Position = Vectors.LerpUnclamped(start, targetPoint, s);
                Quaternion travel = Quaternion.Slerp(startRotation, endRotation, s);
                Transform.Rotation = Quaternion.Slerp(travel, turn, turnCurve.Evaluate(t));
                TransfromUpdate();
                if (t < 1f) yield return Wait.Frame;
            }
        }
        finally
        {
            if (reserves) DestroyPathBlocker();
        }
    }

    /// <summary>Once: the empty car leaves by a side the road allows, or blows up where there is none.</summary>
    public override void PassangerDied()
    {
        if (!passangerAlive) return;
        passangerAlive = false;
        StopGotoSequence();
        Run(DriveOff());
    }

    private IEnumerator<Wait> DriveOff()
    {
        Background? road = Stage?.background;
        // With no way off it blows up where it is; one that cannot be destroyed leaves by its own side after all.
        if (road is not null && !road.allowToDriveOffLeft && !road.allowToDriveOffRight)
        {
            Death();
            if (!alive) yield break;
        }
        yield return Wait.Seconds(DriveOffDelay);
        float offset = DriveOffOffset(road);
        Vector3 here = Transform.Position;
        GoToPoint(here with { X = here.X + offset }, Quaternion.Identity, 1f);
        yield return Wait.Seconds(DriveOffSeconds);
        StopGotoSequence();
        Node.Active = false;
    }

    /// <summary>The one side the road allows, or else the side of the road the car is on.</summary>
    private float DriveOffOffset(Background? road)
    {
        if (road is { allowToDriveOffLeft: true, allowToDriveOffRight: false }) return -DriveOffDistance;
        if (road is { allowToDriveOffLeft: false, allowToDriveOffRight: true }) return DriveOffDistance;
        return DriveOffDistance * Num.Sign(Transform.LocalPosition.X);
    }
}
