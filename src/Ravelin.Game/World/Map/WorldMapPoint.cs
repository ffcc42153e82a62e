namespace Ravelin.GameWorld;

/// <summary>
/// A mission's marker on the world map: a future, current or completed look, the boss icon over the current one, and
/// the path line that runs from it to the next marker once its mission is done.
/// </summary>
public sealed partial class WorldMapPoint : Component
{
    public enum MissionStatus
    {
        Completed = 0,
        Current = 1,
        UnCompleted = 2,
    }

    /// <summary>The line to the next marker; it lies along its local x and is scaled to reach.</summary>
    public Node? pathLine;

    public Renderer? pathLineRenderer;

    public Node? bossIconObject;

    /// <summary>Shows the boss's portrait on a picture of its own.</summary>
    public Renderer? bossIcon;

    public Node? futurePoint;
    public Node? currentPoint;
    public Node? completedPoint;

    public Animator? currentPointAnimator;
    public Animator? completedPointAnimator;
    public Animator? bossIconAnimator;

    /// <summary>How finely the portrait is painted for the map.</summary>
    public float iconPixelsPerUnit = 256f;

    public MissionStatus missionStatus { get; set; } = MissionStatus.UnCompleted;

    public WorldMapPoint? previousMapPoint { get; set; }

    public WorldMapPoint? nextMapPoint { get; set; }

    /// <summary>The path line's full scale, which the grow animation ends on.</summary>
    public Vector3 pathLineScale { get; private set; } = Vector3.One;

    private Routine? completeAnimationRoutine;
    private Routine? currentAnimationRoutine;

    /// <summary>Puts the boss's portrait on the icon; the animators rest until an animation wants them.</summary>
    public void Setup(Sprite? bossSprite)
    {
        if (bossIcon is not null)
        {
            Material picture = bossIcon.Material;
            picture.Texture = bossSprite?.TextureAt(iconPixelsPerUnit);
            bossIcon.Enabled = bossSprite is not null;
        }
        SetAnimatorsEnabled(false);
    }

    public void SetMissionStatus(MissionStatus status)
    {
        missionStatus = status;
        SetActive(futurePoint, status == MissionStatus.UnCompleted);
        SetActive(currentPoint, status == MissionStatus.Current);
        SetActive(bossIconObject, status == MissionStatus.Current);
        SetActive(completedPoint, status == MissionStatus.Completed);
        SetActive(pathLine, status == MissionStatus.Completed);
    }

    /// <summary>
    /// Links this marker after <paramref name="prevPoint"/>, whose path line is stretched and turned to reach it. The
    /// map lies in the x-y plane, so the line turns about z.
    /// </summary>
    public void SetupPrevMapPoint(WorldMapPoint? prevPoint)
    {
        previousMapPoint = prevPoint;
        if (prevPoint is null) return;
        prevPoint.LayPathLineTo(Node.Position);
        prevPoint.nextMapPoint = this;
    }

    private void LayPathLineTo(Vector3 target)
    {
        if (pathLine is null) return;
        Vector3 d = target - Node.Position;
        // The line's drawn width at its authored scale, measured before it is stretched.
        float width = pathLineRenderer?.Bounds.Size.X ?? 0f;
        Vector3 scale = pathLine.LocalScale;
        if (width > 1e-5f) scale.X = d.Length() / width;
        pathLine.LocalScale = scale;
        pathLineScale = scale;
        pathLine.LocalRotation = Rotations.Euler(0f, 0f, MathF.Atan2(d.Y, d.X) * Num.Rad2Deg);
    }

    public void StopAnimationRoutines()
    {
        if (The.gameLogic is not { } host) return;
        RoutineExt.Stop(ref completeAnimationRoutine, host);
        RoutineExt.Stop(ref currentAnimationRoutine, host);
    }

    private void SetAnimatorsEnabled(bool enabled)
    {
        if (bossIconAnimator is not null) bossIconAnimator.Enabled = enabled;
        if (completedPointAnimator is not null) completedPointAnimator.Enabled = enabled;
        if (currentPointAnimator is not null) currentPointAnimator.Enabled = enabled;
    }

    private static void SetActive(Node? node, bool active)
    {
        if (node is not null) node.Active = active;
    }
}
