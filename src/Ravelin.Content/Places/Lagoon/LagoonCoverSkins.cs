/*
 * Builds the three cover skins that LagoonEnvironment takes as its obstacles, each from a mesh
 * modelled here. Reading All asks for the skins, and each skin asks for its mesh; both are made on
 * first use and then kept, while the list itself is new on each read.
 */
using Ravelin.Content.Places.Highway;
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Lagoon;

/// <summary>The lagoon's cover models: a row of floats, a pile of moored crates, and a fisherman's stilt deck.</summary>
public static class LagoonCoverSkins
{
    public static CoverSkin Low => field ??= ChaseCoverSkins.Build("Float row", CoverType.Low, Floats, [-0.6f, 0.6f], 1.7f);

    public static CoverSkin High => field ??= ChaseCoverSkins.Build("Crate pile", CoverType.High, Crates, [-0.7f, 0.7f], 1.9f);

    public static CoverSkin Vantage => field ??= ChaseCoverSkins.Build("Stilt deck", CoverType.VantagePoint, Deck, [0f], 1.7f);

    public static List<CoverSkin> All => [Low, High, Vantage];

    private static Mesh Floats => field ??= OldTownMeshes.Made("Float row", m =>
    {
        m.Box(new Vector3(2.8f, 0.5f, 0.7f), LagoonPaints.Wood, new Vector3(0f, 0.25f, 0f), bevel: 0.05f);
        // The floats lie on their sides at x = -0.9, 0 and 0.9. Starting each cylinder at -0.4,
        // half its length, centres it on the point it is rolled about; 0.8 long, they stand 0.1
        // apart.
        for (int i = 0; i < 3; i++)
            using (m.Offset((i - 1) * 0.9f, 0.5f, 0f))
            using (m.Rotate(roll: 90f))
                m.Cylinder(0.33f, 0.8f, LagoonPaints.BuoyOrange, segments: 10, bottom: new Vector3(0f, -0.4f, 0f)).Band(at: 0.5f, LagoonPaints.Foam, width: 0.1f);
        m.Box(new Vector3(2.8f, 0.3f, 0.5f), LagoonPaints.Wood, new Vector3(0f, 0.95f, 0f), bevel: 0.04f);
    });

    private static Mesh Crates => field ??= OldTownMeshes.Made("Crate pile", m =>
    {
        WoodenCrate.Build(m, 1f);
        using (m.Offset(1.1f, 0f, 0.1f)) WoodenCrate.Build(m, 0.9f);
        using (m.Offset(0.4f, 1f, 0f)) WoodenCrate.Build(m, 0.35f);
        using (m.Offset(-1.05f, 0f, -0.1f)) WoodenCrate.Build(m, 0.95f);
    });

    private static Mesh Deck => field ??= OldTownMeshes.Made("Stilt deck", m =>
    {
        m.Box(new Vector3(2.6f, 0.16f, 1.8f), LagoonPaints.Wood, new Vector3(0f, 1.1f, 0.2f), bevel: 0.03f);
        m.Box(new Vector3(2.6f, 0.7f, 0.12f), LagoonPaints.Thatch, new Vector3(0f, 1.5f, 1f), bevel: 0.04f);
        // The posts run from the ground to 1.1, the middle of the platform's thickness, so no gap
        // shows beneath it.
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(0.16f, 1.1f, 0.16f), LagoonPaints.Wood, new Vector3(side * 1.15f, 0.55f, 0.2f));
    });
}
