namespace Ravelin.Engine.Particles;

/// <summary>The vertices and triangles of one particle model at size 1, flat-shaded.</summary>
internal sealed class ModelShape
{
    public required Vector3[] Positions;
    public required Vector3[] Normals;
    public required int[] Indices;

    /// <summary>Flat shapes lie in x (right) and y (up) of the view; solids are turned by the particle.</summary>
    public bool FacesCamera;

    public int VertexCount => Positions.Length;

    /// <summary>
    /// A flat-shaded convex solid centred on the origin, from its triangles; each is wound clockwise seen from
    /// outside whatever order it was given in.
    /// </summary>
    public static ModelShape Solid(params (Vector3 A, Vector3 B, Vector3 C)[] triangles)
    {
        var positions = new Vector3[triangles.Length * 3];
        var normals = new Vector3[positions.Length];
        var indices = new int[positions.Length];
        for (int t = 0; t < triangles.Length; t++)
        {
            var (a, b, c) = triangles[t];
            Vector3 normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            if (Vector3.Dot(normal, a + b + c) < 0f)
            {
                (b, c) = (c, b);
                normal = -normal;
            }
            positions[t * 3] = a;
            positions[t * 3 + 1] = b;
            positions[t * 3 + 2] = c;
            normals[t * 3] = normals[t * 3 + 1] = normals[t * 3 + 2] = normal;
            indices[t * 3] = t * 3;
            indices[t * 3 + 1] = t * 3 + 1;
            indices[t * 3 + 2] = t * 3 + 2;
        }
        return new ModelShape { Positions = positions, Normals = normals, Indices = indices };
    }

    /// <summary>A flat fan around the origin through rim points given counter-clockwise, seen by a viewer along +z.</summary>
    public static ModelShape Flat(params Vector2[] rim)
    {
        var positions = new Vector3[rim.Length + 1];
        var normals = new Vector3[positions.Length];
        var indices = new int[rim.Length * 3];
        for (int i = 0; i < rim.Length; i++) positions[i + 1] = new Vector3(rim[i], 0f);
        for (int i = 0; i < normals.Length; i++) normals[i] = Vectors.Back;
        for (int i = 0; i < rim.Length; i++)
        {
            // Clockwise as the viewer sees it: centre, the next rim point, then this one.
            indices[i * 3] = 0;
            indices[i * 3 + 1] = 1 + (i + 1) % rim.Length;
            indices[i * 3 + 2] = 1 + i;
        }
        return new ModelShape { Positions = positions, Normals = normals, Indices = indices, FacesCamera = true };
    }
}
