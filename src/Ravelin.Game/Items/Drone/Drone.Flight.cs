namespace Ravelin.Items;

public sealed partial class Drone
{
    /// <summary>How far the start flight swings back and up on its way, at most.</summary>
    private const float StartSwing = 2f;

    /// <summary>A hover move bends aside by this share of its length.</summary>
    private const float HoverBend = 0.2f;

    /// <summary>Per-second rates of the follow and of the turn.</summary>
    private const float FollowRate = 5f;

    private const float TurnRate = 15f;

    protected override void OnUpdate()
    {
        if (followPlayer && Live.Player is { } player)
        {
            Vector3 goal = HoverPointOf(player);
            SetDirectionTarget(goal);
            Transform.Position = Vectors.Lerp(Transform.Position, goal, Time.Delta * FollowRate);
        }
        if (!alive) return;
        direction = Num.LerpAngle(direction, directionTarget, Time.Delta * TurnRate);
        Transform.Rotation = Rotations.Euler(0f, direction, 0f);
    }

    /// <summary>Trails the character on its run to the next cover.</summary>
    public void SnapToPlayer()
    {
        StopFlight();
        followPlayer = true;
        Tilt();
    }

    /// <summary>
    /// Hovers again round the character's new cover. A drone summoned on the run never finished its start flight, so
    /// arriving here is what puts it to work.
    /// </summary>
    public void SnapToStage()
    {
        followPlayer = false;
        Idle();
        CalculateMovementCenter();
        if (alive) activated = true;
    }

    /// <summary>Stops the flight and removes the drone: the next stage has opened.</summary>
    public void Deactivate()
    {
        StopFlight();
        Objects.Destroy(Node);
    }

    private void StopFlight() => LogicHost.Stop(ref movementRoutine);

    private void FlyTo(Vector3 goal)
    {
        StopFlight();
        movementRoutine = LogicHost.Run(this, StartFlight(goal));
    }

    /// <summary>The flight out to the first hover point, swinging back and up on the way; it activates the drone.</summary>
    private IEnumerator<Wait> StartFlight(Vector3 goal)
    {
        activated = false;
        Vector3 start = Transform.Position;
        float distance = Vector3.Distance(start, goal);
        SetDirectionTarget(goal);
        Vector3 swing = (-forwardDirection + Vectors.Up) * StartSwing;
        Tilt();
        for (float t = 0f; t < 1f && alive;)
        {
            t = distance > 0f ? MathF.Min(t + Time.Delta * FLY_SPEED / distance, 1f) : 1f;
            Transform.Position = Vectors.Lerp(start, goal, t) + swing * MathF.Sin(MathF.PI * t);
            if (t < 1f) yield return Wait.Frame;
        }
        if (!alive) yield break;
        Idle();
        movementRoutine = null;
        CalculateMovementCenter();
        activated = true;
    }

    /// <summary>The centre over the character's cover and the nine hover offsets round it, then the first move.</summary>
    private void CalculateMovementCenter()
    {
        StopFlight();
        if (Live.Player is { } player) movementCenter = HoverPointOf(player);
        float radius = droneData?.movementRadius ?? 3f;
        positionOffsets = [Vector3.Zero];
        for (int i = 0; i < POSITION_POINTS; i++)
        {
            float angle = 360f / POSITION_POINTS * i * Num.Deg2Rad;
            positionOffsets.Add(new Vector3(MathF.Sin(angle) * radius, 0f, MathF.Cos(angle) * radius));
        }
        movementRoutine = LogicHost.Run(this, HoverMoves(NextOffset()));
    }

    /// <summary>A random hover offset other than the one it is at.</summary>
    private Vector3 NextOffset()
    {
        List<Vector3> others = positionOffsets.FindAll(offset => offset != targetMovementOffset);
        return others.GetRandomOrDefault();
    }

    /// <summary>Hover moves, one every <see cref="DroneData.positionChangeDelay"/>, each bending up or down and aside.</summary>
    private IEnumerator<Wait> HoverMoves(Vector3 offset)
    {
        while (alive)
        {
            yield return Wait.Seconds(droneData?.positionChangeDelay ?? 4f);
            targetMovementOffset = offset;
            Vector3 target = movementCenter + offset;
            Vector3 start = Transform.Position;
            float distance = Vector3.Distance(start, target);
            SetDirectionTarget(target);
            Vector3 vertical = Rng.Value < 0.5f ? Vectors.Up : -Vectors.Up;
            Vector3 horizontal = Rng.Range(0, 3) == 0 ? -Vectors.Right : Vectors.Right;
            Vector3 bend = (vertical + horizontal) * (distance * HoverBend);
            Tilt();
            for (float t = 0f; t < 1f && alive;)
            {
                t = distance > 0f ? MathF.Min(t + Time.Delta * FLY_SPEED / distance, 1f) : 1f;
                Transform.Position = Vectors.Lerp(start, target, t) + bend * MathF.Sin(MathF.PI * t);
                if (t < 1f) yield return Wait.Frame;
            }
            SetDirectionTarget(MathF.Atan2(forwardDirection.X, forwardDirection.Z) * Num.Rad2Deg);
            Idle();
            offset = NextOffset();
        }
    }
}
