using Ravelin.Content.Machines.Models;
using Ravelin.Content.Places.Highway;

namespace Ravelin.Content.Places.Lagoon;

/// <summary>The lagoon on the mission card: the player's boat after two speedboats down the channel to the lighthouse.</summary>
public static class LagoonPreview
{
    public static EnvironmentPreview Template => field ??=
        ChasePreview.Build("Lagoon preview", LagoonFar.Mesh, LagoonWater.Stretch, LagoonWater.Length, RaftModel.Mesh, SpeedboatModel.Mesh);
}
