/*
 * Draws a two-point ribbon whose ends are already in world space, hence the identity matrix.
 * SetPoints only stores the ends; AppendDraws then rebuilds one reused mesh toward the eye on each
 * call that draws.
 */
namespace Ravelin.Engine.Rendering;

/// <summary>A straight beam between two world points, turned to face the eye: lasers, tracers, tethers.</summary>
public sealed class BeamRenderer : Renderer
{
    public float width = 0.1f;

    private readonly Vector3[] points = new Vector3[2];
    private readonly float[] widths = new float[2];
    private readonly float[] alphas = [1f, 1f];
    private RibbonMesh? ribbon;

    public Vector3 Start => points[0];

    public Vector3 End => points[1];

    public void SetPoints(Vector3 start, Vector3 end)
    {
        points[0] = start;
        points[1] = end;
    }

    public override Bounds Bounds =>
        Bounds.FromMinMax(Vector3.Min(points[0], points[1]), Vector3.Max(points[0], points[1]))
            .Encapsulate(new Bounds(points[0], new Vector3(width)));

    public override void AppendDraws(List<MeshDraw> into)
    {
        // Equal ends, as before the first SetPoints, leave the beam no direction to build along.
        if (IsHidden || points[0] == points[1]) return;
        ribbon ??= new RibbonMesh("Beam", 2);
        // Copied on each draw, since width is a plain field that changes without notice.
        widths[0] = widths[1] = width;
        ribbon.Build(points, widths, alphas, Eye);
        into.Add(DrawOf(ribbon.Mesh, Matrix4x4.Identity));
    }
}
