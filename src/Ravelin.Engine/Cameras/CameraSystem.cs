namespace Ravelin.Engine.Cameras;

/// <summary>
/// Moves the scene camera after the late callbacks: every enabled rig camera takes its pose, then every brain shows
/// the live one.
/// </summary>
internal sealed partial class CameraSystem
{
    private readonly List<RigCamera> cameras = [];
    private readonly List<CameraBrain> brains = [];
    private long enlistings;

    public void Update()
    {
        float seconds = Time.Delta;
        for (int i = 0; i < cameras.Count; i++) cameras[i].UpdatePose(seconds);
        if (brains.Count == 0) return;
        RigCamera? live = ChooseLive();
        for (int i = 0; i < brains.Count; i++) brains[i].Drive(live, seconds);
    }

    /// <summary>The enabled rig camera of highest priority; of equals, the one enabled last.</summary>
    public RigCamera? ChooseLive()
    {
        RigCamera? best = null;
        for (int i = 0; i < cameras.Count; i++)
        {
            RigCamera c = cameras[i];
            if (best is null || c.priority > best.priority || (c.priority == best.priority && c.EnabledAt > best.EnabledAt))
                best = c;
        }
        return best;
    }

    public bool IsLive(RigCamera camera)
    {
        for (int i = 0; i < brains.Count; i++)
            if (brains[i].ActiveCamera == camera) return true;
        return false;
    }

    public long Enlist(RigCamera camera)
    {
        cameras.Add(camera);
        return ++enlistings;
    }

    public void Release(RigCamera camera) => cameras.Remove(camera);

    public void Enlist(CameraBrain brain) => brains.Add(brain);

    public void Release(CameraBrain brain) => brains.Remove(brain);
}
