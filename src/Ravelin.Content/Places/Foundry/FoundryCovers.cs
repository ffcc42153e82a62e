using Ravelin.Content.Patterns;
using Ravelin.Content.Places.Hangar;

namespace Ravelin.Content.Places.Foundry;

/// <summary>
/// The steel works' obstacles on the casting floor: a stack of cold billets for a low cover, two steel coils on their
/// cradles for a high one, and a mould car as a vantage point. Each faces +z, holders behind at -z.
/// </summary>
public static class FoundryCovers
{
    private static readonly Vector3 CarSolid = new(2.6f, 1.15f, 1.3f);

    public static CoverSkin Low => field ??= CoverSkins.Build("Foundry billets", CoverType.Low, Billets, standXs: [-0.6f, 0.6f], radius: 1.7f);

    public static CoverSkin High => field ??= CoverSkins.Build("Foundry coils", CoverType.High, Coils, standXs: [-0.7f, 0.7f], radius: 1.9f);

    public static CoverSkin Vantage => field ??= CoverSkins.BuildVantage("Foundry mould car", MouldCar, CarSolid);

    public static List<CoverSkin> All => [Low, High, Vantage];

    /// <summary>Layers of billets in a stack: chest high to a crouching soldier, so he is hidden and one standing is not.</summary>
    private const int Layers = 4;

    /// <summary>
    /// Billets stacked on timber bearers between two stakes, strapped in yellow, their ends dabbed yellow where they
    /// were checked.
    /// </summary>
    private static Mesh Billets => field ??= HangarMeshes.Made("Foundry billets", m =>
    {
        foreach (float x in new[] { -0.9f, 0.9f })
            m.Box(new Vector3(0.3f, 0.16f, 0.8f), FoundryPaints.Timber, new Vector3(x, 0.08f, 0f));
        for (int layer = 0; layer < Layers; layer++)
        {
            int count = layer % 2 == 0 ? 2 : 1;
            for (int i = 0; i < count; i++)
            {
                float z = count == 1 ? 0f : -0.16f + i * 0.32f;
                float x = layer % 2 == 0 ? 0f : 0.06f;
                m.Box(new Vector3(2.5f, 0.24f, 0.3f), FoundryPaints.Ingot, new Vector3(x, 0.29f + layer * 0.25f, z), bevel: 0.03f);
                foreach (float end in new[] { -1f, 1f })
                    m.Box(new Vector3(0.03f, 0.2f, 0.26f), FoundryPaints.IngotEnd, new Vector3(x + end * 1.255f, 0.29f + layer * 0.25f, z));
            }
        }
        float top = 0.17f + Layers * 0.25f;
        foreach (float x in new[] { -0.7f, 0.7f })
        {
            m.Box(new Vector3(0.08f, top - 0.15f, 0.72f), FoundryPaints.Lane, new Vector3(x, (top + 0.15f) * 0.5f, 0f));
            m.Box(new Vector3(0.08f, 0.04f, 0.72f), FoundryPaints.Lane, new Vector3(x, top + 0.02f, 0f));
        }
        m.Box(new Vector3(0.1f, top, 0.5f), FoundryPaints.SteelDark, new Vector3(-1.3f, top * 0.5f, 0f));
        m.Box(new Vector3(0.1f, top, 0.5f), FoundryPaints.SteelDark, new Vector3(1.36f, top * 0.5f, 0f));
    });

    /// <summary>
    /// Two coils of rolled strip on their cradles, chest high and no more, so that a shot at a soldier standing up
    /// behind them passes over.
    /// </summary>
    private static Mesh Coils => field ??= HangarMeshes.Made("Foundry coils", m =>
    {
        const float Radius = 0.6f, Width = 1.1f;
        foreach (float x in new[] { -0.65f, 0.65f })
        {
            m.Box(new Vector3(Width + 0.1f, 0.25f, 1.2f), FoundryPaints.Girder, new Vector3(x, 0.12f, 0f), bevel: 0.03f);
            using (m.Offset(x, Radius + 0.1f, 0f))
            using (m.Rotate(roll: -90f))
            {
                m.Cylinder(Radius, Width, FoundryPaints.Coil, segments: 14, bottom: new Vector3(0f, -Width * 0.5f, 0f)).Band(at: 0.5f, FoundryPaints.CoilDark, width: 0.05f);
                m.Cylinder(0.24f, Width + 0.02f, FoundryPaints.SteelDark, segments: 10, bottom: new Vector3(0f, -Width * 0.5f - 0.01f, 0f));
            }
            m.Box(new Vector3(0.08f, 0.05f, 2f * Radius + 0.06f), FoundryPaints.Lane, new Vector3(x, 2f * Radius + 0.12f, 0f));
        }
    });

    /// <summary>A low mould car on rail wheels, its moulds filled and cooling, a yellow push bar along its back.</summary>
    private static Mesh MouldCar => field ??= HangarMeshes.Made("Foundry mould car", m =>
    {
        m.Box(new Vector3(2.6f, 0.5f, 1.3f), FoundryPaints.Steel, new Vector3(0f, 0.55f, 0f), bevel: 0.05f);
        foreach (float x in new[] { -0.85f, 0f, 0.85f })
        {
            m.Box(new Vector3(0.75f, 0.35f, 1.1f), FoundryPaints.SteelDark, new Vector3(x, 0.97f, 0f), bevel: 0.04f);
            m.Box(new Vector3(0.55f, 0.04f, 0.9f), FoundryPaints.CoilDark, new Vector3(x, 1.15f, 0f));
        }
        foreach (float x in new[] { -0.9f, 0.9f })
            foreach (float z in new[] { -0.55f, 0.55f })
                using (m.Offset(x, 0.28f, z))
                using (m.Rotate(roll: -90f))
                    m.Cylinder(0.26f, 0.16f, FoundryPaints.SteelDark, segments: 10, bottom: new Vector3(0f, -0.08f, 0f));
        m.Box(new Vector3(2.7f, 0.12f, 0.14f), FoundryPaints.Lane, new Vector3(0f, 1.3f, -0.7f));
        foreach (float x in new[] { -1.25f, 1.25f })
            m.Box(new Vector3(0.1f, 0.55f, 0.1f), FoundryPaints.Lane, new Vector3(x, 1.05f, -0.7f));
    });
}
