namespace Ravelin.Engine.Rendering;

/// <summary>
/// Draws a mesh whose vertices are each carried by one bone (<see cref="Mesh.BoneIndices"/>), so a whole character is
/// one mesh that follows its rig. The bind poses say where each bone stood, relative to this node, when the mesh was
/// made; unset, they are taken from the pose the rig has when the renderer is created.
/// </summary>
public sealed class SkinnedRenderer : Renderer
{
    /// <summary>The most bones one mesh may use.</summary>
    public const int MaxBones = 64;

    public Mesh? mesh;

    /// <summary>The rig's bones, in the order of the mesh's bone indices.</summary>
    public Node[] bones = [];

    /// <summary>Per bone: from this node's space at binding to the bone's own space.</summary>
    public Matrix4x4[]? bindPoses;

    private Matrix4x4[] boneMatrices = [];
    private Bounds[] boneBounds = [];
    private Mesh? boundsOf;
    private int boundsVersion = -1;

    protected override void OnCreate()
    {
        if (bindPoses is null || bindPoses.Length != bones.Length) Bind();
    }

    /// <summary>Takes the rig's current pose as the one the mesh was made in.</summary>
    public void Bind()
    {
        if (bones.Length > MaxBones) throw new InvalidOperationException($"{Node.Name}: more than {MaxBones} bones");
        Matrix4x4 meshToWorld = Node.LocalToWorld;
        bindPoses = new Matrix4x4[bones.Length];
        for (int i = 0; i < bones.Length; i++) bindPoses[i] = meshToWorld * bones[i].WorldToLocal;
    }

    /// <summary>Each bone's matrix from mesh space to world space as the rig stands now.</summary>
    public Matrix4x4[] BoneMatrices()
    {
        if (bindPoses is null || bindPoses.Length != bones.Length) Bind();
        if (boneMatrices.Length != bones.Length) boneMatrices = new Matrix4x4[bones.Length];
        for (int i = 0; i < bones.Length; i++) boneMatrices[i] = bindPoses![i] * bones[i].LocalToWorld;
        return boneMatrices;
    }

    public override Bounds Bounds
    {
        get
        {
            if (mesh is null || bones.Length == 0) return new Bounds(Node.Position, Vector3.Zero);
            Matrix4x4[] matrices = BoneMatrices();
            Bounds[] local = BoundsPerBone(mesh);
            Bounds? world = null;
            for (int i = 0; i < local.Length; i++)
            {
                if (local[i].Extents.X < 0f) continue;
                Bounds moved = local[i].Transformed(matrices[i]);
                world = world is { } w ? w.Encapsulate(moved) : moved;
            }
            return world ?? new Bounds(Node.Position, Vector3.Zero);
        }
    }

    public override void AppendDraws(List<MeshDraw> into)
    {
        if (mesh is null || mesh.TriangleCount == 0 || IsHidden || bones.Length == 0) return;
        into.Add(DrawOf(mesh, Matrix4x4.Identity, BoneMatrices()));
    }

    /// <summary>The box of the vertices each bone carries, in mesh space; a negative extent marks a bone with none.</summary>
    private Bounds[] BoundsPerBone(Mesh of)
    {
        if (ReferenceEquals(boundsOf, of) && boundsVersion == of.Version && boneBounds.Length == bones.Length)
            return boneBounds;
        boneBounds = new Bounds[bones.Length];
        Array.Fill(boneBounds, new Bounds(Vector3.Zero, -Vector3.One));
        byte[]? indices = of.BoneIndices;
        for (int v = 0; v < of.Positions.Length; v++)
        {
            int bone = indices is null ? 0 : Math.Min(indices[v], bones.Length - 1);
            Vector3 p = of.Positions[v];
            boneBounds[bone] = boneBounds[bone].Extents.X < 0f ? new Bounds(p, Vector3.Zero) : boneBounds[bone].Encapsulate(p);
        }
        boundsOf = of;
        boundsVersion = of.Version;
        return boneBounds;
    }
}
