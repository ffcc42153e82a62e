using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Lagoon;

/// <summary>The still lagoon: water to the horizon, deeper out past the channel, and the lighthouse isle dead ahead.</summary>
public static class LagoonFar
{
    /// <summary>The water's surface, a little below the ground height so that floating things sit in it.</summary>
    public const float WaterLevel = -0.05f;

    public static Mesh Mesh => field ??= OldTownMeshes.Made("Lagoon far", m =>
    {
        m.Box(new Vector3(1200f, 0.1f, 1400f), LagoonPaints.WaterDeep, new Vector3(0f, WaterLevel - 0.1f, 500f));
        m.Box(new Vector3(60f, 0.1f, 1400f), LagoonPaints.Water, new Vector3(0f, WaterLevel - 0.04f, 500f));
        LagoonScenery.LighthouseIsle(m, new Vector3(40f, 0f, 200f));
        LagoonScenery.Islet(m, new Vector3(-150f, 0f, 220f), 30f, 2);
        LagoonScenery.Islet(m, new Vector3(170f, 0f, 140f), 24f, 1);
        LagoonScenery.Islet(m, new Vector3(-120f, 0f, 40f), 18f, 3);
    });
}
