using System.Runtime.InteropServices;

namespace Ravelin.Engine.Modelling;

/// <summary>
/// Builds flat-shaded meshes from simple solids: bevelled boxes, tapered cylinders, low spheres, lofts, sweeps and
/// extruded outlines, placed through scopes that offset, rotate, scale or bind to a bone what is made inside
/// them. Every face gets vertices of its own with the face's normal, shared only within the face, and triangles run
/// clockwise seen from outside.
/// </summary>
/// <example>
/// <code>
/// var m = new MeshBuilder();
/// m.Cylinder(radius: 0.38f, height: 1.1f, red).Band(at: 0.55f, yellow);
/// using (m.Offset(0f, 1.1f, 0f)) m.Box(new Vector3(0.3f, 0.1f, 0.3f), grey, bevel: 0.02f);
/// Mesh barrel = m.ToMesh("Barrel");
/// </code>
/// </example>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<byte> bones = [];
    private readonly List<int> indices = [];
    private bool bound;

    public int VertexCount => positions.Count;

    public int TriangleCount => indices.Count / 3;

    /// <summary>A new mesh of everything built so far; the builder can go on and make more.</summary>
    public Mesh ToMesh(string name = "Mesh")
    {
        var mesh = new Mesh
        {
            Name = name,
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. colors],
            BoneIndices = bound ? [.. bones] : null,
            Indices = [.. indices],
        };
        mesh.Changed();
        return mesh;
    }

    /// <summary>Copies what another builder made into this one, through the current scopes.</summary>
    public MeshBuilder Add(MeshBuilder other)
    {
        if (other == this) throw new ArgumentException("A builder cannot add itself", nameof(other));
        Append(new MeshData(
            CollectionsMarshal.AsSpan(other.positions), CollectionsMarshal.AsSpan(other.normals),
            CollectionsMarshal.AsSpan(other.uvs), CollectionsMarshal.AsSpan(other.colors),
            other.bound ? CollectionsMarshal.AsSpan(other.bones) : default, CollectionsMarshal.AsSpan(other.indices)));
        return this;
    }

    /// <summary>Copies a finished mesh into this builder, through the current scopes.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        Append(new MeshData(mesh.Positions, mesh.Normals, mesh.Uvs, mesh.Colors, mesh.BoneIndices, mesh.Indices));
        return this;
    }

    private void AddVertex(Vector3 position, Vector3 normal, Paint paint)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(paint.Uv);
        colors.Add(paint.Color);
        bones.Add((byte)Math.Max(bone, 0));
    }
}
