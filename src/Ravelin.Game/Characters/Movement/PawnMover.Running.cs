namespace Ravelin.Characters;

public sealed partial class PawnMover
{
    /// <summary>The head looks this far past the end of a run, at chest height.</summary>
    private const float LookAheadDistance = 10f;

    private static readonly Vector3 ChestHeight = new(0f, 1.5f, 0f);

    /// <summary>Runs to a stand point of the pawn's current cover, then hides there.</summary>
    public IEnumerator<Wait> RunToCoverSequence(CoverPoint cover, bool usePathfinding,
        List<PathCollider>? ignorePathColliders)
    {
        owner.Uncover(true);
        owner.skinModel?.StartRunning();
        Node? standPoint = owner.GetCoverPoint(cover);
        Vector3 goal = standPoint?.Position ?? cover.Transform.Position;
        yield return Wait.For(RunToPositionSequence([goal], usePathfinding, cover.skin?.pathColliders,
            ignorePathColliders));
        owner.CoverReached();
        owner.TakeCover(true);
    }

    /// <summary>
    /// Runs through the goals in order, round the stage's obstacles when asked: along the path to the first goal,
    /// then, with more than one, leg by leg through all of them.
    /// </summary>
    public IEnumerator<Wait> RunToPositionSequence(Vector3[] goalPositions, bool usePathfinding,
        List<PathCollider>? goalColliders, List<PathCollider>? ignorePathColliders)
    {
        owner.Uncover(true);
        owner.skinModel?.StartRunning();
        owner.skinModel?.StopAiming();
        goingToPoint = true;
        LookPastTheEnd(goalPositions);
        owner.ToggleProceduralAiming(false);
        if (usePathfinding && goalPositions.Length > 0)
        {
            List<Vector3> path = Pathfinder.GetGoToPath(owner, owner.Stage, owner.Transform.Position,
                goalPositions[0], goalColliders, ignorePathColliders ?? []);
            foreach (Vector3 point in path) yield return Wait.For(LowLevelRunToPositionSequence(point));
            if (goalPositions.Length > 1) yield return Wait.For(RunThrough(goalPositions));
        }
        else yield return Wait.For(RunThrough(goalPositions));
        yield return Wait.While(isVaulting);
        owner.pawnRotator.SetDirectionTarget(GetCoverDirection());
        owner.skinModel?.StopRunning();
        goingToPoint = false;
    }

    private IEnumerator<Wait> RunThrough(Vector3[] goalPositions)
    {
        foreach (Vector3 goal in goalPositions) yield return Wait.For(LowLevelRunToPositionSequence(goal));
    }

    private void LookPastTheEnd(Vector3[] goalPositions)
    {
        if (goalPositions.Length == 0) return;
        Vector3 last = goalPositions[^1];
        owner.lookPoint = last + ChestHeight + (last - owner.Transform.Position).Normalized() * LookAheadDistance;
    }

    /// <summary>
    /// One straight leg, in 3D, at running speed or, during a vault, at vaulting speed. It ends at the goal, or on
    /// the frame the pawn is found dead.
    /// </summary>
    public IEnumerator<Wait> LowLevelRunToPositionSequence(Vector3 goalPosition)
    {
        Vector3 start = owner.Transform.Position;
        float length = Vector3.Distance(start, goalPosition);
        owner.pawnRotator.SetDirectionTarget(goalPosition);
        owner.skinModel?.rig?.animator?.SetFloat(AnimIds.VelocityZ, 1f);
        for (float t = 0f; ;)
        {
            if (!vaulting) TryVault(goalPosition);
            float speed = vaulting ? VAULT_SPEED : RUN_SPEED;
            t = length > 0f ? Num.Clamp01(t + speed / length * Time.Delta) : 1f;
            owner.Transform.Position = Vectors.Lerp(start, goalPosition, t);
            if (t >= 1f || !owner.Alive) yield break;
            yield return Wait.Frame;
        }
    }
}
