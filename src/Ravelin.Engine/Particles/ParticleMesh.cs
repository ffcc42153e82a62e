namespace Ravelin.Engine.Particles;

/// <summary>
/// One system's particles as a single mesh in world space, reused from frame to frame. It holds room for a power of
/// two of particles and grows only when more are alive than ever before; the unused room is folded into the first
/// vertex, where its triangles have no area, and is left out of the draw.
/// </summary>
internal sealed class ParticleMesh
{
    private const int SmallestRoom = 8;

    private ModelShape? shape;
    private int room;

    public Mesh Mesh { get; } = new() { Name = "Particles" };

    /// <summary>Particles written in the last frame.</summary>
    public int Count { get; private set; }

    public void Begin(ModelShape look, int particles, string name)
    {
        if (look != shape || particles > room) Allocate(look, particles);
        if (Count == 0) Mesh.Name = name;
    }

    public void AddFlat(int slot, Vector3 center, Quaternion rotation, Vector2 scale, Color color)
    {
        ModelShape look = shape!;
        int at = slot * look.VertexCount;
        Vector3 normal = rotation.Rotate(Vectors.Back);
        for (int v = 0; v < look.VertexCount; v++)
        {
            Vector3 corner = look.Positions[v];
            Mesh.Positions[at + v] = center + rotation.Rotate(new Vector3(corner.X * scale.X, corner.Y * scale.Y, 0f));
            Mesh.Normals[at + v] = normal;
            Mesh.Colors[at + v] = color;
        }
    }

    public void AddSolid(int slot, Vector3 center, Quaternion rotation, float size, Color color)
    {
        ModelShape look = shape!;
        int at = slot * look.VertexCount;
        for (int v = 0; v < look.VertexCount; v++)
        {
            Mesh.Positions[at + v] = center + rotation.Rotate(look.Positions[v] * size);
            Mesh.Normals[at + v] = rotation.Rotate(look.Normals[v]);
            Mesh.Colors[at + v] = color;
        }
    }

    public void Finish(int particles)
    {
        Vector3 fold = Mesh.Positions[0];
        for (int v = particles * shape!.VertexCount; v < Mesh.Positions.Length; v++) Mesh.Positions[v] = fold;
        Count = particles;
        // The folded room has no area, but a software renderer would still run each of its vertices.
        Mesh.UseFirst(particles * shape!.Indices.Length / 3);
        Mesh.Changed();
    }

    public void Empty() => Count = 0;

    private void Allocate(ModelShape look, int particles)
    {
        shape = look;
        room = Math.Max(SmallestRoom, (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)particles));
        int vertices = room * look.VertexCount;
        Mesh.Positions = new Vector3[vertices];
        Mesh.Normals = new Vector3[vertices];
        Mesh.Colors = new Color[vertices];
        Mesh.Uvs = new Vector2[vertices];
        Array.Fill(Mesh.Uvs, new Vector2(-1f, 0f));
        Mesh.Indices = new int[room * look.Indices.Length];
        for (int p = 0; p < room; p++)
            for (int i = 0; i < look.Indices.Length; i++)
                Mesh.Indices[p * look.Indices.Length + i] = p * look.VertexCount + look.Indices[i];
    }
}
