namespace Ravelin.GameWorld;

/// <summary>
/// Lays the level-complete flight's track: from where the live camera stands to a copy of the background's
/// waypoints moved to start beside the player.
/// </summary>
public sealed class CameraDollyPathBuilder : Component
{
    public required RigCamera dollyCamera;

    /// <summary>The track, expected at the world origin, unturned and unscaled.</summary>
    public required DollyPath dollyTrack;

    /// <summary>A spare waypoint that stands in for the live camera at the start of the track.</summary>
    public required LevelCompleteCameraWaypoint firstWaypoint;

    public void BuildPath(LevelCompleteCameraSettings settings)
    {
        dollyTrack.resolution = settings.dollyTrackResolution;
        BuildDollyPath(settings);
        TrackedDolly dolly = dollyCamera.GetComponent<TrackedDolly>() ?? dollyCamera.Node.AddComponent<TrackedDolly>();
        dolly.path = dollyTrack;
    }

    private void BuildDollyPath(LevelCompleteCameraSettings settings)
    {
        Vector3[] chain = AnchoredChain(settings);
        float length = GetDollyTrackLength(chain);
        CreateFirstWaypoint(settings);
        float lead = Vector3.Distance(firstWaypoint.Position, chain.Length > 0 ? chain[0] : firstWaypoint.Position);
        // A track of no length at all is flown in no time.
        float duration = settings.sequenceDuration;
        settings.sequenceDuration = length + lead > 0f ? duration - duration * lead / (length + lead) : 0f;
        dollyTrack.points.Clear();
        dollyTrack.points.Add(firstWaypoint.Position);
        dollyTrack.points.AddRange(chain);
    }

    /// <summary>The waypoints' chain, shaped as authored, starting at the player's position plus the start offset.</summary>
    private static Vector3[] AnchoredChain(LevelCompleteCameraSettings settings)
    {
        LevelCompleteCameraWaypoint[] waypoints = settings.cameraWaypoints;
        var chain = new Vector3[waypoints.Length];
        Vector3 player = The.player.Exists() ? The.player.Transform.Position : Vector3.Zero;
        for (int i = 0; i < waypoints.Length; i++)
            chain[i] = i == 0 ? player + settings.dollyTrackStartOffset : chain[i - 1] + (waypoints[i].Position - waypoints[i - 1].Position);
        return chain;
    }

    private static float GetDollyTrackLength(Vector3[] chain)
    {
        float length = 0f;
        for (int i = 1; i < chain.Length; i++) length += Vector3.Distance(chain[i - 1], chain[i]);
        return length;
    }

    private void CreateFirstWaypoint(LevelCompleteCameraSettings settings)
    {
        if (The.camera?.currentVirtualCamera?.activeCamera is { } live) firstWaypoint.Node.Position = live.Node.Position;
        if (settings.cameraWaypoints.Length == 0) return;
        LevelCompleteCameraWaypoint first = settings.cameraWaypoints[0];
        firstWaypoint.targetType = first.targetType;
        if (first.targetType == LevelCompleteCameraTargetType.Override) firstWaypoint.lookAtTargetOverride = first.lookAtTargetOverride;
    }
}
