using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Freight;

/// <summary>
/// A boxcar of the freight train, <see cref="Pitch"/> long from coupler to coupler along +z, its roof the fighting
/// floor at y = 0: a plank walkway down the middle between ribbed steel, the body below in a colour of its look, with a
/// sliding door, ladders at the ends and bogies on the rails far below. A gangway plate bridges the gap to the next car,
/// so a run along the train never finds a hole.
/// </summary>
public static class FreightWagon
{
    /// <summary>From one car's coupling to the next.</summary>
    public const float Pitch = 14f;

    public const float HalfWidth = 3.6f;

    /// <summary>The rails lie this far below the roof.</summary>
    public const float RailDepth = 4.4f;

    private const float Gap = 0.8f;
    private const float BodyLength = Pitch - Gap;
    private const float BodyHeight = 3.2f;
    private const float RoofThickness = 0.25f;
    private const float WheelRadius = 0.45f;

    public static Mesh Mesh(int look) => meshes[look % meshes.Length] ??= OldTownMeshes.Made($"Wagon {look}", m => Build(m, look));

    private static readonly Mesh?[] meshes = new Mesh?[4];

    public static void Build(MeshBuilder m, int look)
    {
        float mid = BodyLength * 0.5f + Gap * 0.5f;
        Roof(m, mid);
        Body(m, mid, FreightPaints.Wagon(look));
        Bogie(m, Gap * 0.5f + 2.2f);
        Bogie(m, Pitch - Gap * 0.5f - 2.2f);
        GangwayPlate(m);
    }

    private static void Roof(MeshBuilder m, float mid)
    {
        m.Box(new Vector3(2f * HalfWidth, RoofThickness, BodyLength), FreightPaints.Roof, new Vector3(0f, -RoofThickness * 0.5f, mid), bevel: 0.06f);
        m.Box(new Vector3(1.6f, 0.08f, BodyLength - 0.3f), FreightPaints.Plank, new Vector3(0f, 0.02f, mid), bevel: 0.02f);
        for (float z = 1.2f; z < BodyLength; z += 1.6f)
            m.Box(new Vector3(2f * HalfWidth - 0.3f, 0.06f, 0.14f), FreightPaints.RoofDark, new Vector3(0f, 0.01f, Gap * 0.5f + z), bevel: 0.02f);
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(0.14f, 0.12f, BodyLength), FreightPaints.RoofDark, new Vector3(side * (HalfWidth - 0.07f), 0.04f, mid));
    }

    /// <summary>The body in its colour, with standing ribs, a stripe, a door each side and ladders at the ends.</summary>
    private static void Body(MeshBuilder m, float mid, Paint paint)
    {
        float top = -RoofThickness;
        m.Box(new Vector3(2f * HalfWidth - 0.2f, BodyHeight, BodyLength - 0.1f), paint, new Vector3(0f, top - BodyHeight * 0.5f, mid), bevel: 0.08f);
        for (float side = -1f; side <= 1f; side += 2f)
        {
            float x = side * (HalfWidth - 0.08f);
            for (float z = 0.8f; z < BodyLength; z += 1.5f)
                m.Box(new Vector3(0.1f, BodyHeight - 0.2f, 0.12f), paint.Color.Shade(-0.12f), new Vector3(x, top - BodyHeight * 0.5f, Gap * 0.5f + z));
            m.Box(new Vector3(0.06f, 0.35f, BodyLength - 0.4f), FreightPaints.Stripe, new Vector3(side * (HalfWidth - 0.05f), top - 0.6f, mid));
            m.Box(new Vector3(0.12f, BodyHeight - 0.6f, 3.2f), paint.Color.Shade(-0.2f), new Vector3(side * (HalfWidth + 0.02f), top - BodyHeight * 0.5f - 0.1f, mid), bevel: 0.04f);
            m.Box(new Vector3(0.16f, 0.12f, 3.6f), FreightPaints.Steel, new Vector3(side * (HalfWidth + 0.06f), top - 0.35f, mid));
        }
        for (float end = 0f; end <= 1f; end += 1f)
            Ladder(m, Gap * 0.5f + end * BodyLength + (end == 0f ? 0.02f : -0.02f), end == 0f ? -1f : 1f);
    }

    private static void Ladder(MeshBuilder m, float z, float facing)
    {
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(0.06f, BodyHeight, 0.06f), FreightPaints.Steel, new Vector3(side * 0.35f + 2.2f, -BodyHeight * 0.5f, z + facing * 0.08f));
        for (float y = -0.4f; y > -BodyHeight; y -= 0.45f)
            m.Box(new Vector3(0.76f, 0.05f, 0.05f), FreightPaints.Steel, new Vector3(2.2f, y, z + facing * 0.08f));
    }

    /// <summary>Two axles in a frame, down on the rails.</summary>
    private static void Bogie(MeshBuilder m, float z)
    {
        float axle = -RailDepth + WheelRadius;
        m.Box(new Vector3(2.4f, 0.35f, 2.8f), FreightPaints.Steel, new Vector3(0f, axle + 0.25f, z), bevel: 0.05f);
        m.Box(new Vector3(1.2f, -RoofThickness - BodyHeight - axle - 0.3f, 1.2f), FreightPaints.Steel,
            new Vector3(0f, (axle + 0.4f - RoofThickness - BodyHeight) * 0.5f, z));
        for (float dz = -0.8f; dz <= 0.8f; dz += 1.6f)
            for (float side = -1f; side <= 1f; side += 2f)
                using (m.Offset(side * 0.78f, axle, z + dz))
                using (m.Rotate(roll: 90f))
                    m.Cylinder(WheelRadius, 0.16f, FreightPaints.Wheel, segments: 12, bottom: new Vector3(0f, -0.08f, 0f)).Band(0.5f, FreightPaints.SteelLight, 0.04f);
    }

    /// <summary>A chequered plate over the gap behind the car, and the coupling under it.</summary>
    private static void GangwayPlate(MeshBuilder m)
    {
        m.Box(new Vector3(1.8f, 0.08f, Gap + 0.6f), FreightPaints.SteelLight, new Vector3(0f, -0.03f, 0f), bevel: 0.02f);
        m.Box(new Vector3(0.4f, 0.3f, Gap + 0.4f), FreightPaints.Steel, new Vector3(0f, -RoofThickness - BodyHeight + 0.3f, 0f));
    }
}
