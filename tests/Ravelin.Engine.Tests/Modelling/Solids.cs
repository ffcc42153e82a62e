namespace Ravelin.Engine.Tests.Modelling;

/// <summary>Measures built meshes: volume, closure and whether each triangle's winding agrees with its normal.</summary>
internal static class Solids
{
    /// <summary>Positive for a closed mesh whose triangles run clockwise seen from outside.</summary>
    public static float Volume(Mesh mesh)
    {
        double sum = 0;
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            Vector3 a = mesh.Positions[mesh.Indices[t]], b = mesh.Positions[mesh.Indices[t + 1]], c = mesh.Positions[mesh.Indices[t + 2]];
            sum += Vector3.Dot(a, Vector3.Cross(b, c));
        }
        return (float)(sum / 6);
    }

    /// <summary>The area vectors of a closed surface cancel out; a missing or flipped face leaves a remainder.</summary>
    public static float OpenArea(Mesh mesh)
    {
        Vector3 sum = Vector3.Zero;
        for (int t = 0; t < mesh.Indices.Length; t += 3) sum += AreaVector(mesh, t);
        return sum.Length();
    }

    /// <summary>Triangles whose corners do not all carry the triangle's own face normal.</summary>
    public static int MiswoundTriangles(Mesh mesh)
    {
        int wrong = 0;
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            Vector3 face = Vector3.Normalize(AreaVector(mesh, t));
            for (int k = 0; k < 3; k++)
                if (Vector3.Dot(mesh.Normals[mesh.Indices[t + k]], face) < 0.99f) { wrong++; break; }
        }
        return wrong;
    }

    /// <summary>Vertices of a convex solid whose normal points back toward its centre.</summary>
    public static int InwardNormals(Mesh mesh, Vector3 center)
    {
        int wrong = 0;
        for (int i = 0; i < mesh.VertexCount; i++)
            if (Vector3.Dot(mesh.Normals[i], mesh.Positions[i] - center) <= 0f) wrong++;
        return wrong;
    }

    private static Vector3 AreaVector(Mesh mesh, int t)
    {
        Vector3 a = mesh.Positions[mesh.Indices[t]], b = mesh.Positions[mesh.Indices[t + 1]], c = mesh.Positions[mesh.Indices[t + 2]];
        return Vector3.Cross(b - a, c - a);
    }
}
