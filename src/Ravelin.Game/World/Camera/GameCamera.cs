namespace Ravelin.GameWorld;

/// <summary>
/// Chooses which virtual camera is live and keeps what the gameplay cameras aim at: a weighted group of targets
/// (the stage's end target and every active enemy, ramped in and out), a view point moved from cover to cover, and
/// shakes. It never moves the scene camera itself: the brain does that from the live virtual camera.
/// </summary>
public sealed partial class GameCamera : Component
{
    public enum VirtualCameraType
    {
        OnFoot = 0,
        CarChase = 1,
        Death = 2,
        MenuBase = 3,
        LevelComplete = 4,
        LevelCompleteTrackedDolly = 5,
        GadgetGirl = 6,
        BoatChase = 7,
        Catwalk = 8,
        ModularBossOnFoot = 9,
    }

    public enum ShakeType
    {
        Light = 0,
        Normal = 1,
        Heavy = 2,
    }

    /// <summary>The rendering camera; others map screen points through it.</summary>
    public required Camera camera;

    public required CameraBrain cameraBrain;

    /// <summary>What the gameplay cameras look at.</summary>
    public required TargetGroup targetPoint;

    /// <summary>What the gameplay cameras follow.</summary>
    public required Node viewPoint;

    public VirtualCamera[] virtualCameras = [];

    public LevelCompleteCameraMoveController? levelCompleteCameraMoveController;

    /// <summary>The record made live last.</summary>
    public VirtualCamera? currentVirtualCamera { get; private set; }

    /// <summary>The member held as the stage's end target.</summary>
    public Node? endTarget { get; private set; }

    private Routine? viewPointChangeRoutine;
    private Routine? shakeRoutine;
    private CameraNoise? shakeRoutineCameraNoise;

    protected override void OnCreate()
    {
        The.camera = this;
        foreach (VirtualCamera record in virtualCameras) record.Setup();
    }

    protected override void OnStart()
    {
        AimDeathCamera();
        if (The.world.Exists() && The.world.baseController.Exists()) The.world.baseController.SetMenuCameraToMain();
        Run(FollowSkyboxAfterEveryFrame());
    }

    /// <summary>The first record of a kind, or none.</summary>
    public VirtualCamera? GetVirtualCamera(VirtualCameraType type)
    {
        foreach (VirtualCamera record in virtualCameras)
            if (record.type == type) return record;
        return null;
    }

    public void EnableVirtualCameras() => cameraBrain.Enabled = true;

    /// <summary>Leaves the scene camera where it stands until switched on again.</summary>
    public void DisableVirtualCameras() => cameraBrain.Enabled = false;
}
