namespace Ravelin.Engine.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>A bevel never eats more than this share of the box's smallest half-size, so the faces keep an area.</summary>
    private const float MaxBevelShare = 0.95f;

    /// <summary>
    /// A box of <paramref name="size"/> around <paramref name="center"/>. A bevel cuts every edge and corner by that
    /// much, the chunky look: 26 faces instead of 6.
    /// </summary>
    public MeshBuilder Box(Vector3 size, Paint paint, Vector3 center = default, float bevel = 0f)
    {
        Vector3 half = Vector3.Abs(size) * 0.5f;
        float cut = Math.Clamp(bevel, 0f, MinComponent(half) * MaxBevelShare);
        Vector3 inner = half - new Vector3(cut);
        BoxFaces(center, half, inner, paint);
        if (cut <= 0f) return this;
        BoxEdges(center, half, inner, paint);
        BoxCorners(center, half, inner, paint);
        return this;
    }

    private void BoxFaces(Vector3 center, Vector3 half, Vector3 inner, Paint paint)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        for (int axis = 0; axis < 3; axis++)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                int u = (axis + 1) % 3, v = (axis + 2) % 3;
                for (int k = 0; k < 4; k++)
                {
                    Vector3 p = default;
                    p[axis] = side * half[axis];
                    p[u] = (k is 0 or 1 ? -1 : 1) * inner[u];
                    p[v] = (k is 1 or 2 ? 1 : -1) * inner[v];
                    corners[k] = center + p;
                }
                SolidFace(corners, center, paint);
            }
        }
    }

    /// <summary>The slanted strips along the twelve edges, each between two faces.</summary>
    private void BoxEdges(Vector3 center, Vector3 half, Vector3 inner, Paint paint)
    {
        for (int along = 0; along < 3; along++)
        {
            int a = (along + 1) % 3, b = (along + 2) % 3;
            for (int sa = -1; sa <= 1; sa += 2)
            {
                for (int sb = -1; sb <= 1; sb += 2)
                {
                    Vector3 onA = default, onB = default;
                    onA[a] = sa * half[a];
                    onA[b] = sb * inner[b];
                    onB[a] = sa * inner[a];
                    onB[b] = sb * half[b];
                    Vector3 step = default;
                    step[along] = inner[along];
                    SolidFace([center + onA - step, center + onA + step, center + onB + step, center + onB - step], center, paint);
                }
            }
        }
    }

    /// <summary>The small triangles that close each corner.</summary>
    private void BoxCorners(Vector3 center, Vector3 half, Vector3 inner, Paint paint)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            Vector3 x = new Vector3(half.X, inner.Y, inner.Z) * sign;
            Vector3 y = new Vector3(inner.X, half.Y, inner.Z) * sign;
            Vector3 z = new Vector3(inner.X, inner.Y, half.Z) * sign;
            SolidFace([center + x, center + y, center + z], center, paint);
        }
    }

    private static float MinComponent(Vector3 v) => MathF.Min(v.X, MathF.Min(v.Y, v.Z));
}
