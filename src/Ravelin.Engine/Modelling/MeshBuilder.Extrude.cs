namespace Ravelin.Engine.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A flat outline in the xy plane (x right, y up; concave allowed, either winding) pushed into a slab
    /// <paramref name="depth"/> thick, centred on z = 0 around <paramref name="center"/>. A bevel chamfers both rims.
    /// </summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, Paint paint, float bevel = 0f,
        Vector3 center = default)
    {
        if (outline.Length < 3) throw new ArgumentException("An outline needs three corners or more", nameof(outline));
        Vector2[] rim = Outline.CounterClockwise(outline);
        float half = MathF.Abs(depth) * 0.5f;
        float cut = Math.Clamp(bevel, 0f, half * MaxBevelShare);
        if (cut <= 0f) return Loft([Ring(rim, -half, center), Ring(rim, half, center)], paint);
        Vector2[] inset = Outline.Inset(rim, cut);
        return Loft([
            Ring(inset, -half, center), Ring(rim, cut - half, center), Ring(rim, half - cut, center), Ring(inset, half, center),
        ], paint);
    }

    private static Vector3[] Ring(Vector2[] outline, float z, Vector3 center)
    {
        var ring = new Vector3[outline.Length];
        for (int i = 0; i < outline.Length; i++) ring[i] = center + new Vector3(outline[i].X, outline[i].Y, z);
        return ring;
    }
}
