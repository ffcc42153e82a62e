using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Patterns;

/// <summary>
/// The old town's obstacles that covers build on: sandbags for a low cover, stacked crates for a high one, the fruit
/// cart as a vantage point, and bare ground for an empty cover. Each faces +z: its holder stands behind it, at -z,
/// whichever side the cover is for, since an enemy's cover is simply turned round.
/// </summary>
public static class CoverSkins
{
    /// <summary>How far behind the obstacle's middle a holder stands.</summary>
    private const float StandBehind = 0.75f;

    public static CoverSkin Low => field ??= Build("Low cover", CoverType.Low, SandbagWall.Mesh, standXs: [-0.55f, 0.55f], radius: 1.7f);

    public static CoverSkin High => field ??= Build("High cover", CoverType.High, CrateWall.Mesh, standXs: [-0.7f, 0.7f], radius: 1.9f);

    public static CoverSkin Vantage => field ??= Build("Vantage cover", CoverType.VantagePoint, MarketCart.Mesh, standXs: [0f], radius: 1.6f);

    public static CoverSkin Empty => field ??= BuildEmpty();

    /// <summary>The environment's pool of obstacles: one of each kind a cover builds.</summary>
    public static List<CoverSkin> All => [Low, High, Vantage];

    private static CoverSkin Build(string name, CoverType type, Mesh mesh, float[] standXs, float radius)
    {
        var root = new Node(name);
        OldTownMeshes.Show(root, "Obstacle", mesh, Vector3.Zero);
        CoverSkin skin = root.AddComponent(new CoverSkin { type = type });
        skin.pathColliders.Add(Obstacle(root, radius));
        foreach (float x in standXs)
        {
            Node stand = StandPoint(root, new Vector3(x, 0f, -StandBehind));
            skin.playerCoverPoints.Add(stand);
            skin.enemyCoverPoints.Add(stand);
        }
        return skin;
    }

    private static CoverSkin BuildEmpty()
    {
        var root = new Node("Empty cover");
        CoverSkin skin = root.AddComponent(new CoverSkin { type = CoverType.Empty });
        Node stand = StandPoint(root, Vector3.Zero);
        skin.playerCoverPoints.Add(stand);
        skin.enemyCoverPoints.Add(stand);
        return skin;
    }

    /// <summary>Runs to other covers go round the obstacle by this much, measured from its middle.</summary>
    private static PathCollider Obstacle(Node root, float radius)
    {
        Node node = root.AddChild("Path obstacle");
        return node.AddComponent(new PathCollider { avoidanceRadius = radius });
    }

    private static Node StandPoint(Node root, Vector3 at)
    {
        Node stand = root.AddChild("Stand point");
        stand.LocalPosition = at;
        return stand;
    }
}
