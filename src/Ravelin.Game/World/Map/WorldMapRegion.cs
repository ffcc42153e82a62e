namespace Ravelin.GameWorld;

/// <summary>
/// One land of the headquarters' world map: the lands it borders, and the spots where a mission's marker may stand.
/// A region stays hidden unless the walk of the map picks it.
/// </summary>
public sealed class WorldMapRegion : Component
{
    public WorldMapRegion[] neighborRegions = [];

    /// <summary>Spots for a marker; without any the marker stands on the region itself.</summary>
    public Node[] missionPoints = [];

    /// <summary>The spot chosen for this region's marker.</summary>
    public Node? missionPoint { get; private set; }

    public WorldMapController? controller { get; private set; }

    public void Initialize(WorldMapController owner)
    {
        controller = owner;
        Node.Active = false;
    }

    /// <summary>Shows the region and picks the spot of its marker with the global generator.</summary>
    public void Setup()
    {
        Node.Active = true;
        missionPoint = missionPoints.Length > 0 ? missionPoints.GetRandomOrDefault() ?? Node : Node;
    }

    /// <summary>Whether a neighbour is still free, so that the walk can go on from here.</summary>
    public bool HaveNeighborRegionAvailable() =>
        controller is not null && Array.Exists(neighborRegions, n => !controller.selectedRegions.Contains(n));
}
