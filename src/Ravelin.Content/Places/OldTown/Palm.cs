/*
 * Adds a palm to a mesh builder by sweeping a ring along a curved trunk line, then setting fronds
 * around the line's last point, each made of two flat outlines joined at a bend.
 */
namespace Ravelin.Content.Places.OldTown;

/// <summary>A palm leaning along +x, its trunk tapering and its fronds drooping.</summary>
public static class Palm
{
    private static readonly Vector2[] frondBase = [new(0f, 0f), new(0.4f, 0.26f), new(1.2f, 0.32f), new(1.2f, -0.32f), new(0.4f, -0.26f)];
    private static readonly Vector2[] frondTip = [new(0f, 0.32f), new(0.7f, 0.22f), new(1.5f, 0f), new(0.7f, -0.22f), new(0f, -0.32f)];

    private const int Fronds = 7;

    public static void Build(MeshBuilder m, float height)
    {
        // Only y scales with the height; the top stays 1.3 out along x, so a shorter palm leans
        // more steeply.
        Vector3[] trunk = [new(0f, 0f, 0f), new(0.25f, height * 0.35f, 0f), new(0.7f, height * 0.7f, 0f), new(1.3f, height, 0f)];
        Vector2[] ring = new Vector2[7];
        for (int i = 0; i < ring.Length; i++) ring[i] = new Vector2(MathF.Cos(i * MathF.Tau / 7f), MathF.Sin(i * MathF.Tau / 7f)) * 0.24f;
        m.Sweep(ring, trunk, OldTownPaints.Bark, endScale: 0.55f);
        for (int i = 0; i < Fronds; i++)
        {
            using (m.Offset(trunk[^1]))
            using (m.Rotate(yaw: i * 360f / Fronds + 10f))
                Frond(m, i % 2 == 0 ? OldTownPaints.Leaf : OldTownPaints.LeafDark, droop: 30f + i % 3 * 12f);
        }
    }

    /// <summary>A frond along +x in two flat pieces, the outer one bent down by <paramref name="droop"/> degrees.</summary>
    private static void Frond(MeshBuilder m, Paint paint, float droop)
    {
        using (m.Rotate(roll: 12f))
        {
            using (m.Rotate(pitch: 90f)) m.Extrude(frondBase, depth: 0.05f, paint);
            // Starts 0.02 inside the inner piece, which ends at 1.2, so the bend leaves no gap.
            // The roll adds to the outer 12 degrees: a droop of 30 ends 18 below level.
            using (m.Offset(1.18f, 0f, 0f))
            using (m.Rotate(roll: -droop))
            using (m.Rotate(pitch: 90f))
                m.Extrude(frondTip, depth: 0.05f, paint);
        }
    }
}
