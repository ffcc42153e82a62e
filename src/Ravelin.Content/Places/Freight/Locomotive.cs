using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Freight;

/// <summary>
/// The engine at the head of the train, <see cref="Length"/> long along +z: a walkway deck level with the wagon roofs
/// round a raised hood, the cab at the nose with its lamp and a plough down at the rails. Navy with the mustard stripe
/// of the line.
/// </summary>
public static class Locomotive
{
    public const float Length = 18f;

    /// <summary>The walkway along the left of the hood, where the way out runs.</summary>
    public const float WalkwayX = -2.7f;

    private static readonly Paint navy = Color.Hex("#2C3E66");

    public static Mesh Mesh => field ??= OldTownMeshes.Made("Locomotive", Build);

    public static void Build(MeshBuilder m)
    {
        float half = FreightWagon.HalfWidth;
        m.Box(new Vector3(2f * half, 0.25f, Length - 0.8f), FreightPaints.RoofDark, new Vector3(0f, -0.125f, Length * 0.5f), bevel: 0.05f);
        m.Box(new Vector3(2f * half - 0.2f, 3.2f, Length - 1f), navy, new Vector3(0f, -1.85f, Length * 0.5f), bevel: 0.1f);
        for (float side = -1f; side <= 1f; side += 2f)
        {
            m.Box(new Vector3(0.08f, 0.4f, Length - 1.2f), FreightPaints.Stripe, new Vector3(side * (half - 0.06f), -0.9f, Length * 0.5f));
            Railing(m, side * (half - 0.1f));
        }
        Hood(m);
        Cab(m);
        Plough(m);
        for (float z = 3f; z <= Length - 3f; z += Length - 6f)
            m.Box(new Vector3(2.6f, 0.9f, 3.2f), FreightPaints.Steel, new Vector3(0f, -FreightWagon.RailDepth + 0.7f, z), bevel: 0.08f);
    }

    /// <summary>The long engine housing, with grilles down its sides and two stacks on top.</summary>
    private static void Hood(MeshBuilder m)
    {
        m.Box(new Vector3(3.4f, 2f, 10f), navy, new Vector3(0.3f, 1f, 6.5f), bevel: 0.15f);
        for (float z = 2.5f; z < 11f; z += 1.2f)
            m.Box(new Vector3(3.5f, 1.1f, 0.5f), FreightPaints.Steel, new Vector3(0.3f, 1f, z));
        for (float z = 4f; z <= 8f; z += 4f)
            m.Cylinder(0.35f, 0.9f, FreightPaints.Steel, segments: 8, bottom: new Vector3(0.3f, 2f, z)).Band(0.8f, FreightPaints.Wheel, 0.15f);
    }

    /// <summary>The cab at the nose: windows all round, a peaked roof and the headlamp.</summary>
    private static void Cab(MeshBuilder m)
    {
        const float Z = 14.5f;
        m.Box(new Vector3(2f * FreightWagon.HalfWidth - 0.4f, 2.6f, 4f), navy, new Vector3(0f, 1.3f, Z), bevel: 0.15f);
        m.Box(new Vector3(2f * FreightWagon.HalfWidth - 0.2f, 0.3f, 4.3f), FreightPaints.Stripe, new Vector3(0f, 2.7f, Z), bevel: 0.08f);
        m.Box(new Vector3(2f * FreightWagon.HalfWidth - 0.6f, 0.9f, 4.05f), FreightPaints.Glass, new Vector3(0f, 1.7f, Z));
        m.Box(new Vector3(2f * FreightWagon.HalfWidth - 0.3f, 0.9f, 3.2f), FreightPaints.Glass, new Vector3(0f, 1.7f, Z));
        m.Cylinder(0.35f, 0.2f, FreightPaints.Lamp, segments: 10, bottom: new Vector3(0f, 2.2f, Z + 2.05f)).Band(0.2f, FreightPaints.Steel, 0.05f);
    }

    private static void Plough(MeshBuilder m)
    {
        using (m.Offset(0f, -FreightWagon.RailDepth + 0.5f, Length - 0.2f))
        using (m.Rotate(pitch: -25f))
            m.Box(new Vector3(2f * FreightWagon.HalfWidth - 0.6f, 1.2f, 0.2f), FreightPaints.Stripe, bevel: 0.05f);
    }

    private static void Railing(MeshBuilder m, float x)
    {
        for (float z = 1f; z < Length - 4f; z += 2.4f)
            m.Box(new Vector3(0.06f, 1f, 0.06f), FreightPaints.Stripe, new Vector3(x, 0.5f, z));
        m.Box(new Vector3(0.06f, 0.06f, Length - 5.5f), FreightPaints.Stripe, new Vector3(x, 1f, (Length - 3.6f) * 0.5f));
    }
}
