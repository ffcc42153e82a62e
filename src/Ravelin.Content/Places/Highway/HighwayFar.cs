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
        DesertScenery.Mesa(m, new Vector3(-75f, -0.3f, 175f), 90f, 42f, 45f);
        DesertScenery.Mesa(m, new Vector3(85f, -0.3f, 205f), 80f, 48f, 50f);
        DesertScenery.Mesa(m, new Vector3(5f, -0.3f, 270f), 120f, 30f, 40f);
        DesertScenery.Mesa(m, new Vector3(150f, -0.3f, 160f), 30f, 60f, 30f);
        DesertScenery.Mesa(m, new Vector3(-140f, -0.3f, 110f), 40f, 34f, 30f);
        DesertScenery.Mesa(m, new Vector3(130f, -0.3f, 40f), 50f, 26f, 40f);
        DesertScenery.Mesa(m, new Vector3(-120f, -0.3f, -20f), 45f, 30f, 40f);
    }
}
