/*
 * Supplies a single mesh, placed by its node's matrix, as one draw, and caches its world box for
 * the visibility tests that come before drawing.
 */
namespace Ravelin.Engine.Rendering;

/// <summary>Draws a mesh at its node's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? mesh;

    private Bounds cachedBounds;
    private int boundsPose = -1, boundsMesh = -1;
    private Mesh? boundsOf;

    public override Bounds Bounds
    {
        get
        {
            if (mesh is null) return new Bounds(Node.Position, Vector3.Zero);
            // Version numbers alone cannot tell two meshes apart: swapping one at version 3 for
            // another at version 3 would keep the old box without the reference test.
            if (boundsPose != Node.PoseVersion || boundsMesh != mesh.Version || !ReferenceEquals(boundsOf, mesh))
            {
                cachedBounds = mesh.Bounds.Transformed(Node.LocalToWorld);
                boundsPose = Node.PoseVersion;
                boundsMesh = mesh.Version;
                boundsOf = mesh;
            }
            return cachedBounds;
        }
    }

    public override void AppendDraws(List<MeshDraw> into)
    {
        if (mesh is null || mesh.TriangleCount == 0 || IsHidden) return;
        into.Add(DrawOf(mesh, Node.LocalToWorld));
    }
}
