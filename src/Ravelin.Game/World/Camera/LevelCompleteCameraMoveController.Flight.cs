/*
 * Flies the level-complete camera along its track while the look moves from target to target.
 * MoveLevelCompleteCameraAfterDelay makes the flight's record live, starts it with the old
 * camera's rotation, then turns elapsed time into a path position each frame. That position
 * selects a waypoint, and a change of waypoint refades the weights in the target group through
 * LookAtTarget. The weight fades and the offset reset run as routines of their own beside the
 * flight. The camera must already carry a TrackedDolly, and the track's points must be laid before
 * the flight starts.
 */
namespace Ravelin.GameWorld;

public sealed partial class LevelCompleteCameraMoveController
{
    private IEnumerator<Wait> MoveLevelCompleteCameraAfterDelay(VirtualCamera record, RigCamera cam, LevelCompleteCameraSettings settings)
    {
        TrackedDolly dolly = cam.GetComponent<TrackedDolly>()!;
        dolly.pathPosition = 0f;
        GameCamera? game = The.camera;
        // Read before the record is made live, since that call replaces currentVirtualCamera and
        // the old camera could no longer be found.
        RigCamera? previous = game?.currentVirtualCamera?.activeCamera;
        game?.SetCurrentVirtualCamera(record);
        PlaceAtTrackStart(cam, previous);
        yield return Wait.EndOfFrame;
        // Placed again after the frame's end, so that the flight starts from the track's first
        // point whatever moved the camera during that frame.
        PlaceAtTrackStart(cam, previous);
        if (previous is not null) Run(ResetTrackedOffset(cam, previous));
        float timer = 0f;
        // Path positions count points, so four points give positions 0 to 3.
        float total = dollyPath.points.Count - 1;
        float duration = settings.sequenceDuration;
        LevelCompleteCameraWaypoint[] waypoints = settings.cameraWaypoints;
        LevelCompleteCameraWaypoint? prevWaypoint = waypoints.Length > 0 ? waypoints[0] : null;
        if (prevWaypoint is not null) SetCameraLookAtTarget(prevWaypoint);
        // A duration of 0 skips the loop, and with it the division by duration, and the camera
        // goes straight to the track's end.
        while (timer < duration)
        {
            dolly.pathPosition = settings.cameraPositionCurve.Evaluate(Num.Clamp01(timer / duration)) * total;
            LevelCompleteCameraWaypoint? wp = GetWaypointAtCurrentPathPosition(dolly.pathPosition, waypoints);
            if (wp is not null && wp != prevWaypoint) SetCameraLookAtTarget(wp);
            prevWaypoint = wp;
            timer += Time.Delta;
            yield return Wait.Frame;
        }
        // The loop can stop short of the curve's end, because its last pass runs with timer still
        // below duration.
        dolly.pathPosition = total;
        if (waypoints.Length > 0) SetCameraLookAtTarget(waypoints[^1]);
    }

    private void PlaceAtTrackStart(RigCamera cam, RigCamera? previous)
    {
        if (dollyPath.points.Count > 0) cam.Node.Position = dollyPath.EvaluatePosition(0f);
        if (previous is not null) cam.Node.Rotation = previous.Node.Rotation;
    }

    /// <summary>The waypoint whose leg the camera flies now; none on the first leg, from the old camera to the chain.</summary>
    private static LevelCompleteCameraWaypoint? GetWaypointAtCurrentPathPosition(float pathPosition, LevelCompleteCameraWaypoint[] waypoints)
    {
        // Point 0 is the old camera's place, so waypoint i sits at position i + 1: position 0.8
        // gives none, 1.5 gives waypoints[0] and 3 gives waypoints[2].
        int k = (int)MathF.Floor(MathF.Max(pathPosition, 0f));
        return k == 0 || k - 1 >= waypoints.Length ? null : waypoints[k - 1];
    }

    private void SetCameraLookAtTarget(LevelCompleteCameraWaypoint waypoint)
    {
        Node? target = waypoint.targetType switch
        {
            LevelCompleteCameraTargetType.Player => playerTransform,
            LevelCompleteCameraTargetType.Door => doorTransform,
            LevelCompleteCameraTargetType.CatwalkDoor => The.gameLogic?.currentStage?.EndCatwalk?.cameraEndLookAtPoint,
            _ => waypoint.lookAtTargetOverride,
        };
        LookAtTarget(target);
    }

    /// <summary>Fades every member of the group but the enemies toward 0, and the target toward 1.</summary>
    private void LookAtTarget(Node? target)
    {
        // Earlier fades stop first, or two routines would push the same member's weight in
        // different directions.
        StopChangeWeightRoutines();
        changeWeightRoutines.Clear();
        foreach (TargetGroupMember member in targetGroup.members)
        {
            if (member.target is not { } node || !node.Exists() || node.Name.Contains("Enemy", StringComparison.Ordinal)) continue;
            float weight = ReferenceEquals(node, target) ? 1f : 0f;
            changeWeightRoutines.Add(Run(ChangeTargetWeightRoutine(node, weight, LookChangeDuration)));
        }
    }

    private IEnumerator<Wait> ChangeTargetWeightRoutine(Node target, float targetWeight, float changeDuration)
    {
        int index = targetGroup.FindMember(target);
        if (index < 0) yield break;
        float current = targetGroup.members[index].weight;
        // The weight moves at a steady rate, so only a full step of 1 takes changeDuration: with 2
        // seconds, going from 0.5 to 0 takes 1.
        float rate = 1f / changeDuration;
        float sign = targetWeight == 0f ? -1f : 1f;
        // When rising, the clamp stops exactly on the target, which the loop's equality test
        // relies on. When falling, the floor of 0 does that, and the open ceiling lets a weight
        // above 1 come down gradually.
        float ceiling = targetWeight == 0f ? float.MaxValue : targetWeight;
        while (current != targetWeight && !targetGroup.IsEmpty)
        {
            // Looked up again each frame, as members can join or leave between frames and shift
            // the index.
            index = targetGroup.FindMember(target);
            if (index < 0) yield break;
            TargetGroupMember member = targetGroup.members[index];
            member.weight = current = Num.Clamp(member.weight + rate * Time.Delta * sign, 0f, ceiling);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ResetTrackedOffset(RigCamera cam, RigCamera previous)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        Composer? aim = cam.GetComponent<Composer>();
        // Starts from the old camera's vertical aim offset and eases it to 0, so the aim height
        // does not jump at the switch; without a Composer there, it starts at 0.
        float start = previous.GetComponent<Composer>()?.trackedObjectOffset.Y ?? 0f;
        float timer = 0f;
        yield return Wait.Frame;
        while (aim is not null && timer < TrackedOffsetReset)
        {
            timer += Time.Delta;
            aim.trackedObjectOffset.Y = Num.Lerp(start, 0f, Num.Clamp01(timer / TrackedOffsetReset));
            yield return Wait.Frame;
        }
    }
}
