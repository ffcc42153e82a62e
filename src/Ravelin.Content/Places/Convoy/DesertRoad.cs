/*
 * Build hangs two meshes under one new node, Road for the ground and Roadside for what stands
 * along it, then adds a scrolling floor. The pieces are laid out from z = 0 toward Length, so a
 * caller such as ConvoyPreview sets stretches Length apart and raises the look by one each time.
 * Variety comes from remainders of the look, not from chance, and the look is expected to be zero
 * or more, since C# remainders of negative numbers are negative.
 */
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Convoy;

/// <summary>
/// One stretch of the desert highway under the hauler, <see cref="Length"/> long along +z: asphalt with its lane
/// marks, guard rails, sand going violet into the distance, dunes and a mesa or two, power pylons marching along. The
/// look number moves the clutter, so stretches in a row never repeat side by side.
/// </summary>
public static class DesertRoad
{
    public const float Length = 20f;

    private const float RoadHalfWidth = 12f;
    private const float RailX = 13.2f;
    private const float DashLength = 3f;

    public static Node Build(Node parent, string name, int look)
    {
        Node stretch = parent.AddChild(name);
        OldTownMeshes.Show(stretch, "Road", OldTownMeshes.Made($"Desert road {look % 2}", m => Road(m, look)), Vector3.Zero,
            solid: false, castShadows: false);
        OldTownMeshes.Show(stretch, "Roadside", OldTownMeshes.Made($"Roadside {look}", m => Roadside(m, look)), Vector3.Zero, solid: false);
        // The floor takes the asphalt's width, 24, not the sand's 160; both meshes above are shown
        // with solid off.
        ScrollingGround.Floor(stretch, 2f * RoadHalfWidth, Length);
        return stretch;
    }

    private static void Road(MeshBuilder m, int look)
    {
        // Heights are stepped so that surfaces don't flicker through each other: the sand's top is
        // at -0.02, the asphalt's at 0.05, and the paint's at 0.07.
        m.Box(new Vector3(160f, 0.2f, Length), ConvoyPaints.Sand, new Vector3(0f, -0.12f, Length * 0.5f));
        m.Box(new Vector3(2f * RoadHalfWidth, 0.1f, Length), ConvoyPaints.Asphalt, new Vector3(0f, 0f, Length * 0.5f));
        for (float side = -1f; side <= 1f; side += 2f)
        {
            m.Box(new Vector3(0.3f, 0.02f, Length), ConvoyPaints.LineAmber, new Vector3(side * (RoadHalfWidth - 0.6f), 0.06f, Length * 0.5f));
            for (float z = look % 2 * 2f; z < Length; z += 2f * DashLength)
                m.Box(new Vector3(0.25f, 0.02f, DashLength), ConvoyPaints.Line, new Vector3(side * 7.5f, 0.06f, z + DashLength * 0.5f));
            m.Box(new Vector3(3f, 0.03f, Length * 0.6f), ConvoyPaints.AsphaltLight, new Vector3(side * 3f + look % 3, 0.055f, Length * 0.4f));
        }
    }

    private static void Roadside(MeshBuilder m, int look)
    {
        for (float side = -1f; side <= 1f; side += 2f)
        {
            // Numbers the two sides apart, even on the left and odd on the right. Look 1 gives 2
            // and 3: the left gets neither cactus nor rock, the right a cactus at x = 19.2, z =
            // 12. Rocks need a remainder of 1 by 4, so they stand only on the right.
            int l = look * 2 + (side > 0f ? 1 : 0);
            GuardRail(m, side * RailX);
            Dunes(m, side, l);
            if (l % 3 == 0) Cactus(m, new Vector3(side * (RailX + 3f + l % 4), 0f, 6f + l % 5 * 2f));
            if (l % 4 == 1) Rock(m, new Vector3(side * (RailX + 6f), 0f, 14f), 1.2f + l % 3 * 0.4f);
        }
        if (look % 2 == 0) Pylon(m, new Vector3(-RailX - 9f, 0f, 10f));
        if (look % 4 == 3) Sign(m, new Vector3(RailX + 1.5f, 0f, 8f));
    }

    private static void GuardRail(MeshBuilder m, float x)
    {
        // Posts stand at 1, 5, 9, 13 and 17; the next stretch's first is at 21, so the spacing
        // holds across the joint while Length is a multiple of 4.
        for (float z = 1f; z < Length; z += 4f)
            m.Box(new Vector3(0.16f, 0.9f, 0.16f), ConvoyPaints.Post, new Vector3(x, 0.45f, z));
        // The sign of x moves the rail 0.1 toward the road on either side.
        m.Box(new Vector3(0.1f, 0.35f, Length), ConvoyPaints.Rail, new Vector3(x - MathF.Sign(x) * 0.1f, 0.75f, Length * 0.5f));
    }

    /// <summary>Long low dunes, then a far ridge in violet shade.</summary>
    private static void Dunes(MeshBuilder m, float side, int look)
    {
        float x = side * (24f + look % 3 * 4f);
        using (m.Offset(x, 0f, Length * 0.5f))
        using (m.Scale(new Vector3(1f, 0.35f, 1.3f)))
            m.Sphere(9f + look % 2 * 3f, ConvoyPaints.Dune, segments: 8, rings: 4);
        // The extra 0.05 makes neighbouring ridges overlap, leaving no slit at the joint.
        m.Box(new Vector3(30f, 10f + look % 4 * 3f, Length + 0.05f), ConvoyPaints.DuneFar, new Vector3(side * 58f, 4f, Length * 0.5f), bevel: 2f);
    }

    private static void Cactus(MeshBuilder m, Vector3 at)
    {
        m.Cylinder(0.3f, 2.6f, ConvoyPaints.Cactus, segments: 8, topRadius: 0.24f, bottom: at);
        // The arm reaches from -0.05 to 0.85, so it runs into both the trunk and the upright at
        // 0.8.
        m.Box(new Vector3(0.9f, 0.3f, 0.3f), ConvoyPaints.Cactus, at + new Vector3(0.4f, 1.2f, 0f), bevel: 0.08f);
        m.Cylinder(0.16f, 0.9f, ConvoyPaints.Cactus, segments: 6, bottom: at + new Vector3(0.8f, 1.2f, 0f));
    }

    private static void Rock(MeshBuilder m, Vector3 at, float size)
    {
        // Lifted by 0.4 of its size, less than half its height, so the base sinks into the sand
        // even when tilted.
        using (m.Offset(at + new Vector3(0f, size * 0.4f, 0f)))
        using (m.Rotate(pitch: 10f, yaw: 35f, roll: 6f))
            m.Box(new Vector3(size * 1.4f, size, size * 1.1f), ConvoyPaints.SandShade, bevel: size * 0.25f);
    }

    /// <summary>A power pylon: two tapering legs, cross-arms and hanging insulators; the lines run along the road.</summary>
    private static void Pylon(MeshBuilder m, Vector3 at)
    {
        const float Height = 16f;
        for (float side = -1f; side <= 1f; side += 2f)
            using (m.Offset(at + new Vector3(side * 1.2f, 0f, 0f)))
            using (m.Rotate(roll: side * 4f))
                m.Cylinder(0.25f, Height, ConvoyPaints.Post, segments: 4, topRadius: 0.12f);
        for (float y = 8f; y < Height; y += 4f)
            m.Box(new Vector3(6f - y * 0.2f, 0.25f, 0.25f), ConvoyPaints.Post, at + new Vector3(0f, y, 0f));
        // Wires are two stretches long because only even looks have a pylon: from z = 10 they span
        // -10 to 30, where the next pylon's begin.
        for (float x = -2.4f; x <= 2.4f; x += 2.4f)
            m.Box(new Vector3(0.05f, 0.05f, Length * 2f), ConvoyPaints.HazardDark, at + new Vector3(x, 13.5f, 0f));
    }

    private static void Sign(MeshBuilder m, Vector3 at)
    {
        for (float x = -1.2f; x <= 1.2f; x += 2.4f)
            m.Box(new Vector3(0.15f, 4f, 0.15f), ConvoyPaints.Post, at + new Vector3(x, 2f, 0f));
        m.Box(new Vector3(3.4f, 1.8f, 0.12f), Color.Hex("#2F7D5A"), at + new Vector3(0f, 4f, 0f), bevel: 0.06f);
        // The stripes are 0.02 deeper than the board, so they show on both faces.
        m.Box(new Vector3(2.6f, 0.2f, 0.14f), ConvoyPaints.Line, at + new Vector3(0f, 4.3f, 0f));
        m.Box(new Vector3(1.6f, 0.2f, 0.14f), ConvoyPaints.Line, at + new Vector3(-0.4f, 3.7f, 0f));
    }
}
