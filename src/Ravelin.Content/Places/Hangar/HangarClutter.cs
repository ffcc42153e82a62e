/*
 * Each method adds painted primitives to the MeshBuilder it is given and keeps no state of its
 * own. HangarHall.Gear opens an offset or rotation scope and calls a builder inside it, so the
 * piece lands at that spot in the bay's gear mesh. Boxes are placed by their centres and upright
 * cylinders by their bottoms, so heights here are worked out from the floor at y = 0.
 */
namespace Ravelin.Content.Places.Hangar;

/// <summary>
/// What stands along the hangar's walls, out of the fight: shipping containers, stacked crates, drums, a tool chest,
/// a fuel bowser and stairs up to the gallery. Each builder stands its piece on the floor at the scope's origin.
/// </summary>
public static class HangarClutter
{
    public static void Container(MeshBuilder m, Paint paint, Paint trim)
    {
        m.Box(new Vector3(2.5f, 2.6f, 6f), paint, new Vector3(0f, 1.3f, 0f), bevel: 0.05f);
        // Eleven ribs run from z = -2.5 to 2.5. Each is 0.06 wider than the body, so it stands
        // 0.03 proud on both sides instead of sharing the wall's plane.
        for (int i = -5; i <= 5; i++)
            m.Box(new Vector3(2.56f, 2.4f, 0.12f), trim, new Vector3(0f, 1.3f, i * 0.5f), bevel: 0.02f);
        m.Box(new Vector3(2.6f, 0.14f, 6.1f), trim, new Vector3(0f, 2.6f, 0f), bevel: 0.03f);
    }

    public static void Crates(MeshBuilder m)
    {
        (float X, float Y, float Z, float Size)[] stack = [(0f, 0f, 0f, 1.2f), (1.3f, 0f, 0.2f, 1.2f), (0.6f, 1.2f, 0.1f, 1.1f), (-1.2f, 0f, -0.3f, 0.9f)];
        // Y is a crate's underside, so half its size is added to find the centre: the third, at
        // 1.2, rests across the two 1.2 crates below.
        foreach (var (x, y, z, size) in stack)
        {
            m.Box(new Vector3(size), HangarPaints.Orange, new Vector3(x, y + size * 0.5f, z), bevel: 0.05f);
            m.Box(new Vector3(size * 1.02f, size * 0.16f, size * 1.02f), HangarPaints.Steel, new Vector3(x, y + size * 0.5f, z), bevel: 0.02f);
        }
    }

    public static void Drums(MeshBuilder m)
    {
        (float X, float Z)[] drums = [(0f, 0f), (0.75f, 0.2f), (0.3f, 0.8f), (-0.6f, 0.5f)];
        foreach (var (x, z) in drums)
            m.Cylinder(0.34f, 1f, HangarPaints.Teal, segments: 10, bottom: new Vector3(x, 0f, z))
                .Band(at: 0.25f, HangarPaints.TealDark, width: 0.06f).Band(at: 0.75f, HangarPaints.TealDark, width: 0.06f);
    }

    public static void ToolChest(MeshBuilder m)
    {
        m.Box(new Vector3(1.8f, 1.1f, 0.7f), HangarPaints.Blue, new Vector3(0f, 0.6f, 0f), bevel: 0.05f);
        for (int row = 0; row < 4; row++)
            m.Box(new Vector3(1.7f, 0.04f, 0.72f), HangarPaints.SteelLight, new Vector3(0f, 0.3f + row * 0.22f, 0f));
        m.Box(new Vector3(1.9f, 0.08f, 0.8f), HangarPaints.Steel, new Vector3(0f, 1.18f, 0f), bevel: 0.02f);
        foreach (float x in new[] { -0.8f, 0.8f })
            m.Cylinder(0.06f, 0.08f, HangarPaints.Rubber, segments: 6, bottom: new Vector3(x, 0f, 0f));
    }

    /// <summary>A tanker on wheels, the hangar's fuel, in yellow with a dark tank band.</summary>
    public static void Bowser(MeshBuilder m)
    {
        m.Box(new Vector3(2f, 1.4f, 1.8f), HangarPaints.Lane, new Vector3(0f, 1.1f, 2f), bevel: 0.1f);
        m.Box(new Vector3(1.8f, 0.5f, 0.1f), HangarPaints.Window, new Vector3(0f, 1.5f, 2.9f));
        using (m.Offset(0f, 1.4f, -1.5f))
        using (m.Rotate(pitch: 90f))
            m.Cylinder(0.85f, 3.4f, HangarPaints.SteelLight, segments: 12).Band(at: 0.5f, HangarPaints.Lane, width: 0.2f);
        // Hubs sit at 0.4, the tyre's radius, so the tyres touch the floor. The roll lays each
        // axle across the vehicle, and starting at -0.15 centres the 0.3 width on the hub.
        foreach (float side in new[] { -1f, 1f })
            foreach (float z in new[] { -2.4f, -0.5f, 2f })
                using (m.Offset(side * 0.95f, 0.4f, z))
                using (m.Rotate(roll: 90f))
                    m.Cylinder(0.4f, 0.3f, HangarPaints.Rubber, segments: 10, bottom: new Vector3(0f, -0.15f, 0f));
    }

    /// <summary>Steel stairs rising along +z to a landing, with a yellow rail.</summary>
    public static void Stairs(MeshBuilder m, float height)
    {
        // Rounds down to whole 0.3 rises: height 4 gives 13 treads, the last at 3.9, and the
        // landing at 4 makes up the rest. Below 0.3 there are no treads, but the landing is still
        // built.
        int steps = (int)(height / 0.3f);
        for (int i = 0; i < steps; i++)
            m.Box(new Vector3(1.2f, 0.08f, 0.34f), HangarPaints.Steel, new Vector3(0f, 0.3f * (i + 1), 0.3f * i), bevel: 0.01f);
        m.Box(new Vector3(1.6f, 0.12f, 2f), HangarPaints.Steel, new Vector3(0f, height, steps * 0.3f + 0.8f), bevel: 0.02f);
        // Treads rise and advance by 0.3 alike, hence 45 degrees; height * 1.45 slightly exceeds
        // the slope's length of about height * 1.414.
        using (m.Offset(0.65f, 0f, 0f))
        using (m.Rotate(pitch: -45f))
            m.Box(new Vector3(0.06f, 0.06f, height * 1.45f), HangarPaints.Lane, new Vector3(0f, 0.9f, height * 0.72f));
        foreach (float z in new[] { 0f, steps * 0.3f + 1.6f })
            m.Cylinder(0.08f, height, HangarPaints.SteelLight, segments: 6, bottom: new Vector3(0.6f, 0f, z));
    }
}
