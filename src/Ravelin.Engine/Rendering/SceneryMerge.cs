namespace Ravelin.Engine.Rendering;

/// <summary>
/// Joins the meshes of scenery that will not move into one mesh per material, so that a street of a hundred pieces
/// costs a handful of draws. The pieces keep their nodes (and whatever else sits on them); only their renderers
/// are switched off, and the joined meshes hang under the root, so they move with it.
/// </summary>
public static class SceneryMerge
{
    /// <summary>Merges every active mesh renderer under the root; returns the renderers of the joined meshes.</summary>
    public static List<MeshRenderer> Merge(Node root)
    {
        var groups = new Dictionary<(Material, bool), List<MeshRenderer>>();
        var order = new List<(Material, bool)>();
        foreach (MeshRenderer renderer in root.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.Enabled || renderer.mesh is not { TriangleCount: > 0 }) continue;
            var key = (renderer.CurrentMaterial, renderer.castShadows);
            if (!groups.TryGetValue(key, out List<MeshRenderer>? members))
            {
                groups[key] = members = [];
                order.Add(key);
            }
            members.Add(renderer);
        }
        var merged = new List<MeshRenderer>();
        foreach ((Material material, bool shadows) in order)
        {
            List<MeshRenderer> members = groups[(material, shadows)];
            Mesh mesh = Join(members, root.WorldToLocal, $"{root.Name} {material.Name}");
            Node holder = root.AddChild(mesh.Name);
            holder.Layer = members[0].Node.Layer;
            merged.Add(holder.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = material, castShadows = shadows }));
            foreach (MeshRenderer member in members) member.Enabled = false;
        }
        return merged;
    }

    /// <summary>One mesh of all the members' triangles, in the space that <paramref name="worldToRoot"/> leads to.</summary>
    public static Mesh Join(IReadOnlyList<MeshRenderer> members, Matrix4x4 worldToRoot, string name)
    {
        int vertices = 0, indices = 0;
        foreach (MeshRenderer member in members)
        {
            vertices += member.mesh!.VertexCount;
            indices += member.mesh.Indices.Length;
        }
        var joined = new Mesh
        {
            Name = name,
            Positions = new Vector3[vertices],
            Normals = new Vector3[vertices],
            Uvs = new Vector2[vertices],
            Colors = new Color[vertices],
            Indices = new int[indices],
        };
        int v = 0, i = 0;
        foreach (MeshRenderer member in members)
        {
            Matrix4x4 toRoot = member.Node.LocalToWorld * worldToRoot;
            Append(joined, member.mesh!, toRoot, ref v, ref i);
        }
        joined.Changed();
        return joined;
    }

    private static void Append(Mesh into, Mesh part, Matrix4x4 toRoot, ref int v, ref int i)
    {
        Matrix4x4.Invert(toRoot, out Matrix4x4 inverse);
        Matrix4x4 normalMatrix = Matrix4x4.Transpose(inverse);
        // A mirroring transform turns clockwise triangles anticlockwise; swapping two corners turns them back.
        bool mirrored = toRoot.GetDeterminant() < 0f;
        int start = v;
        for (int k = 0; k < part.VertexCount; k++, v++)
        {
            into.Positions[v] = Vector3.Transform(part.Positions[k], toRoot);
            into.Normals[v] = k < part.Normals.Length ? Vector3.TransformNormal(part.Normals[k], normalMatrix).Normalized() : Vectors.Up;
            into.Uvs[v] = k < part.Uvs.Length ? part.Uvs[k] : new Vector2(-1f, 0f);
            into.Colors[v] = k < part.Colors.Length ? part.Colors[k] : Color.White;
        }
        for (int t = 0; t < part.Indices.Length; t += 3, i += 3)
        {
            into.Indices[i] = start + part.Indices[t];
            into.Indices[i + 1] = start + part.Indices[mirrored ? t + 2 : t + 1];
            into.Indices[i + 2] = start + part.Indices[mirrored ? t + 1 : t + 2];
        }
    }
}
