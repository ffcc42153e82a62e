using Ravelin.Content.Machines.Models;

namespace Ravelin.Content.Places.Highway;

/// <summary>The highway on the mission card: the pickup chasing two jeeps down the road towards the great mesa.</summary>
public static class HighwayPreview
{
    public static EnvironmentPreview Template => field ??=
        ChasePreview.Build("Highway preview", HighwayFar.Mesh, HighwayRoad.Stretch, HighwayRoad.Length, PickupModel.Mesh, JeepModel.Mesh);
}
