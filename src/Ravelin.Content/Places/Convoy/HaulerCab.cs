using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Convoy;

/// <summary>
/// The tractor at the head of the hauler, <see cref="Length"/> long along +z: a cab as tall as a house with its back
/// to the deck, a gantry of amber lamps on top, chrome stacks either side and a long bonnet out front. Its windows
/// glow: at dusk it is the brightest thing on the road, the landmark the fight is fought toward.
/// </summary>
public static class HaulerCab
{
    public const float Length = 20f;

    /// <summary>The cab's back wall, facing the deck, this far along the piece.</summary>
    public const float BackZ = 2f;

    public const float CabHeight = 6f;
    private const float CabDepth = 6f;

    public static Mesh Mesh => field ??= OldTownMeshes.Made("Hauler cab", Build);

    public static void Build(MeshBuilder m)
    {
        float half = HaulerTrailer.HalfWidth;
        m.Box(new Vector3(2f * half, 0.6f, BackZ + 0.2f), ConvoyPaints.Deck, new Vector3(0f, -0.3f, BackZ * 0.5f));
        Cab(m, half);
        Bonnet(m);
        for (float side = -1f; side <= 1f; side += 2f)
        {
            m.Cylinder(0.35f, CabHeight + 2f, ConvoyPaints.Chrome, segments: 10, bottom: new Vector3(side * (half - 0.4f), -1f, BackZ + 0.6f))
                .Band(CabHeight + 1.7f, ConvoyPaints.Gunmetal, 0.4f);
            for (float z = BackZ + 2f; z < Length; z += 8f)
                using (m.Offset(side * (half - 1f), -HaulerTrailer.RoadDepth + 1.7f, z))
                using (m.Rotate(roll: 90f))
                    m.Cylinder(1.7f, 1.6f, ConvoyPaints.Tyre, segments: 14, bottom: new Vector3(0f, -0.8f, 0f));
        }
    }

    /// <summary>The cab box, its rear windows lit, the lamp gantry on the roof and a ladder up the back.</summary>
    private static void Cab(MeshBuilder m, float half)
    {
        var centre = new Vector3(0f, CabHeight * 0.5f, BackZ + CabDepth * 0.5f);
        m.Box(new Vector3(2f * half - 0.6f, CabHeight, CabDepth), ConvoyPaints.Gunmetal, centre, bevel: 0.25f);
        m.Box(new Vector3(2f * half - 0.5f, 0.5f, CabDepth + 0.1f), ConvoyPaints.Amber, new Vector3(0f, 1.2f, centre.Z), bevel: 0.08f);
        for (float x = -3f; x <= 3f; x += 3f)
            m.Box(new Vector3(2f, 1.4f, 0.1f), ConvoyPaints.Lamp, new Vector3(x, CabHeight - 2f, BackZ - 0.02f), bevel: 0.05f);
        m.Box(new Vector3(2f * half - 1.2f, 0.3f, 1f), ConvoyPaints.Chrome, new Vector3(0f, CabHeight + 0.3f, BackZ + 0.8f));
        for (float x = -4f; x <= 4f; x += 1.6f)
            m.Box(new Vector3(0.5f, 0.35f, 0.4f), ConvoyPaints.LineAmber, new Vector3(x, CabHeight + 0.6f, BackZ + 0.8f), bevel: 0.06f);
        for (float y = 0.5f; y < CabHeight; y += 0.55f)
            m.Box(new Vector3(1f, 0.08f, 0.08f), ConvoyPaints.Chrome, new Vector3(-half + 1.6f, y, BackZ - 0.12f));
    }

    /// <summary>The long bonnet with its grille and the headlamps, dipping to the road.</summary>
    private static void Bonnet(MeshBuilder m)
    {
        float from = BackZ + CabDepth;
        m.Box(new Vector3(8f, 3.4f, Length - from), ConvoyPaints.Gunmetal, new Vector3(0f, 1.2f, (from + Length) * 0.5f), bevel: 0.3f);
        m.Box(new Vector3(6.5f, 2.6f, 0.2f), ConvoyPaints.Chrome, new Vector3(0f, 1.1f, Length + 0.05f), bevel: 0.05f);
        for (float x = -3.2f; x <= 3.2f; x += 6.4f)
            m.Box(new Vector3(1.2f, 0.6f, 0.2f), ConvoyPaints.Lamp, new Vector3(x, 0.4f, Length + 0.1f), bevel: 0.05f);
    }
}
