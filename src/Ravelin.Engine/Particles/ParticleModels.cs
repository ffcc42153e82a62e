/*
 * Builds the shape behind each ParticleModel value when the class is first used, and hands out
 * that same instance on every lookup. Flat kinds pass a counter-clockwise rim to ModelShape.Flat.
 * Solids pass loose triangles to ModelShape.Solid, which turns each one outward by comparing its
 * normal with the direction from the origin, so winding is free here but a solid must be convex
 * around the origin. ParticleMesh compares shapes by reference and reallocates on a change, so the
 * instances must stay shared.
 */
namespace Ravelin.Engine.Particles;

/// <summary>The low-poly shapes particles are drawn with, built once.</summary>
internal static class ParticleModels
{
    /// <summary>
    /// The order must match the ParticleModel members, because Of uses the enum's number as the
    /// index.
    /// </summary>
    private static readonly ModelShape[] shapes =
    [
        Quad(), Star(), Streak(), Puff(), Cube(), Shard(), Coin(), Crystal(),
    ];

    public static ModelShape Of(ParticleModel model) => shapes[(int)model];

    private static ModelShape Quad() => ModelShape.Flat(new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f), new(-0.5f, -0.5f));

    /// <summary>
    /// Sixteen rim points, 22.5 degrees apart, alternate between tip radius 0.5 and notch radius
    /// 0.2. The outline is concave, yet a fan from the centre still covers it without overlap.
    /// </summary>
    private static ModelShape Star()
    {
        const int Points = 8;
        var rim = new Vector2[Points * 2];
        for (int i = 0; i < rim.Length; i++)
        {
            float radius = i % 2 == 0 ? 0.5f : 0.2f;
            float angle = MathF.Tau * i / rim.Length;
            rim[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return ModelShape.Flat(rim);
    }

    /// <summary>Along x: a short sharp head ahead of the particle and a long tail behind, which the speed stretches.</summary>
    private static ModelShape Streak() => ModelShape.Flat(new(0.5f, 0f), new(0f, 0.12f), new(-1f, 0f), new(0f, -0.12f));

    private static ModelShape Puff()
    {
        // An icosahedron: twelve corners on three golden rectangles.
        float g = (1f + MathF.Sqrt(5f)) / 2f;
        Vector3[] v =
        [
            new(-1, g, 0), new(1, g, 0), new(-1, -g, 0), new(1, -g, 0),
            new(0, -1, g), new(0, 1, g), new(0, -1, -g), new(0, 1, -g),
            new(g, 0, -1), new(g, 0, 1), new(-g, 0, -1), new(-g, 0, 1),
        ];
        // Corners start at length sqrt(1 + g * g), about 1.902, so a factor of about 0.263 puts
        // them at radius 0.5.
        float scale = 0.5f / new Vector3(1f, g, 0f).Length();
        for (int i = 0; i < v.Length; i++) v[i] *= scale;
        int[] faces =
        [
            0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
            3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
        ];
        var triangles = new (Vector3, Vector3, Vector3)[faces.Length / 3];
        for (int t = 0; t < triangles.Length; t++) triangles[t] = (v[faces[t * 3]], v[faces[t * 3 + 1]], v[faces[t * 3 + 2]]);
        return ModelShape.Solid(triangles);
    }

    private static ModelShape Cube()
    {
        var triangles = new List<(Vector3, Vector3, Vector3)>();
        for (int axis = 0; axis < 3; axis++)
            for (int side = -1; side <= 1; side += 2)
            {
                // The face centre n sits half a unit along one axis, while u and w span the other
                // two; axis 2 wraps round to 0 and 1.
                Vector3 n = Axis(axis) * side * 0.5f, u = Axis((axis + 1) % 3) * 0.5f, w = Axis((axis + 2) % 3) * 0.5f;
                triangles.Add((n - u - w, n + u - w, n + u + w));
                triangles.Add((n - u - w, n + u + w, n - u + w));
            }
        return ModelShape.Solid([.. triangles]);
    }

    /// <summary>
    /// A tetrahedron whose front lies at z -0.03 and whose tip is at 0.06, which keeps the origin
    /// inside as Solid needs.
    /// </summary>
    private static ModelShape Shard()
    {
        Vector3 a = new(0f, 0.55f, -0.03f), b = new(-0.35f, -0.3f, -0.03f), c = new(0.4f, -0.35f, -0.03f);
        Vector3 back = new(0.02f, -0.02f, 0.06f);
        return ModelShape.Solid((a, b, c), (a, b, back), (b, c, back), (c, a, back));
    }

    private static ModelShape Coin()
    {
        const int Sides = 8;
        const float HalfThickness = 0.07f;
        var top = new Vector3(0f, HalfThickness, 0f);
        var triangles = new List<(Vector3, Vector3, Vector3)>();
        for (int i = 0; i < Sides; i++)
        {
            // At the last side, i + 1 equals Sides and the angle is a full turn, which closes the
            // ring.
            Vector3 r0 = Rim(i, Sides), r1 = Rim(i + 1, Sides);
            triangles.Add((top, r0 + top, r1 + top));
            triangles.Add((-top, r0 - top, r1 - top));
            triangles.Add((r0 - top, r0 + top, r1 + top));
            triangles.Add((r0 - top, r1 + top, r1 - top));
        }
        return ModelShape.Solid([.. triangles]);
    }

    private static ModelShape Crystal()
    {
        Vector3 up = new(0f, 0.5f, 0f);
        var triangles = new List<(Vector3, Vector3, Vector3)>();
        for (int i = 0; i < 4; i++)
        {
            // Rim's radius of 0.5 is halved to 0.25, making the crystal twice as tall as it is
            // wide.
            Vector3 r0 = Rim(i, 4) * 0.5f, r1 = Rim(i + 1, 4) * 0.5f;
            triangles.Add((up, r0, r1));
            triangles.Add((-up, r0, r1));
        }
        return ModelShape.Solid([.. triangles]);
    }

    private static Vector3 Rim(int i, int count)
    {
        float angle = MathF.Tau * i / count;
        return new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * 0.5f;
    }

    private static Vector3 Axis(int i) => i == 0 ? Vectors.Right : i == 1 ? Vectors.Up : Vectors.Forward;
}
