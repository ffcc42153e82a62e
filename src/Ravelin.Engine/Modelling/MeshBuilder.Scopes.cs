namespace Ravelin.Engine.Modelling;

public sealed partial class MeshBuilder
{
    private readonly List<SavedScope> scopes = [];

    /// <summary>From the current scope's space to the mesh's.</summary>
    private Matrix4x4 matrix = Matrix4x4.Identity;

    /// <summary>Set while the current scope turns space inside out, so windings must be reversed to stay clockwise.</summary>
    private bool inverted;

    /// <summary>The bone that carries what is made now, or -1 outside every bone scope.</summary>
    private int bone = -1;

    /// <summary>Moves what is made inside the scope.</summary>
    public MeshScope Offset(Vector3 offset) => Open(Matrix4x4.CreateTranslation(offset));

    public MeshScope Offset(float x, float y, float z) => Offset(new Vector3(x, y, z));

    /// <summary>Turns what is made inside the scope, in degrees.</summary>
    public MeshScope Rotate(float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        Rotate(Rotations.Euler(pitch, yaw, roll));

    public MeshScope Rotate(Quaternion rotation) => Open(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Scales what is made inside the scope; a negative factor mirrors it and keeps its faces outward.</summary>
    public MeshScope Scale(Vector3 scale) => Open(Matrix4x4.CreateScale(scale));

    public MeshScope Scale(float scale) => Scale(new Vector3(scale));

    /// <summary>Places what is made inside the scope as a node pose would: scaled, then turned, then moved.</summary>
    public MeshScope Place(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Open(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) *
             Matrix4x4.CreateTranslation(position));

    /// <summary>Binds every vertex made inside the scope to one bone, which alone carries it.</summary>
    public MeshScope Bone(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(index, byte.MaxValue);
        MeshScope scope = Open(Matrix4x4.Identity);
        bone = index;
        bound = true;
        return scope;
    }

    /// <summary>Goes back to a placement captured earlier, keeping the bone scope open now.</summary>
    internal MeshScope Within(Matrix4x4 placement)
    {
        MeshScope scope = Open(Matrix4x4.Identity);
        matrix = placement;
        inverted = matrix.GetDeterminant() < 0f;
        return scope;
    }

    private MeshScope Open(Matrix4x4 local)
    {
        scopes.Add(new SavedScope(matrix, bone));
        matrix = local * matrix;
        inverted = matrix.GetDeterminant() < 0f;
        return new MeshScope(this, scopes.Count - 1);
    }

    internal void CloseScope(int depth)
    {
        if (depth >= scopes.Count) return;
        SavedScope saved = scopes[depth];
        scopes.RemoveRange(depth, scopes.Count - depth);
        matrix = saved.Matrix;
        inverted = matrix.GetDeterminant() < 0f;
        bone = saved.Bone;
    }

    private readonly record struct SavedScope(Matrix4x4 Matrix, int Bone);
}
