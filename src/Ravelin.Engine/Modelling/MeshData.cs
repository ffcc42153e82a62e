namespace Ravelin.Engine.Modelling;

/// <summary>The arrays of a mesh or a builder, seen without copying.</summary>
internal readonly ref struct MeshData(
    ReadOnlySpan<Vector3> positions,
    ReadOnlySpan<Vector3> normals,
    ReadOnlySpan<Vector2> uvs,
    ReadOnlySpan<Color> colors,
    ReadOnlySpan<byte> bones,
    ReadOnlySpan<int> indices)
{
    public readonly ReadOnlySpan<Vector3> Positions = positions;
    public readonly ReadOnlySpan<Vector3> Normals = normals;
    public readonly ReadOnlySpan<Vector2> Uvs = uvs;
    public readonly ReadOnlySpan<Color> Colors = colors;

    /// <summary>Empty for geometry that is not bound to bones.</summary>
    public readonly ReadOnlySpan<byte> Bones = bones;

    public readonly ReadOnlySpan<int> Indices = indices;
}
