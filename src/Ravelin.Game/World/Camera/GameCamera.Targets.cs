using Ravelin.Foundation.Morvane.Math;

namespace Ravelin.GameWorld;

public sealed partial class GameCamera
{
    /// <summary>Seconds that members take to fade in or out of the group.</summary>
    private const float RampDuration = 1.5f;

    /// <summary>An enemy joins the view a moment after it appears, so a spawn does not jerk the camera.</summary>
    private const float EnemyRampDelay = 1f;

    private const float EndTargetWeight = 1f;

    /// <summary>Holds a new end target, swapping it for the old one at once or by fading one out as the other comes in.</summary>
    public void SetEndTarget(Node? targetTransform, bool interpolate, float interpolationDuration)
    {
        if (targetTransform is null) return;
        if (endTarget is { } old)
        {
            if (interpolate) Run(RemoveTargetSequence(old, interpolationDuration));
            else targetPoint.RemoveMember(old);
        }
        endTarget = targetTransform;
        if (interpolate) Run(AddTargetSequence(targetTransform, 0f, interpolationDuration, EndTargetWeight));
        else targetPoint.AddMember(targetTransform, EndTargetWeight);
    }

    /// <summary>Takes the end target out of the group at once; the field still names it.</summary>
    public void RemoveEndTarget()
    {
        if (endTarget is not null) targetPoint.RemoveMember(endTarget);
    }

    public void AddEnemyTarget(ICameraTarget enemy, float weight) => AddTarget(enemy, EnemyRampDelay, weight);

    public void AddProjectileTarget(ICameraTarget projectile, float weight) => AddTarget(projectile, 0f, weight);

    public void AddVehicleTarget(ICameraTarget vehicle, float weight) => AddTarget(vehicle, 0f, weight);

    public void ChangeEnemyTargetWeight(ICameraTarget enemy, float weight) =>
        Ramp(enemy, ChangeTargetWeightSequence(enemy, EnemyRampDelay, RampDuration, weight));

    public void RemoveEnemyTarget(ICameraTarget enemy) => RemoveTarget(enemy);

    public void RemoveProjectileTarget(ICameraTarget projectile) => RemoveTarget(projectile);

    public void RemoveVehicleTarget(ICameraTarget vehicle) => RemoveTarget(vehicle);

    /// <summary>Empties the group, stopping the level-complete flight's weight changes first.</summary>
    public void ClearTargetPoints()
    {
        levelCompleteCameraMoveController?.StopChangeWeightRoutines();
        targetPoint.Clear();
    }

    private void AddTarget(ICameraTarget target, float delay, float weight)
    {
        if (targetPoint.Contains(target.CameraTargetTransform)) return;
        Ramp(target, AddTargetSequence(target.CameraTargetTransform, delay, RampDuration, weight));
    }

    private void RemoveTarget(ICameraTarget target) => Ramp(target, RemoveTargetSequence(target.CameraTargetTransform, RampDuration));

    /// <summary>One object has one ramp at a time: a new one stops the one it holds.</summary>
    private void Ramp(ICameraTarget target, IEnumerator<Wait> ramp)
    {
        Routine? running = target.CameraTargetRoutine;
        RoutineExt.Stop(ref running, this);
        target.CameraTargetRoutine = Run(ramp);
    }

    private IEnumerator<Wait> AddTargetSequence(Node newTarget, float delay, float duration, float targetWeight)
    {
        TargetGroupMember member = targetPoint.AddMember(newTarget, 0f);
        if (delay > 0f) yield return Wait.Seconds(delay);
        yield return Wait.For(Fade(member, 0f, targetWeight, duration, removeAtEnd: false));
    }

    private IEnumerator<Wait> ChangeTargetWeightSequence(ICameraTarget enemy, float delay, float duration, float targetWeight)
    {
        if (delay > 0f) yield return Wait.Seconds(delay);
        int index = targetPoint.FindMember(enemy.CameraTargetTransform);
        if (index < 0)
        {
            AddEnemyTarget(enemy, targetWeight);
            yield break;
        }
        TargetGroupMember member = targetPoint.members[index];
        yield return Wait.For(Fade(member, member.weight, targetWeight, duration, removeAtEnd: false));
    }

    private IEnumerator<Wait> RemoveTargetSequence(Node oldTarget, float duration)
    {
        int index = targetPoint.FindMember(oldTarget);
        if (index < 0) yield break;
        TargetGroupMember member = targetPoint.members[index];
        yield return Wait.For(Fade(member, member.weight, 0f, duration, removeAtEnd: true));
    }

    /// <summary>Eases a member's weight, ending quietly once the member has left the group.</summary>
    private IEnumerator<Wait> Fade(TargetGroupMember member, float from, float to, float duration, bool removeAtEnd)
    {
        float t = 0f;
        yield return Wait.Frame;
        while (targetPoint.members.Contains(member))
        {
            t += Time.Delta / duration;
            member.weight = Num.Lerp(from, to, Curves.smooth.Evaluate(t));
            if (t >= 1f)
            {
                if (removeAtEnd) targetPoint.members.Remove(member);
                yield break;
            }
            yield return Wait.Frame;
        }
    }
}
