namespace Ravelin.GameWorld;

public sealed partial class GameCamera
{
    private const int LivePriority = 100;
    private const int IdlePriority = 10;

    /// <summary>
    /// Makes one camera of the record live. With alternate cameras switched on remotely, which one is drawn from the
    /// saved progress, so the same part of the same level always shows the same camera.
    /// </summary>
    public void SetCurrentVirtualCamera(VirtualCamera record)
    {
        foreach (VirtualCamera each in virtualCameras)
            foreach (RigCamera rig in each.cameras) rig.priority = IdlePriority;
        RigCamera chosen = ZinKit.gameConfig.useAlternateCameras == 1 ? record.cameras[AlternateIndex(record)] : record.First;
        chosen.priority = LivePriority;
        record.activeCamera = chosen;
        currentVirtualCamera = record;
    }

    public void SetCurrentVirtualCamera(VirtualCameraType type)
    {
        if (GetVirtualCamera(type) is { } record) SetCurrentVirtualCamera(record);
    }

    private static int AlternateIndex(VirtualCamera record)
    {
        Var.LevelPack pack = Var.gameSaveData.levelPack;
        RandomStream draw = RandomStream.FromSeed(pack.levelCompletedParts + pack.overallLevel * pack.overallLevel);
        return draw.Range(0, record.cameras.Length);
    }

    /// <summary>The gameplay view the current stage asks for: its mission stage's kind, or on foot.</summary>
    public void SetGameplayVirtualCamera() => SetCurrentVirtualCamera(GameplayKind(The.gameLogic?.currentStage));

    private static VirtualCameraType GameplayKind(Stage? stage)
    {
        if (!stage.Exists()) return VirtualCameraType.OnFoot;
        if (stage.missionBossStage is { stageBoss.isModular: true } && stage.missionStage?.travesalMode == TraversalType.OnFoot)
            return VirtualCameraType.ModularBossOnFoot;
        return stage.missionStage?.cameraType ?? VirtualCameraType.OnFoot;
    }

    /// <summary>After the player's death: the death camera watches the body's torso as it falls.</summary>
    public void SetDeathVirtualCamera()
    {
        if (GetVirtualCamera(VirtualCameraType.Death) is not { } record) return;
        if (The.player.Exists() && The.player.skinModel?.rig?.bones.torso1 is { } torso) record.First.lookAt = torso.Node;
        SetCurrentVirtualCamera(record);
    }

    /// <summary>The menu camera looks at the headquarters, and is made live.</summary>
    public void SetMenuBaseVirtualCamera()
    {
        if (GetVirtualCamera(VirtualCameraType.MenuBase) is not { } record) return;
        if (The.world.Exists() && The.world.baseController.Exists()) record.First.lookAt = The.world.baseController.cameraCameraLookAtPoint;
        SetCurrentVirtualCamera(record);
    }

    /// <summary>Stops a running shake and puts every record's noise back to its initial gains.</summary>
    public void ResetVirtualCameras()
    {
        RoutineExt.Stop(ref shakeRoutine, this);
        foreach (VirtualCamera record in virtualCameras) record.Reset();
    }

    /// <summary>At the first frame the death camera starts out on the player, following its death camera point.</summary>
    private void AimDeathCamera()
    {
        if (GetVirtualCamera(VirtualCameraType.Death) is not { } record || !The.player.Exists()) return;
        record.First.lookAt = The.player.Node;
        record.First.follow = The.player.deathCameraPoint;
    }

    /// <summary>Keeps the sky under the camera at ground height, once the camera has moved for the frame.</summary>
    private IEnumerator<Wait> FollowSkyboxAfterEveryFrame()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            FollowSkybox();
        }
    }

    private void FollowSkybox()
    {
        Skybox? skybox = The.world.Exists() ? The.world.skybox : null;
        Background? background = The.gameLogic.Exists() ? The.gameLogic.currentStage?.background : null;
        if (!skybox.Exists() || !background.Exists()) return;
        Vector3 at = camera.Node.Position;
        skybox.Node.Position = new Vector3(at.X, background.groundHeight, at.Z);
    }
}
