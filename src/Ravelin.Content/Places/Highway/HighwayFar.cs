using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Highway;

/// <summary>
/// The desert that does not move: sand to the horizon on every side, and the mesas, a great one dead ahead where the
/// road runs, smaller ones and buttes off to the sides.
/// </summary>
public static class HighwayFar
{
    public static Mesh Mesh => field ??= OldTownMeshes.Made("Highway far", Build);

    private static void Build(MeshBuilder m)
    {
        m.Box(new Vector3(1200f, 0.1f, 1400f), HighwayPaints.Sand, new Vector3(0f, -0.3f, 500f));
        // Near enough that the haze only softens them, low enough that the sky stays open above: the great one lies
        // dead ahead where the road runs, lower mesas and lone buttes to either side.
        DesertScenery.Mesa(m, new Vector3(-95f, -0.3f, 185f), 70f, 28f, 40f);
        DesertScenery.Mesa(m, new Vector3(100f, -0.3f, 205f), 70f, 34f, 45f);
        DesertScenery.Mesa(m, new Vector3(10f, -0.3f, 270f), 110f, 24f, 40f);
        DesertScenery.Butte(m, new Vector3(150f, -0.3f, 160f), 13f, 40f);
        DesertScenery.Butte(m, new Vector3(-45f, -0.3f, 230f), 10f, 32f);
        DesertScenery.Mesa(m, new Vector3(-160f, -0.3f, 110f), 40f, 22f, 30f);
        DesertScenery.Mesa(m, new Vector3(140f, -0.3f, 45f), 50f, 18f, 40f);
        DesertScenery.Mesa(m, new Vector3(-130f, -0.3f, -20f), 45f, 20f, 40f);
    }
}
