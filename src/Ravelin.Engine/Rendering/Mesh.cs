namespace Ravelin.Engine.Rendering;

/// <summary>
/// Triangles with per-vertex normals, colours and texture coordinates. Flat-shaded meshes repeat vertices per face.
/// A mesh bound to bones names, per vertex, the one bone that carries it.
/// </summary>
public sealed class Mesh : IAsset
{
    public string Name = "Mesh";
    public Vector3[] Positions = [];
    public Vector3[] Normals = [];
    /// <summary>Texture coordinates; a u below 0 marks a vertex that takes no texture (its colour alone).</summary>
    public Vector2[] Uvs = [];

    /// <summary>Vertex colours, multiplied with the material's colour.</summary>
    public Color[] Colors = [];

    /// <summary>For a mesh bound to bones: the index, per vertex, of the bone that carries it.</summary>
    public byte[]? BoneIndices;

    /// <summary>Three indices a triangle, clockwise seen from outside.</summary>
    public int[] Indices = [];

    public Bounds Bounds;

    /// <summary>Bumped on every change, so that a host re-uploads the mesh.</summary>
    public int Version { get; private set; }

    /// <summary>The host's own handle for the uploaded mesh.</summary>
    public object? HostData { get; set; }

    public int VertexCount => Positions.Length;

    public int TriangleCount => Indices.Length / 3;

    /// <summary>
    /// How many triangles, from the first, are in use and drawn: all of them, unless the mesh keeps spare room at its
    /// end, as a batch of particles does for the particles yet to come.
    /// </summary>
    public int DrawnTriangleCount => usedTriangles < 0 ? TriangleCount : Math.Min(usedTriangles, TriangleCount);

    private int usedTriangles = -1;

    /// <summary>Draws only the first <paramref name="triangles"/> triangles; the rest stay as room.</summary>
    public void UseFirst(int triangles) => usedTriangles = Math.Max(0, triangles);

    /// <summary>Marks the mesh changed and recomputes its bounds.</summary>
    public void Changed()
    {
        if (Positions.Length > 0)
        {
            Vector3 min = Positions[0], max = Positions[0];
            foreach (Vector3 p in Positions)
            {
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
            Bounds = Bounds.FromMinMax(min, max);
        }
        Version++;
    }

    public override string ToString() => $"{Name} ({TriangleCount} triangles)";
}
