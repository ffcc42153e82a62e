using Raylib_cs;

namespace Ravelin.Desktop.Rendering;

/// <summary>
/// A mesh on the graphics card, uploaded once and refreshed when the engine's mesh changes. The card takes 16-bit
/// indices, so a larger mesh goes up as a plain triangle list instead. Once up, a mesh that has never changed keeps
/// no vertices of its own on this side: only one that changes holds them, to fill again for the next change. The
/// indices stay, since the draw tells an indexed mesh by them.
/// </summary>
internal sealed unsafe class GpuMesh
{
    private const int PositionBuffer = 0, UvBuffer = 1, NormalBuffer = 2, ColorBuffer = 3, BoneBuffer = 5, IndexBuffer = 6;

    private Raylib_cs.Mesh mesh;
    private int version = -1;
    private int sourceVertices = -1, sourceIndices = -1;
    private bool indexed;
    private int changes;
    private Engine.Rendering.Mesh? source;

    /// <summary>The handle cut down to its first triangles, for a mesh that keeps spare room at its end.</summary>
    public Raylib_cs.Mesh HandleFor(int triangles)
    {
        if (triangles >= mesh.TriangleCount) return mesh;
        Raylib_cs.Mesh first = mesh;
        first.TriangleCount = triangles;
        // A triangle list holds three vertices a triangle, in order; an indexed mesh draws by its triangle count.
        if (!indexed) first.VertexCount = triangles * 3;
        return first;
    }

    /// <summary>The frame and the time it was last drawn at, for <see cref="CardCopies"/>.</summary>
    public int LastFrame;

    public long LastTime;

    /// <summary>The card's copy of a mesh, made or refreshed as needed.</summary>
    public static GpuMesh Of(Engine.Rendering.Mesh source, List<GpuMesh> all)
    {
        if (source.HostData is not GpuMesh gpu)
        {
            gpu = new GpuMesh { source = source };
            source.HostData = gpu;
            all.Add(gpu);
        }
        if (gpu.version != source.Version) gpu.Refresh(source);
        return gpu;
    }

    private void Refresh(Engine.Rendering.Mesh source)
    {
        if (version >= 0) changes++;
        version = source.Version;
        if (mesh.VaoId != 0 && source.VertexCount == sourceVertices && source.Indices.Length == sourceIndices)
        {
            if (mesh.Vertices == null) AllocVertices(mesh.VertexCount);
            Fill(source);
            Update();
            return;
        }
        Unload();
        sourceVertices = source.VertexCount;
        sourceIndices = source.Indices.Length;
        indexed = source.VertexCount <= ushort.MaxValue;
        int vertices = indexed ? source.VertexCount : source.Indices.Length;
        mesh = new Raylib_cs.Mesh(vertices, source.TriangleCount);
        AllocVertices(vertices);
        if (indexed) mesh.Indices = Alloc<ushort>(source.Indices.Length);
        Fill(source);
        Raylib.UploadMesh(ref mesh, true);
        if (changes == 0) FreeVertices();
    }

    private void AllocVertices(int vertices)
    {
        mesh.Vertices = Alloc<float>(vertices * 3);
        mesh.TexCoords = Alloc<float>(vertices * 2);
        mesh.TexCoords2 = Alloc<float>(vertices * 2);
        mesh.Normals = Alloc<float>(vertices * 3);
        mesh.Colors = Alloc<byte>(vertices * 4);
    }

    private void FreeVertices()
    {
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.TexCoords);
        Raylib.MemFree(mesh.TexCoords2);
        Raylib.MemFree(mesh.Normals);
        Raylib.MemFree(mesh.Colors);
        mesh.Vertices = mesh.TexCoords = mesh.TexCoords2 = mesh.Normals = null;
        mesh.Colors = null;
    }

    private void Fill(Engine.Rendering.Mesh source)
    {
        int count = indexed ? source.VertexCount : source.Indices.Length;
        for (int v = 0; v < count; v++) FillVertex(source, v, indexed ? v : source.Indices[v]);
        if (!indexed) return;
        for (int i = 0; i < source.Indices.Length; i++) mesh.Indices[i] = (ushort)source.Indices[i];
    }

    private void FillVertex(Engine.Rendering.Mesh source, int at, int from)
    {
        Vector3 p = source.Positions[from];
        Vector3 n = from < source.Normals.Length ? source.Normals[from] : Vector3.UnitY;
        Vector2 uv = from < source.Uvs.Length ? source.Uvs[from] : new Vector2(-1f, 0f);
        Engine.Maths.Color c = from < source.Colors.Length ? source.Colors[from] : Engine.Maths.Color.White;
        byte bone = source.BoneIndices is { } bones && from < bones.Length ? bones[from] : (byte)0;
        mesh.Vertices[at * 3] = p.X;
        mesh.Vertices[at * 3 + 1] = p.Y;
        mesh.Vertices[at * 3 + 2] = p.Z;
        mesh.Normals[at * 3] = n.X;
        mesh.Normals[at * 3 + 1] = n.Y;
        mesh.Normals[at * 3 + 2] = n.Z;
        mesh.TexCoords[at * 2] = uv.X;
        mesh.TexCoords[at * 2 + 1] = uv.Y;
        mesh.TexCoords2[at * 2] = bone;
        mesh.TexCoords2[at * 2 + 1] = 0f;
        var (r, g, b, a) = c.ToBytes();
        mesh.Colors[at * 4] = r;
        mesh.Colors[at * 4 + 1] = g;
        mesh.Colors[at * 4 + 2] = b;
        mesh.Colors[at * 4 + 3] = a;
    }

    private void Update()
    {
        int n = mesh.VertexCount;
        Raylib.UpdateMeshBuffer(mesh, PositionBuffer, mesh.Vertices, n * 3 * sizeof(float), 0);
        Raylib.UpdateMeshBuffer(mesh, UvBuffer, mesh.TexCoords, n * 2 * sizeof(float), 0);
        Raylib.UpdateMeshBuffer(mesh, NormalBuffer, mesh.Normals, n * 3 * sizeof(float), 0);
        Raylib.UpdateMeshBuffer(mesh, ColorBuffer, mesh.Colors, n * 4, 0);
        Raylib.UpdateMeshBuffer(mesh, BoneBuffer, mesh.TexCoords2, n * 2 * sizeof(float), 0);
        if (indexed) Raylib.UpdateMeshBuffer(mesh, IndexBuffer, mesh.Indices, sourceIndices * sizeof(ushort), 0);
    }

    private static T* Alloc<T>(int count) where T : unmanaged => (T*)Raylib.MemAlloc((uint)(count * sizeof(T)));

    public void Unload()
    {
        if (mesh.VaoId != 0) Raylib.UnloadMesh(mesh);
        mesh = default;
    }

    /// <summary>Lets go of the card's copy; the engine's mesh is sent up afresh if it is drawn again.</summary>
    public void Forget()
    {
        Unload();
        if (source is { } owner && owner.HostData == this) owner.HostData = null;
        source = null;
    }
}
