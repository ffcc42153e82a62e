namespace Ravelin.Engine.Modelling;

public sealed partial class MeshBuilder
{
    public const int DefaultSegments = 10;
    public const int DefaultRings = 6;

    /// <summary>The most sides a round solid may have; past this it is no longer low-poly.</summary>
    private const int MaxSegments = 64;

    /// <summary>
    /// An upright cylinder standing on <paramref name="bottom"/>, tapered when <paramref name="topRadius"/> differs
    /// from <paramref name="radius"/> (0 makes a cone). Sides are faceted; one flat side faces +z and one -z.
    /// </summary>
    public CylinderPart Cylinder(float radius, float height, Paint paint, int segments = DefaultSegments,
        float? topRadius = null, Vector3 bottom = default, bool caps = true)
    {
        segments = Math.Clamp(segments, 3, MaxSegments);
        var part = new CylinderPart(this, matrix, bottom, radius, topRadius ?? radius, height, segments);
        Frustum(bottom, radius, bottom + new Vector3(0f, height, 0f), topRadius ?? radius, segments, paint, caps);
        return part;
    }

    /// <summary>A low sphere of <paramref name="rings"/> bands from pole to pole, each of <paramref name="segments"/> faces.</summary>
    public MeshBuilder Sphere(float radius, Paint paint, Vector3 center = default, int segments = DefaultSegments,
        int rings = DefaultRings)
    {
        segments = Math.Clamp(segments, 3, MaxSegments);
        rings = Math.Clamp(rings, 2, MaxSegments);
        for (int ring = 0; ring < rings; ring++)
        {
            float upper = MathF.PI * ring / rings, lower = MathF.PI * (ring + 1) / rings;
            for (int i = 0; i < segments; i++)
            {
                float left = SegmentAngle(i, segments), right = SegmentAngle(i + 1, segments);
                SolidFace([
                    center + OnSphere(upper, left) * radius, center + OnSphere(upper, right) * radius,
                    center + OnSphere(lower, right) * radius, center + OnSphere(lower, left) * radius,
                ], center, paint);
            }
        }
        return this;
    }

    internal void Frustum(Vector3 bottom, float bottomRadius, Vector3 top, float topRadius, int segments, Paint paint,
        bool caps)
    {
        Vector3 inside = (bottom + top) * 0.5f;
        for (int i = 0; i < segments; i++)
        {
            Vector3 from = AroundY(SegmentAngle(i, segments)), to = AroundY(SegmentAngle(i + 1, segments));
            SolidFace([bottom + from * bottomRadius, bottom + to * bottomRadius, top + to * topRadius, top + from * topRadius],
                inside, paint);
        }
        if (!caps) return;
        Span<Vector3> lid = segments <= StackCorners ? stackalloc Vector3[segments] : new Vector3[segments];
        for (int i = 0; i < segments; i++) lid[i] = bottom + AroundY(SegmentAngle(i, segments)) * bottomRadius;
        SolidFace(lid, inside, paint);
        for (int i = 0; i < segments; i++) lid[i] = top + AroundY(SegmentAngle(i, segments)) * topRadius;
        SolidFace(lid, inside, paint);
    }

    /// <summary>Corners sit half a step off the axes, so a flat side faces each axis and the solid mirrors cleanly.</summary>
    private static float SegmentAngle(int index, int segments) => (index + 0.5f) * MathF.Tau / segments;

    private static Vector3 AroundY(float angle) => new(MathF.Sin(angle), 0f, MathF.Cos(angle));

    private static Vector3 OnSphere(float fromTop, float around) =>
        new(MathF.Sin(fromTop) * MathF.Sin(around), MathF.Cos(fromTop), MathF.Sin(fromTop) * MathF.Cos(around));
}
