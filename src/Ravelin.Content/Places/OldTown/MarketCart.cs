/*
 * Builds the cart as one mesh around the origin, with the ground at y = 0 and its length along x.
 * Build lays down the bed, boards, wheels, shafts and posts, then has Load heap the fruit and
 * Canopy roof it over. The mesh is made on first use and kept, while SolidSize gives the size of
 * the shot-stopping part separately, since the mesh's own bounds would take in the canopy.
 */
namespace Ravelin.Content.Places.OldTown;

/// <summary>
/// The vantage point: a fruit seller's cart with big spoked wheels and a striped canopy, broad enough to stand behind
/// and fire over its load.
/// </summary>
public static class MarketCart
{
    /// <summary>
    /// BedHeight is the middle of the bed slab, and the boards, fruit, posts and canopy are placed
    /// from it; the wheels keep their own fixed height.
    /// </summary>
    private const float Length = 2.6f, Width = 1.3f, BedHeight = 0.8f;

    /// <summary>What of the cart stops a shot: the bed with its boards and fruit. The canopy is cloth on thin posts.</summary>
    public static readonly Vector3 SolidSize = new(Length, BedHeight + 0.42f, Width);

    public static Mesh Mesh => field ??= OldTownMeshes.Made("Market cart", Build);

    /// <summary>
    /// Indexed by heap number in Load, so it needs at least as many colours as there are heaps.
    /// </summary>
    private static readonly Paint[] fruit = [Color.Hex("#FF8A2A"), Color.Hex("#FFD23F"), Color.Hex("#7BC74D"), Color.Hex("#E8453C")];

    public static void Build(MeshBuilder m)
    {
        m.Box(new Vector3(Length, 0.14f, Width), OldTownPaints.Wood, new Vector3(0f, BedHeight, 0f), bevel: 0.03f);
        for (float side = -1f; side <= 1f; side += 2f)
        {
            // The boards rise from 0.87 to 1.21, just under the 1.22 height of SolidSize; raise
            // them and that size must follow.
            m.Box(new Vector3(Length, 0.34f, 0.08f), OldTownPaints.Canvas(1), new Vector3(0f, BedHeight + 0.24f, side * Width * 0.5f), bevel: 0.02f);
            m.Box(new Vector3(0.08f, 0.34f, Width), OldTownPaints.Canvas(1), new Vector3(side * Length * 0.5f, BedHeight + 0.24f, 0f), bevel: 0.02f);
            // The hub sits one wheel radius up, so the rim touches the ground, and 0.1 outside the
            // bed's edge to clear the side boards.
            Wheel(m, new Vector3(-0.3f, 0.5f, side * (Width * 0.5f + 0.1f)));
            m.Box(new Vector3(0.9f, 0.07f, 0.07f), OldTownPaints.WoodDark, new Vector3(Length * 0.5f + 0.45f, BedHeight - 0.05f, side * 0.45f));
            m.Box(new Vector3(0.07f, 1.5f, 0.07f), OldTownPaints.WoodDark, new Vector3(side * (Length * 0.5f - 0.06f), BedHeight + 0.75f, -Width * 0.5f + 0.06f));
            m.Box(new Vector3(0.07f, 1.5f, 0.07f), OldTownPaints.WoodDark, new Vector3(side * (Length * 0.5f - 0.06f), BedHeight + 0.75f, Width * 0.5f - 0.06f));
        }
        m.Box(new Vector3(0.08f, 0.5f, 0.08f), OldTownPaints.WoodDark, new Vector3(Length * 0.5f - 0.2f, 0.25f, 0f));
        Load(m);
        Canopy(m);
    }

    private static void Wheel(MeshBuilder m, Vector3 hub)
    {
        // Offset comes before the rotation so the wheel turns about its own hub; the pitch lays
        // the upright cylinder's axis along z.
        using (m.Offset(hub))
        using (m.Rotate(pitch: 90f))
        {
            m.Cylinder(0.5f, 0.08f, OldTownPaints.WoodDark, segments: 12, bottom: new Vector3(0f, -0.04f, 0f));
            m.Cylinder(0.12f, 0.16f, OldTownPaints.Iron, segments: 6, bottom: new Vector3(0f, -0.08f, 0f));
        }
    }

    /// <summary>Heaps of fruit in the bed, one colour a heap.</summary>
    private static void Load(MeshBuilder m)
    {
        for (int heap = 0; heap < 4; heap++)
        {
            float x = -Length * 0.375f + heap * Length * 0.25f;
            for (int i = 0; i < 5; i++)
            {
                // Odd and even fruit zigzag 0.11 either side of the heap's middle. The integer
                // division i / 4 is 0 for the first four and 1 for the last, which alone sits 0.14
                // higher.
                var at = new Vector3(x + (i % 2 - 0.5f) * 0.22f, BedHeight + 0.16f + i / 4 * 0.14f, (i - 2) * 0.2f);
                m.Sphere(0.13f, fruit[heap], center: at, segments: 6, rings: 4);
            }
        }
    }

    private static void Canopy(MeshBuilder m)
    {
        const int Stripes = 6;
        using (m.Offset(0f, BedHeight + 1.55f, 0f))
        using (m.Rotate(roll: 6f))
        {
            for (int stripe = 0; stripe < Stripes; stripe++)
            {
                Paint paint = stripe % 2 == 0 ? OldTownPaints.Canvas(2) : OldTownPaints.Frame;
                // Centres the stripes on the cart: with six, the middles run from -1.21 to 1.21
                // and the cloth overhangs the bed by 0.15 at both ends.
                float x = (stripe - (Stripes - 1) * 0.5f) * (Length + 0.3f) / Stripes;
                m.Box(new Vector3((Length + 0.3f) / Stripes, 0.06f, Width + 0.4f), paint, new Vector3(x, 0f, 0f));
            }
        }
    }
}
