using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Freight;

/// <summary>
/// One stretch of the canyon floor as the train passes it, <see cref="Length"/> long along +z: the track under the
/// train and a spare one beside it, sand and scrub, and sandstone walls in stepped bands either side. The walls'
/// heights and the clutter follow the stretch's look, so that stretches laid in a row never repeat side by side.
/// </summary>
public static class CanyonStretch
{
    public const float Length = 15f;

    /// <summary>The canyon walls start this far out from the track.</summary>
    private const float WallX = 15f;

    private const float FloorHalfWidth = 60f;
    private const float SpareTrackX = -8.5f;
    private const float SleeperPitch = 1.25f;
    private const float Gauge = 1.56f;

    public static Node Build(Node parent, string name, int look)
    {
        Node stretch = parent.AddChild(name);
        OldTownMeshes.Show(stretch, "Floor", OldTownMeshes.Made($"Canyon floor {look % 2}", m => Floor(m, look)), Vector3.Zero,
            solid: false, castShadows: false);
        OldTownMeshes.Show(stretch, "Canyon", OldTownMeshes.Made($"Canyon {look}", m => Sides(m, look)), Vector3.Zero, solid: false);
        ScrollingGround.Floor(stretch, 2f * WallX, Length);
        return stretch;
    }

    private static void Floor(MeshBuilder m, int look)
    {
        m.Box(new Vector3(2f * FloorHalfWidth, 0.2f, Length), FreightPaints.Sand, new Vector3(0f, -0.1f, Length * 0.5f));
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * 9f + look % 2 * 3f + 4f;
            m.Box(new Vector3(3.5f, 0.04f, Length * 0.7f), FreightPaints.SandDark, new Vector3(x, 0.01f, Length * (0.3f + i * 0.2f)));
        }
        Track(m, 0f);
        Track(m, SpareTrackX);
    }

    /// <summary>Ballast, sleepers and two rails down the stretch at <paramref name="x"/>.</summary>
    private static void Track(MeshBuilder m, float x)
    {
        m.Box(new Vector3(3.6f, 0.3f, Length), FreightPaints.Ballast, new Vector3(x, 0.05f, Length * 0.5f), bevel: 0.1f);
        for (float z = SleeperPitch * 0.5f; z < Length; z += SleeperPitch)
            m.Box(new Vector3(2.6f, 0.14f, 0.32f), FreightPaints.Sleeper, new Vector3(x, 0.25f, z));
        for (float side = -1f; side <= 1f; side += 2f)
        {
            m.Box(new Vector3(0.14f, 0.16f, Length), FreightPaints.Rail, new Vector3(x + side * Gauge * 0.5f, 0.38f, Length * 0.5f));
            m.Box(new Vector3(0.16f, 0.04f, Length), FreightPaints.RailTop, new Vector3(x + side * Gauge * 0.5f, 0.47f, Length * 0.5f));
        }
    }

    /// <summary>Both sides: the walls, with boulders, cacti and scrub at their feet and a telegraph pole by the track.</summary>
    private static void Sides(MeshBuilder m, int look)
    {
        for (float side = -1f; side <= 1f; side += 2f)
        {
            int wall = look * 2 + (side > 0f ? 1 : 0);
            Wall(m, side, wall);
            Boulders(m, side, wall);
            Cactus(m, new Vector3(side * (WallX - 3.5f - wall % 3), 0f, 3f + wall % 4 * 2.5f), 1.6f + wall % 3 * 0.5f);
            Scrub(m, new Vector3(side * (6f + wall % 5), 0f, 10f - wall % 3 * 2f));
        }
        TelegraphPole(m, new Vector3(5.2f, 0f, 7.5f));
    }

    /// <summary>
    /// A wall of sandstone in tiers that step back as they rise, each tier a band of its own colour; the tiers' faces
    /// jut in and out a little from stretch to stretch, as weathered rock does.
    /// </summary>
    private static void Wall(MeshBuilder m, float side, int look)
    {
        float x = WallX + look % 3 * 0.8f;
        float top = 0f;
        for (int tier = 0; tier < 4; tier++)
        {
            float height = 5f + (look + tier) % 3 * 2.2f;
            float depth = 40f;
            float face = x + tier * 3.2f + (look * 7 + tier) % 4 * 0.5f;
            Paint paint = FreightPaints.Stratum(look + tier);
            m.Box(new Vector3(depth, height, Length + 0.02f), paint, new Vector3(side * (face + depth * 0.5f), top + height * 0.5f, Length * 0.5f));
            m.Box(new Vector3(0.4f, 0.5f, Length + 0.02f), paint.Color.Shade(-0.1f), new Vector3(side * (face - 0.1f), top + height * 0.35f, Length * 0.5f));
            top += height;
        }
    }

    private static void Boulders(MeshBuilder m, float side, int look)
    {
        for (int i = 0; i < 3; i++)
        {
            float size = 1.2f + (look + i) % 3 * 0.7f;
            var at = new Vector3(side * (WallX - 1.2f - i % 2 * 1.5f), size * 0.4f, 2f + i * 5f + look % 3);
            using (m.Offset(at))
            using (m.Rotate(pitch: 8f * i, yaw: 23f * (look + i), roll: 6f))
                m.Box(new Vector3(size * 1.3f, size, size), FreightPaints.Stratum(look + i + 2), bevel: size * 0.2f);
        }
    }

    /// <summary>A saguaro: a ribbed trunk with an arm either side, raised at the elbow.</summary>
    private static void Cactus(MeshBuilder m, Vector3 at, float height)
    {
        using (m.Offset(at))
        {
            m.Cylinder(0.32f, height * 1.5f, FreightPaints.Cactus, segments: 8, topRadius: 0.26f);
            for (float side = -1f; side <= 1f; side += 2f)
            {
                float y = height * (side > 0f ? 0.7f : 0.5f);
                m.Box(new Vector3(0.7f, 0.36f, 0.36f), FreightPaints.Cactus, new Vector3(side * 0.45f, y, 0f), bevel: 0.1f);
                m.Cylinder(0.18f, height * 0.55f, FreightPaints.Cactus, segments: 6, topRadius: 0.15f, bottom: new Vector3(side * 0.72f, y, 0f));
            }
        }
    }

    private static void Scrub(MeshBuilder m, Vector3 at)
    {
        m.Sphere(0.7f, FreightPaints.Scrub, center: at + new Vector3(0f, 0.35f, 0f), segments: 6, rings: 3);
        m.Sphere(0.5f, FreightPaints.ScrubDark, center: at + new Vector3(0.6f, 0.25f, 0.3f), segments: 6, rings: 3);
    }

    /// <summary>A pole with its crossbar and glass insulators; the wire runs on from pole to pole along the track.</summary>
    private static void TelegraphPole(MeshBuilder m, Vector3 at)
    {
        const float Height = 6.5f;
        m.Cylinder(0.14f, Height, FreightPaints.Pole, segments: 6, bottom: at);
        m.Box(new Vector3(1.8f, 0.14f, 0.14f), FreightPaints.Pole, at + new Vector3(0f, Height - 0.5f, 0f));
        for (float x = -0.7f; x <= 0.7f; x += 1.4f)
        {
            m.Cylinder(0.07f, 0.18f, FreightPaints.Insulator, segments: 6, bottom: at + new Vector3(x, Height - 0.43f, 0f));
            m.Box(new Vector3(0.03f, 0.03f, Length), FreightPaints.Steel, at + new Vector3(x, Height - 0.3f, 0f));
        }
    }
}
