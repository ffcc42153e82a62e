/*
 * Gathers flat-coloured triangles in lists, then turns them into the arrays of the mesh given to
 * the constructor. Box and Cylinder break a shape into quads and triangles, and every corner
 * passes through Triangle, which appends it to the lists. Nothing reaches the mesh until Finish
 * copies them, so call it after the last shape. Finish does not clear the lists, so shapes added
 * later join the earlier ones at the next call.
 */
namespace Ravelin.Content.Trials;

/// <summary>Flat-shaded boxes and cylinders in plain code, for the trials until the real mesh builder is in.</summary>
internal sealed class RenderTrialShapes(Mesh mesh)
{
    /// <summary>
    /// The first four lists run in step, one entry per vertex. Triangles share no vertices, so each
    /// face keeps its own normal and colour.
    /// </summary>
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<byte> bones = [];
    private readonly List<int> indices = [];

    public void Box(Vector3 centre, Vector3 size, Color color, byte bone)
    {
        Vector3 h = size * 0.5f;
        Vector3[] axes = [Vectors.Right, Vectors.Left, Vectors.Up, Vectors.Down, Vectors.Forward, Vectors.Back];
        foreach (Vector3 n in axes)
        {
            // Top and bottom faces need another up vector: crossing Up with a parallel normal
            // gives zero, which would collapse the face to a line.
            Vector3 up = MathF.Abs(n.Y) > 0.5f ? Vectors.Forward : Vectors.Up;
            Vector3 right = Vector3.Cross(up, -n);
            Vector3 c = centre + n * h;
            Vector3 u = right * h, v = up * h;
            Quad(c - u - v, c - u + v, c + u + v, c + u - v, n, color.Shade(n.Y < -0.5f ? -0.1f : 0f), bone);
        }
    }

    public void Cylinder(float bottomRadius, float topRadius, float height, int sides, Color color)
    {
        for (int s = 0; s < sides; s++)
        {
            float a0 = s * MathF.Tau / sides, a1 = (s + 1) * MathF.Tau / sides;
            Vector3 d0 = new(MathF.Sin(a0), 0f, MathF.Cos(a0)), d1 = new(MathF.Sin(a1), 0f, MathF.Cos(a1));
            Vector3 b0 = d0 * bottomRadius, b1 = d1 * bottomRadius;
            Vector3 t0 = d0 * topRadius + Vectors.Up * height, t1 = d1 * topRadius + Vectors.Up * height;
            Vector3 n = Vector3.Cross(t0 - b0, b1 - b0).Normalized();
            // d0 + d1 points outwards through the middle of the side, so a normal that opposes it
            // faces inwards and is turned round.
            if (Vector3.Dot(n, d0 + d1) < 0f) n = -n;
            Quad(b0, t0, t1, b1, n, color, 0);
            Triangle(Vectors.Up * height, t0, t1, Vectors.Up, color.Shade(0.08f), 0);
            Triangle(Vector3.Zero, b0, b1, Vectors.Down, color.Shade(-0.1f), 0);
        }
    }

    private void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Color color, byte bone)
    {
        Triangle(a, b, c, normal, color, bone);
        Triangle(a, c, d, normal, color, bone);
    }

    /// <summary>Adds a triangle wound clockwise as seen from the side its normal points to.</summary>
    private void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 normal, Color color, byte bone)
    {
        // Swapping two corners reverses the winding, so callers may pass them in either order
        // provided the normal is right.
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), normal) < 0f) (b, c) = (c, b);
        foreach (Vector3 p in (ReadOnlySpan<Vector3>)[a, b, c])
        {
            indices.Add(positions.Count);
            positions.Add(p);
            normals.Add(normal);
            colors.Add(color);
            bones.Add(bone);
        }
    }

    public void Finish()
    {
        mesh.Positions = [.. positions];
        mesh.Normals = [.. normals];
        mesh.Colors = [.. colors];
        mesh.Uvs = new Vector2[positions.Count];
        Array.Fill(mesh.Uvs, new Vector2(-1f, 0f));
        mesh.BoneIndices = [.. bones];
        mesh.Indices = [.. indices];
        mesh.Changed();
    }
}
