/*
 * Copies a mesh into the builder's parallel vertex lists through the current scope's matrix and
 * bone, filling in missing attributes and shifting its indices past the vertices already there.
 */
namespace Ravelin.Engine.Modelling;

public sealed partial class MeshBuilder
{
    private void Append(MeshData data)
    {
        Matrix4x4 transform = matrix;
        if (!Matrix4x4.Invert(transform, out Matrix4x4 inverse))
            throw new InvalidOperationException("Cannot add geometry inside a scope scaled to nothing");
        // The inverse transpose keeps normals square to their surfaces under uneven scale.
        Matrix4x4 normalTransform = Matrix4x4.Transpose(inverse);
        // A mirroring matrix reverses windings, so the last two indices of each triangle swap
        // below.
        bool flip = transform.GetDeterminant() < 0f;
        // An open bone scope overrides the mesh's own bones.
        bool keepBones = bone < 0 && !data.Bones.IsEmpty;
        bound |= keepBones;
        // Read before any vertex is added, or the indices would point too far.
        int first = positions.Count;
        for (int i = 0; i < data.Positions.Length; i++)
        {
            positions.Add(Vector3.Transform(data.Positions[i], transform));
            normals.Add(i < data.Normals.Length
                ? Vector3.TransformNormal(data.Normals[i], normalTransform).Normalized()
                : Vector3.Zero);
            uvs.Add(i < data.Uvs.Length ? data.Uvs[i] : new Vector2(Paint.Untextured, 0f));
            colors.Add(i < data.Colors.Length ? data.Colors[i] : Color.White);
            bones.Add(keepBones ? data.Bones[i] : (byte)Math.Max(bone, 0));
        }
        for (int i = 0; i + 2 < data.Indices.Length; i += 3)
        {
            indices.Add(first + data.Indices[i]);
            indices.Add(first + data.Indices[flip ? i + 2 : i + 1]);
            indices.Add(first + data.Indices[flip ? i + 1 : i + 2]);
        }
    }
}
