namespace Ravelin.Engine.Cameras;

/// <summary>
/// Drives the scene camera on its node from the live rig camera, blending when the live camera changes: by the first
/// matching rule of <see cref="customBlends"/>, else by <see cref="defaultBlend"/>. Switched off, it leaves the camera
/// where it is; switched on again, it cuts to the live camera.
/// </summary>
public sealed class CameraBrain : Component
{
    public CameraBlend defaultBlend = new(BlendStyle.EaseInOut, 2f);
    public CameraBlendList? customBlends;

    private RigCamera? blendFrom;
    private CameraPose blendFromPose;
    private CameraBlend blend;
    private float blendElapsed;
    private bool blending;

    /// <summary>The camera shown, or blended into; none when no rig camera is enabled.</summary>
    public RigCamera? ActiveCamera { get; private set; }

    public bool IsBlending => blending;

    /// <summary>The blend under way: its settings and how far it has come (0..1); none between blends.</summary>
    public (CameraBlend Blend, float Progress)? ActiveBlend => blending ? (blend, blendElapsed / blend.time) : null;

    /// <summary>What the brain showed last.</summary>
    public CameraPose Output { get; private set; }

    protected override void OnEnabled()
    {
        ActiveCamera = null;
        blending = false;
        App.Current.cameras.Enlist(this);
    }

    protected override void OnDisabled() => App.Current.cameras.Release(this);

    /// <summary>The blend to use between two cameras, by their node names.</summary>
    public CameraBlend BlendBetween(RigCamera from, RigCamera to) =>
        customBlends?.Find(from.Name, to.Name)?.blend ?? defaultBlend;

    internal void Drive(RigCamera? live, float seconds)
    {
        if (live != ActiveCamera) SwitchTo(live);
        if (live is null) return;
        CameraPose pose = live.Pose;
        if (blending)
        {
            blendElapsed += seconds;
            if (blendElapsed >= blend.time) blending = false;
            else pose = CameraPose.Lerp(BlendSource(), pose, blend.Weight(blendElapsed / blend.time));
        }
        Show(pose);
    }

    private void SwitchTo(RigCamera? live)
    {
        RigCamera? previous = ActiveCamera;
        bool fromMidBlend = blending;
        ActiveCamera = live;
        blending = false;
        if (live is null || previous is null) return;
        blend = BlendBetween(previous, live);
        if (blend.IsCut) return;
        blending = true;
        blendElapsed = 0f;
        // From the middle of a blend the new one starts where the view stands now, and that point stays put.
        blendFrom = fromMidBlend ? null : previous;
        blendFromPose = Output;
    }

    /// <summary>The old camera's pose while it still runs, else where the view stood when it went.</summary>
    private CameraPose BlendSource()
    {
        if (blendFrom.Exists() && blendFrom.IsActiveAndEnabled) blendFromPose = blendFrom.Pose;
        return blendFromPose;
    }

    private void Show(CameraPose pose)
    {
        Output = pose;
        Node.SetPositionAndRotation(pose.Position, pose.Rotation);
        if (GetComponent<Camera>() is { } camera) camera.fieldOfView = pose.FieldOfView;
    }
}
