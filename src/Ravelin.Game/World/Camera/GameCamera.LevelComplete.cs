namespace Ravelin.GameWorld;

public sealed partial class GameCamera
{
    /// <summary>On foot the view waits a beat after the last kill before it turns to the way out.</summary>
    private const float OnFootLevelCompleteDelay = 0.25f;

    private const float LevelCompleteViewPointMove = 4f;

    private const float DoorTargetFade = 1f;

    /// <summary>
    /// The view at a stage's end: the background's flight where it has one, else a simple view that looks at the
    /// way out (or along the end walkway) while the view point drifts to the camera end.
    /// </summary>
    public void SetLevelCompleteVirtualCamera()
    {
        Stage? stage = The.gameLogic.Exists() ? The.gameLogic.currentStage : null;
        bool levelHasCatwalk = CurrentPatternHasCatwalk();
        bool riding = The.player.Exists() && The.player.mountedVehicle is not null;
        float delay = levelHasCatwalk || riding ? 0f : OnFootLevelCompleteDelay;
        LevelCompleteCameraSettings? settings = stage?.background?.levelCompleteCameraSettings;
        VirtualCamera? flight = GetVirtualCamera(VirtualCameraType.LevelCompleteTrackedDolly);
        if (levelHasCatwalk || settings is null || flight is null || levelCompleteCameraMoveController is null)
        {
            Run(SetLevelCompleteVirtualCameraAfterDelay(delay, levelHasCatwalk));
            return;
        }
        SetEndTarget(stage!.background!.cameraEndLookAtPoint, interpolate: true, DoorTargetFade);
        levelCompleteCameraMoveController.StartMovingLevelCompleteCamera(flight, settings);
    }

    private static bool CurrentPatternHasCatwalk() =>
        The.gameLogic.Exists() && The.gameLogic.currentWave?.pattern is { } pattern && pattern.Exists() && pattern.catwalk.Exists();

    private IEnumerator<Wait> SetLevelCompleteVirtualCameraAfterDelay(float delay, bool levelHasCatwalk)
    {
        yield return delay > 0f ? Wait.Seconds(delay) : Wait.Frame;
        if (GetVirtualCamera(VirtualCameraType.LevelComplete) is not { } record) yield break;
        SetCurrentVirtualCamera(record);
        Stage? stage = The.gameLogic.Exists() ? The.gameLogic.currentStage : null;
        // A pattern's walkway without an end piece falls back to the plain view.
        if (levelHasCatwalk && stage?.EndCatwalk is { } catwalk && catwalk.Exists())
        {
            record.First.follow = catwalk.cameraLevelEndViewPoint;
            record.First.lookAt = catwalk.cameraEndLookAtPoint;
            yield break;
        }
        record.First.follow = viewPoint;
        Background? background = stage?.background;
        record.First.lookAt = background?.cameraEndLookAtPoint ?? LastPatternEnd(stage);
        if (background.Exists()) SetCameraViewPoint(background.GetCameraEndPoint().Position, LevelCompleteViewPointMove);
    }

    private static Node? LastPatternEnd(Stage? stage) =>
        stage is { Waves.Count: > 0 } ? stage.Waves[^1].pattern?.endPoint : null;
}
