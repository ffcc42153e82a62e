namespace Ravelin.GameWorld;

/// <summary>
/// The camera's flight when a stage is won: along a track built for the moment, while its look moves from waypoint to
/// waypoint (the player, the door, the end walkway's door, or an authored object) by shifting weights in the game
/// camera's target group. The group's enemies are left alone.
/// </summary>
public sealed partial class LevelCompleteCameraMoveController : Component
{
    /// <summary>Seconds for a look target's weight to go all the way between 0 and 1.</summary>
    private const float LookChangeDuration = 2f;

    /// <summary>Seconds for the flight camera's aim offset to settle from the previous camera's.</summary>
    private const float TrackedOffsetReset = 2.8f;

    public required CameraDollyPathBuilder cameraDollyPathBuilder;

    public required DollyPath dollyPath;

    public required TargetGroup targetGroup;

    public required CameraBlendList blenderSettings;

    private Node? playerTransform, doorTransform, catwalkDoorTransform;
    private readonly List<Routine> changeWeightRoutines = [];

    public void StartMovingLevelCompleteCamera(VirtualCamera record, LevelCompleteCameraSettings settings)
    {
        StopAllRoutines();
        AddTransformsToTargetGroup(settings);
        RigCamera cam = record.First;
        SetBlendSettings(cam, settings);
        cameraDollyPathBuilder.BuildPath(settings);
        Run(MoveLevelCompleteCameraAfterDelay(record, cam, settings));
    }

    /// <summary>Stops the weight changes under way, newest first; the list keeps them.</summary>
    public void StopChangeWeightRoutines()
    {
        for (int i = changeWeightRoutines.Count - 1; i >= 0; i--) StopRoutine(changeWeightRoutines[i]);
    }

    private void AddTransformsToTargetGroup(LevelCompleteCameraSettings settings)
    {
        Stage? stage = The.gameLogic?.currentStage;
        playerTransform = The.player.Exists() ? The.player.Transform : null;
        doorTransform = stage?.background?.cameraEndLookAtPoint;
        if (playerTransform is not null) targetGroup.AddMember(playerTransform, 0f);
        catwalkDoorTransform = stage?.EndCatwalk is { } catwalk && catwalk.Exists() ? catwalk.cameraEndLookAtPoint : null;
        if (catwalkDoorTransform is not null) targetGroup.AddMember(catwalkDoorTransform, 0f);
        foreach (LevelCompleteCameraWaypoint waypoint in settings.cameraWaypoints)
            if (waypoint.targetType == LevelCompleteCameraTargetType.Override && waypoint.lookAtTargetOverride is { } target)
                targetGroup.AddMember(target, 0f);
    }

    /// <summary>The blend into the flight camera takes the background's own time.</summary>
    private void SetBlendSettings(RigCamera cam, LevelCompleteCameraSettings settings)
    {
        foreach (CameraBlendRule rule in blenderSettings.rules)
        {
            if (rule.to != cam.Name) continue;
            rule.blend.time = settings.blendDuration;
            return;
        }
    }
}
