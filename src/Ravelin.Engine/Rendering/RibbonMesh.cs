namespace Ravelin.Engine.Rendering;

/// <summary>
/// A strip through a row of points that turns its face to the eye, in world space: the shape of beams and trails.
/// Its arrays are made once for the most points it holds; points it does not use fold onto the last one.
/// </summary>
internal sealed class RibbonMesh
{
    private readonly int capacity;

    public RibbonMesh(string name, int capacity)
    {
        this.capacity = capacity;
        int vertices = capacity * 2;
        Mesh = new Mesh
        {
            Name = name,
            Positions = new Vector3[vertices],
            Normals = new Vector3[vertices],
            Uvs = new Vector2[vertices],
            Colors = new Color[vertices],
            Indices = new int[(capacity - 1) * 6],
        };
        Array.Fill(Mesh.Uvs, new Vector2(-1f, 0f));
        for (int s = 0; s < capacity - 1; s++)
        {
            int v = s * 2, i = s * 6;
            // Clockwise seen from the eye: bottom left, top left, bottom right; then top left, top right, bottom right.
            Mesh.Indices[i] = v;
            Mesh.Indices[i + 1] = v + 1;
            Mesh.Indices[i + 2] = v + 2;
            Mesh.Indices[i + 3] = v + 1;
            Mesh.Indices[i + 4] = v + 3;
            Mesh.Indices[i + 5] = v + 2;
        }
    }

    public Mesh Mesh { get; }

    /// <summary>Lays the strip through the points, each with its own width and opacity.</summary>
    public void Build(ReadOnlySpan<Vector3> points, ReadOnlySpan<float> widths, ReadOnlySpan<float> alphas, Vector3 eye)
    {
        int count = Math.Min(points.Length, capacity);
        for (int p = 0; p < capacity; p++)
        {
            int at = Math.Min(p, count - 1);
            Vector3 point = points[at];
            Vector3 along = points[Math.Min(at + 1, count - 1)] - points[Math.Max(at - 1, 0)];
            Vector3 toEye = (eye - point).Normalized();
            float halfWidth = p < count ? widths[at] * 0.5f : 0f;
            Vector3 side = Vector3.Cross(along, toEye).Normalized() * halfWidth;
            var color = new Color(1f, 1f, 1f, alphas[at]);
            Set(p * 2, point - side, toEye, color);
            Set(p * 2 + 1, point + side, toEye, color);
        }
        Mesh.Changed();
    }

    private void Set(int vertex, Vector3 position, Vector3 normal, Color color)
    {
        Mesh.Positions[vertex] = position;
        Mesh.Normals[vertex] = normal;
        Mesh.Colors[vertex] = color;
    }
}
