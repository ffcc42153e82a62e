namespace Ravelin.Engine.Rendering;

/// <summary>The six planes around what a camera sees, for skipping what lies wholly outside.</summary>
public readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top, near, far;

    /// <summary>The planes of a world-to-clip matrix (points as row vectors, clip depth from -w to w).</summary>
    public Frustum(Matrix4x4 worldToClip)
    {
        Matrix4x4 m = worldToClip;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = w + x;
        right = w - x;
        bottom = w + y;
        top = w - y;
        near = w + z;
        far = w - z;
    }

    public bool Intersects(Bounds box) =>
        Inside(left, box) && Inside(right, box) && Inside(bottom, box) && Inside(top, box) && Inside(near, box)
        && Inside(far, box);

    /// <summary>
    /// Whether any of the room that a box passes through on its way along <paramref name="sweep"/> may be seen: the
    /// box's shadow, when the sweep runs with the sunlight as far as a shadow reaches.
    /// </summary>
    public bool IntersectsSwept(Bounds box, Vector3 sweep) =>
        Inside(left, box, sweep) && Inside(right, box, sweep) && Inside(bottom, box, sweep) && Inside(top, box, sweep)
        && Inside(near, box, sweep) && Inside(far, box, sweep);

    private static bool Inside(Vector4 plane, Bounds box) => Inside(plane, box, Vector3.Zero);

    /// <summary>The box, or the same box moved by the sweep, reaches the inner side of the plane.</summary>
    private static bool Inside(Vector4 plane, Bounds box, Vector3 sweep)
    {
        var normal = new Vector3(plane.X, plane.Y, plane.Z);
        float reach = Vector3.Dot(Vector3.Abs(normal), box.Extents);
        float nearest = Vector3.Dot(normal, box.Center) + plane.W + reach;
        return MathF.Max(nearest, nearest + Vector3.Dot(normal, sweep)) >= 0f;
    }
}
