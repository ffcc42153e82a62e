using Ravelin.Content.Places.OldTown;
using Ravelin.Content.Weapons;

namespace Ravelin.Content.Patterns;

/// <summary>
/// The old town's obstacles that covers build on: sandbags or a row of loose crates for a low cover, stacked crates
/// for a high one, the fruit cart as a vantage point, and bare ground for an empty cover. The loose crates are props:
/// shot apart, all three, they leave the cover empty. Each faces +z: its holder stands behind it, at -z,
/// whichever side the cover is for, since an enemy's cover is simply turned round.
/// </summary>
public static class CoverSkins
{
    /// <summary>How far behind the obstacle's middle a holder stands.</summary>
    private const float StandBehind = 0.75f;

    public static CoverSkin Low => field ??= Build("Low cover", CoverType.Low, SandbagWall.Mesh, standXs: [-0.55f, 0.55f], radius: 1.7f);

    public static CoverSkin High => field ??= Build("High cover", CoverType.High, CrateWall.Mesh, standXs: [-0.7f, 0.7f], radius: 1.9f);

    public static CoverSkin CrateRow => field ??= BuildCrateRow();

    public static CoverSkin Vantage => field ??= Build("Vantage cover", CoverType.VantagePoint, MarketCart.Mesh, standXs: [0f], radius: 1.6f);

    public static CoverSkin Empty => field ??= BuildEmpty();

    /// <summary>The environment's pool of obstacles: one of each kind a cover builds.</summary>
    public static List<CoverSkin> All => [Low, CrateRow, High, Vantage];

    /// <summary>Each loose crate's place across the row and its turn, a little uneven, as if dropped there.</summary>
    private static readonly (float X, float Yaw)[] crateRow = [(-1.18f, 5f), (0f, -4f), (1.16f, 9f)];

    /// <summary>A crate is deeper than a sandbag, so its holders stand a little further back.</summary>
    private const float StandBehindCrates = 1f;

    private static CoverSkin Build(string name, CoverType type, Mesh mesh, float[] standXs, float radius)
    {
        var root = new Node(name);
        OldTownMeshes.Show(root, "Obstacle", mesh, Vector3.Zero);
        CoverSkin skin = root.AddComponent(new CoverSkin { type = type });
        skin.pathColliders.Add(Obstacle(root, radius));
        StandPoints(skin, standXs, StandBehind);
        return skin;
    }

    private static CoverSkin BuildCrateRow()
    {
        var root = new Node("Crate row");
        CoverSkin skin = root.AddComponent(new CoverSkin { type = CoverType.Low });
        foreach (var (x, yaw) in crateRow)
            Objects.Instantiate(PropTemplates.Crate, new Vector3(x, 0f, 0f), Rotations.Euler(0f, yaw, 0f), root);
        skin.pathColliders.Add(Obstacle(root, 1.9f));
        StandPoints(skin, [-0.6f, 0.6f], StandBehindCrates);
        return skin;
    }

    private static CoverSkin BuildEmpty()
    {
        var root = new Node("Empty cover");
        CoverSkin skin = root.AddComponent(new CoverSkin { type = CoverType.Empty });
        StandPoints(skin, [0f], behind: 0f);
        return skin;
    }

    /// <summary>Runs to other covers go round the obstacle by this much, measured from its middle.</summary>
    private static PathCollider Obstacle(Node root, float radius)
    {
        Node node = root.AddChild("Path obstacle");
        return node.AddComponent(new PathCollider { avoidanceRadius = radius });
    }

    /// <summary>Stand points behind the obstacle, shared by both sides, since an enemy's cover is turned round.</summary>
    private static void StandPoints(CoverSkin skin, float[] xs, float behind)
    {
        foreach (float x in xs)
        {
            Node stand = StandPoint(skin.Node, new Vector3(x, 0f, -behind));
            skin.playerCoverPoints.Add(stand);
            skin.enemyCoverPoints.Add(stand);
        }
    }

    private static Node StandPoint(Node root, Vector3 at)
    {
        Node stand = root.AddChild("Stand point");
        stand.LocalPosition = at;
        return stand;
    }
}
