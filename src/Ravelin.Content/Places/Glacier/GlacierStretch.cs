using Ravelin.Content.Places.Hangar;
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Glacier;

/// <summary>
/// A stretch of the outpost, <see cref="Length"/> long along +z: a ploughed lane of packed snow with its ruts and
/// marker poles, banks of ploughed snow either side, huts, cabins and fuel tanks beyond them, pines further out and a
/// wall of ice closing each side. A start stretch has the outpost's gate behind it; an end stretch runs on to the radar
/// dome, which closes every view.
/// </summary>
public static class GlacierStretch
{
    public const float Length = 20f;

    /// <summary>Half the ploughed lane's width, where the fight is.</summary>
    public const float LaneHalfWidth = 6f;

    private const float BuildingX = 12f;
    private const float PinesX = 18.5f;
    private const float CliffX = 24f;

    /// <summary>In the pass the ice stands in close to the lane.</summary>
    private const float PassCliffX = 13f;
    private const float FieldHalfWidth = 90f;
    private const float BackDepth = 12f;
    private const float EndDepth = 70f;

    /// <summary>The dome stands this far past the end stretch's start, at the far end of the lane.</summary>
    public const float DomeAt = Length + 48f;

    /// <summary>The two ways a stretch is dressed: among the camp's buildings, or in the pass between the ice.</summary>
    public enum Kind
    {
        Camp,
        Pass,
    }

    public static Node Build(Node parent, SegmentKind kind, Vector3 at, int look, Kind dress)
    {
        Node stretch = parent.AddChild($"Glacier {kind}");
        stretch.LocalPosition = at;
        float from = kind == SegmentKind.Start ? -BackDepth : 0f;
        float to = kind == SegmentKind.End ? Length + EndDepth : Length;
        HangarMeshes.Show(stretch, "Snow", HangarMeshes.Made("Glacier snow", m => Ground(m, from, to, look)), Vector3.Zero, castShadows: false);
        HangarMeshes.Show(stretch, "Outpost", HangarMeshes.Made("Glacier outpost", m => Sides(m, from, to, kind, look, dress)), Vector3.Zero);
        HangarMeshes.Show(stretch, "Lights", HangarMeshes.Made("Glacier lights", m => Glow(m, kind, look, dress)), Vector3.Zero,
            castShadows: false, material: HangarMeshes.Glow);
        HangarMeshes.Ground(stretch, new Vector3(0f, -0.5f, (from + to) * 0.5f), new Vector3(2f * CliffX, 1f, to - from));
        SceneryMerge.Merge(stretch);
        return stretch;
    }

    /// <summary>
    /// An end stretch in one mesh, for the mission card: the snow, the outpost, the dome and the lights alike. It is
    /// dressed as the stretch with a round hut and a cabin, so that the card shows where people live.
    /// </summary>
    public static void Preview(MeshBuilder m)
    {
        Ground(m, 0f, Length + EndDepth, look: 0);
        Sides(m, 0f, Length + EndDepth, SegmentKind.End, look: 0, Kind.Camp);
        Glow(m, SegmentKind.End, look: 0, Kind.Camp);
    }

    /// <summary>The snowfield, the lane's packed snow with two ruts, marker poles and the plough's banks.</summary>
    private static void Ground(MeshBuilder m, float from, float to, int look)
    {
        float mid = (from + to) * 0.5f, length = to - from;
        m.Box(new Vector3(2f * FieldHalfWidth, 0.2f, length), GlacierPaints.Snow, new Vector3(0f, -0.1f, mid));
        m.Box(new Vector3(2f * LaneHalfWidth, 0.02f, length), GlacierPaints.Packed, new Vector3(0f, 0.005f, mid));
        foreach (float x in new[] { -1.9f, 1.9f })
        {
            m.Box(new Vector3(0.7f, 0.02f, length), GlacierPaints.Rut, new Vector3(x + look % 2 * 0.3f, 0.012f, mid));
            Treads(m, x + look % 2 * 0.3f, from, to);
        }
        for (float z = MathF.Ceiling(from / 2.5f) * 2.5f; z < to; z += 2.5f)
            m.Box(new Vector3(0.45f, 0.015f, 0.12f), GlacierPaints.SnowShade, new Vector3((z % 5f == 0f ? -1f : 1f) * 3.8f, 0.02f, z));
        LanePatches(m, from, to, look);
        foreach (float side in new[] { -1f, 1f })
        {
            GlacierHuts.Drift(m, new Vector3(side * (LaneHalfWidth + 1f), 0f, mid), new Vector3(2.4f, 1.1f, length + 3f));
            for (float z = MathF.Ceiling(from / 5f) * 5f + 2.5f; z < to; z += 5f)
                MarkerPole(m, new Vector3(side * (LaneHalfWidth + 0.2f), 0f, z));
        }
    }

    /// <summary>How far apart the bars of a track lie along a rut.</summary>
    private const float TreadEvery = 0.9f;

    /// <summary>
    /// The bars of a snow machine's track pressed into a rut, so the lane's foreground has a grain that runs toward
    /// the dome instead of lying as a bare pale plane.
    /// </summary>
    private static void Treads(MeshBuilder m, float x, float from, float to)
    {
        for (float z = MathF.Ceiling(from / TreadEvery) * TreadEvery; z < to; z += TreadEvery)
            m.Box(new Vector3(0.56f, 0.012f, 0.22f), GlacierPaints.Tread, new Vector3(x, 0.024f, z));
    }

    /// <summary>A patch lies on the lane every so many units.</summary>
    private const float LanePatchEvery = 4.5f;

    /// <summary>
    /// Frozen puddles and wind-blown skins of fresh snow on the packed lane, turned this way and that: the lane fills the
    /// lower frame whenever the camera looks down it, and bare it reads as an empty plane.
    /// </summary>
    private static void LanePatches(MeshBuilder m, float from, float to, int look)
    {
        for (float z = MathF.Ceiling(from / LanePatchEvery) * LanePatchEvery + 1.5f; z < to; z += LanePatchEvery)
        {
            int k = Math.Abs((int)(z / LanePatchEvery) * 7 + look * 3);
            Paint paint = k % 3 == 0 ? GlacierPaints.IcePale : GlacierPaints.Drift;
            using (m.Offset((k % 5 - 2) * 1.4f, 0.018f, z))
            using (m.Rotate(yaw: k * 37f))
                m.Box(new Vector3(1.1f + k % 3 * 0.6f, 0.012f, 0.7f + k % 2 * 0.6f), paint, Vector3.Zero, bevel: 0.005f);
        }
    }

    /// <summary>A thin pole striped yellow and dark, as a plough driver steers by.</summary>
    private static void MarkerPole(MeshBuilder m, Vector3 at)
    {
        m.Cylinder(0.05f, 1.8f, GlacierPaints.Rubber, segments: 5, bottom: at);
        for (float y = 1.1f; y < 1.8f; y += 0.3f)
            m.Cylinder(0.055f, 0.15f, GlacierPaints.Stripe, segments: 5, bottom: at + new Vector3(0f, y, 0f));
    }

    /// <summary>Each side's buildings, trees and ice; the start's gate; the end's dome and the ice behind it.</summary>
    private static void Sides(MeshBuilder m, float from, float to, SegmentKind kind, int look, Kind dress)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            int n = look * 2 + (side > 0f ? 1 : 0);
            if (dress == Kind.Camp) Building(m, side, n);
            else Crevasse(m, side, n);
            if (dress == Kind.Camp) GlacierWilds.Pines(m, new Vector3(side * (PinesX + n % 3), 0f, 6f + n % 4 * 2f), n);
            GlacierWilds.Boulder(m, new Vector3(side * (LaneHalfWidth + 3.2f), 0f, 16f - n % 3 * 3f), 0.9f + n % 2 * 0.5f, n);
            GlacierHuts.Drift(m, new Vector3(side * (BuildingX + 4f), 0f, 14f + n % 3), new Vector3(5f, 1.6f, 4f));
            GlacierWilds.IceCliff(m, side, (dress == Kind.Pass ? PassCliffX : CliffX) + n % 3 * 1.5f, from, to, n);
            if (n % 3 == 1)
                using (m.Offset(side * (LaneHalfWidth + 2.6f), 0f, 11f))
                    GlacierHuts.Mast(m, 9f);
        }
        if (kind == SegmentKind.Start) Gate(m, from);
        if (kind == SegmentKind.End) DomeYard(m, to);
    }

    /// <summary>One building set back from the lane, its door turned to it, or open snow on some stretches.</summary>
    private static void Building(MeshBuilder m, float side, int n)
    {
        using (m.Offset(side * BuildingX, 0f, 10f))
        using (m.Rotate(yaw: -side * 90f))
        {
            switch (n % 4)
            {
                case 0: GlacierHuts.RoundHut(m, GlacierPaints.Hut(n)); break;
                case 1: GlacierHuts.Cabin(m, GlacierPaints.Hut(n)); break;
                case 2: GlacierHuts.FuelTanks(m); break;
                default: GlacierWilds.Pines(m, new Vector3(0f, 0f, 2f), n); break;
            }
        }
    }

    /// <summary>Between lane and ice in the pass: tumbled blocks of ice and a boulder, where the glacier has broken.</summary>
    private static void Crevasse(MeshBuilder m, float side, int n)
    {
        for (int i = 0; i < 3; i++)
        {
            float size = 1.4f + (n + i) % 3 * 0.6f;
            using (m.Offset(side * (LaneHalfWidth + 3.5f + i % 2 * 2f), 0f, 3f + i * 6f + n % 3))
            using (m.Rotate(yaw: (n + i) * 29f, roll: side * 12f))
                m.Box(new Vector3(size * 1.2f, size * 1.4f, size), i % 2 == 0 ? GlacierPaints.IcePale : GlacierPaints.Ice, new Vector3(0f, size * 0.5f, 0f),
                    bevel: size * 0.12f);
        }
        GlacierWilds.Boulder(m, new Vector3(side * (LaneHalfWidth + 5f), 0f, 9f), 1.6f, n);
    }

    /// <summary>What glows on the stretch: the windows and lamps of its buildings, and a floodlight by the lane.</summary>
    private static void Glow(MeshBuilder m, SegmentKind kind, int look, Kind dress)
    {
        foreach (float side in dress == Kind.Camp ? new[] { -1f, 1f } : [])
        {
            int n = look * 2 + (side > 0f ? 1 : 0);
            using (m.Offset(side * BuildingX, 0f, 10f))
            using (m.Rotate(yaw: -side * 90f))
            {
                if (n % 4 == 0) GlacierHuts.RoundHutGlow(m);
                if (n % 4 == 1) GlacierHuts.CabinGlow(m);
            }
        }
        if (kind == SegmentKind.End)
            using (m.Offset(0f, 0f, DomeAt))
                RadarDome.Glow(m);
    }

    /// <summary>The outpost's gate behind the start: a guard booth, the boom raised, and a bank of ice closing the way back.</summary>
    private static void Gate(MeshBuilder m, float from)
    {
        float z = from + 5f;
        foreach (float side in new[] { -1f, 1f })
            m.Box(new Vector3(0.5f, 1.4f, 0.5f), GlacierPaints.Steel, new Vector3(side * (LaneHalfWidth + 0.5f), 0.7f, z), bevel: 0.05f);
        using (m.Offset(LaneHalfWidth + 0.5f, 1.3f, z))
        using (m.Rotate(roll: 70f))
            for (int i = 0; i < 6; i++)
                m.Box(new Vector3(0.2f, 1.2f, 0.2f), i % 2 == 0 ? GlacierPaints.Stripe : GlacierPaints.Rubber, new Vector3(0f, 0.6f + i * 1.2f, 0f));
        using (m.Offset(-LaneHalfWidth - 3f, 0f, z))
        {
            m.Box(new Vector3(2.4f, 2.5f, 2.4f), GlacierPaints.HutYellow, new Vector3(0f, 1.25f, 0f), bevel: 0.06f);
            m.Box(new Vector3(2.9f, 0.35f, 2.9f), GlacierPaints.Drift, new Vector3(0f, 2.65f, 0f), bevel: 0.12f);
        }
        m.Box(new Vector3(2f * CliffX + 20f, 9f, 6f), GlacierPaints.IceDeep, new Vector3(0f, 4.5f, from - 3f));
    }

    /// <summary>The lane's end: the radar dome on its shelf, pines round it, and a range of peaks behind, far off in the haze.</summary>
    private static void DomeYard(MeshBuilder m, float to)
    {
        using (m.Offset(0f, 0f, DomeAt))
            RadarDome.Build(m);
        GlacierWilds.Pines(m, new Vector3(-16f, 0f, DomeAt - 6f), 0);
        GlacierWilds.Pines(m, new Vector3(-21f, 0f, DomeAt + 4f), 1);
        GlacierWilds.Pines(m, new Vector3(19f, 0f, DomeAt - 10f), 2);
        m.Box(new Vector3(2f * FieldHalfWidth, 14f, 12f), GlacierPaints.IcePale, new Vector3(0f, 7f, to + 4f));
        for (int i = 0; i < 9; i++)
        {
            float x = -120f + i * 30f + i % 2 * 8f;
            GlacierWilds.Peak(m, new Vector3(x, 0f, to + 30f + i % 3 * 18f), 38f + (i * 7 % 4) * 9f, i);
        }
    }
}
