namespace Ravelin.Engine.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>Faces smaller than this (in squared units of doubled area) are dropped: they would never show.</summary>
    private const float NegligibleArea = 1e-14f;

    /// <summary>Corners closer than this (squared) are one corner, so a cone's tip closes its sides as triangles.</summary>
    private const float SameCorner = 1e-12f;

    /// <summary>Faces with more corners than this are gathered on the heap instead of the stack.</summary>
    private const int StackCorners = 64;

    /// <summary>A flat triangle, clockwise seen from outside.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint) => Polygon([a, b, c], paint);

    /// <summary>A flat quad, clockwise seen from outside.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint) => Polygon([a, b, c, d], paint);

    /// <summary>A flat convex polygon, its corners clockwise seen from outside.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, Paint paint)
    {
        Face(corners, paint);
        return this;
    }

    /// <summary>A face of a convex solid, turned so that it faces away from the point <paramref name="inside"/>.</summary>
    private void SolidFace(ReadOnlySpan<Vector3> corners, Vector3 inside, Paint paint)
    {
        if (Vector3.Dot(AreaVector(corners), Centroid(corners) - inside) >= 0f)
        {
            Face(corners, paint);
            return;
        }
        Span<Vector3> reversed = corners.Length <= StackCorners ? stackalloc Vector3[corners.Length] : new Vector3[corners.Length];
        corners.CopyTo(reversed);
        reversed.Reverse();
        Face(reversed, paint);
    }

    private void Face(ReadOnlySpan<Vector3> corners, Paint paint)
    {
        int count = corners.Length;
        Span<Vector3> placed = count <= StackCorners ? stackalloc Vector3[count] : new Vector3[count];
        PlaceCorners(corners, matrix, placed);
        if (inverted) placed.Reverse();
        EmitPlaced(placed, paint);
    }

    private static void PlaceCorners(ReadOnlySpan<Vector3> corners, Matrix4x4 transform, Span<Vector3> into)
    {
        for (int i = 0; i < corners.Length; i++) into[i] = Vector3.Transform(corners[i], transform);
    }

    /// <summary>Adds a face already in mesh space as one fan that shares its corners.</summary>
    private void EmitPlaced(Span<Vector3> corners, Paint paint)
    {
        int count = MergeRepeatedCorners(corners);
        if (count < 3) return;
        ReadOnlySpan<Vector3> face = corners[..count];
        Vector3 area = AreaVector(face);
        if (area.LengthSquared() < NegligibleArea) return;
        Vector3 normal = Vector3.Normalize(area);
        int first = positions.Count;
        foreach (Vector3 corner in face) AddVertex(corner, normal, paint);
        for (int i = 1; i < count - 1; i++)
        {
            if (Vector3.Cross(face[i] - face[0], face[i + 1] - face[0]).LengthSquared() < NegligibleArea) continue;
            indices.Add(first);
            indices.Add(first + i);
            indices.Add(first + i + 1);
        }
    }

    private static int MergeRepeatedCorners(Span<Vector3> corners)
    {
        int count = 0;
        foreach (Vector3 corner in corners)
            if (count == 0 || Vector3.DistanceSquared(corner, corners[count - 1]) > SameCorner) corners[count++] = corner;
        while (count > 1 && Vector3.DistanceSquared(corners[count - 1], corners[0]) <= SameCorner) count--;
        return count;
    }

    /// <summary>Twice the area, along the normal of a face whose corners run clockwise seen from its front.</summary>
    internal static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 1; i < corners.Length - 1; i++) sum += Vector3.Cross(corners[i] - corners[0], corners[i + 1] - corners[0]);
        return sum;
    }

    private static Vector3 Centroid(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 corner in corners) sum += corner;
        return sum / corners.Length;
    }

    /// <summary>A flat face cut into given triangles, for outlines that are not convex.</summary>
    private void TriangulatedFace(ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> triangles, bool reverse, Paint paint)
    {
        int count = corners.Length;
        Span<Vector3> placed = count <= StackCorners ? stackalloc Vector3[count] : new Vector3[count];
        PlaceCorners(corners, matrix, placed);
        EmitTriangles(placed, triangles, reverse ^ inverted, paint);
    }

    private void EmitTriangles(ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> triangles, bool reverse, Paint paint)
    {
        Vector3 area = TrianglesArea(corners, triangles);
        if (area.LengthSquared() < NegligibleArea) return;
        Vector3 normal = Vector3.Normalize(reverse ? -area : area);
        int first = positions.Count;
        foreach (Vector3 corner in corners) AddVertex(corner, normal, paint);
        for (int t = 0; t + 2 < triangles.Length; t += 3)
        {
            indices.Add(first + triangles[t]);
            indices.Add(first + triangles[reverse ? t + 2 : t + 1]);
            indices.Add(first + triangles[reverse ? t + 1 : t + 2]);
        }
    }

    private static Vector3 TrianglesArea(ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> triangles)
    {
        Vector3 sum = Vector3.Zero;
        for (int t = 0; t + 2 < triangles.Length; t += 3)
        {
            Vector3 a = corners[triangles[t]];
            sum += Vector3.Cross(corners[triangles[t + 1]] - a, corners[triangles[t + 2]] - a);
        }
        return sum;
    }
}
