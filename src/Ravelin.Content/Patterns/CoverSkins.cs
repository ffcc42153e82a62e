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

    public static CoverSkin Vantage => field ??= BuildVantage();

    public static CoverSkin Empty => field ??= BuildEmpty();

    /// <summary>The environment's pool of obstacles: one of each kind a cover builds.</summary>
    public static List<CoverSkin> All => [Low, CrateRow, High, Vantage];

    /// <summary>Each loose crate's place across the row and its turn, a little uneven, as if dropped there.</summary>
    private static readonly (float X, float Yaw)[] crateRow = [(-1.18f, 5f), (0f, -4f), (1.16f, 9f)];

    /// <summary>A crate is deeper than a sandbag, so its holders stand a little further back.</summary>
    private const float StandBehindCrates = 1f;

    /// <summary>A cover of one solid obstacle, its holders standing behind it at <paramref name="standXs"/>.</summary>
    public static CoverSkin Build(string name, CoverType type, Mesh mesh, float[] standXs, float radius)
    {
        var root = new Node(name);
        OldTownMeshes.Show(root, "Obstacle", mesh, Vector3.Zero);
        CoverSkin skin = root.AddComponent(new CoverSkin { type = type });
        skin.pathColliders.Add(Obstacle(root, radius));
        StandPoints(skin, standXs, StandBehind);
        return skin;
    }

    /// <summary>
    /// The fruit cart: an enemy on a vantage point stands tall behind it and never ducks, so only the cart's bed stops
    /// shots, and a shot at chest height finds him over it.
    /// </summary>
    private static CoverSkin BuildVantage() => BuildVantage("Vantage cover", MarketCart.Mesh, MarketCart.SolidSize);

    /// <summary>A vantage point whose obstacle stops shots only up to <paramref name="solidSize"/>'s height.</summary>
    public static CoverSkin BuildVantage(string name, Mesh mesh, Vector3 solidSize)
    {
        var root = new Node(name);
        Node obstacle = OldTownMeshes.Show(root, "Obstacle", mesh, Vector3.Zero, solid: false);
        obstacle.AddComponent(new BoxCollider { Size = solidSize, Center = new Vector3(0f, solidSize.Y * 0.5f, 0f) });
        obstacle.AddComponent(new Surface { hitEffect = PropTemplates.SurfaceHit });
        CoverSkin skin = root.AddComponent(new CoverSkin { type = CoverType.VantagePoint });
        skin.pathColliders.Add(Obstacle(root, 1.6f));
        StandPoints(skin, [0f], StandBehind);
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

    /// <summary>
    /// Stand points behind the obstacle: enemies take any of them, the hero always the middle one, so that the camera,
    /// which stands above the hero's stand point, frames the hero in the same place whichever cover the stage gives.
    /// An enemy's cover is simply turned round, so both sides share the points.
    /// </summary>
    private static void StandPoints(CoverSkin skin, float[] xs, float behind)
    {
        Node? middle = null;
        foreach (float x in xs)
        {
            Node stand = StandPoint(skin.Node, new Vector3(x, 0f, -behind));
            skin.enemyCoverPoints.Add(stand);
            if (x == 0f) middle = stand;
        }
        skin.playerCoverPoints.Add(middle ?? StandPoint(skin.Node, new Vector3(0f, 0f, -behind)));
    }

    private static Node StandPoint(Node root, Vector3 at)
    {
        Node stand = root.AddChild("Stand point");
        stand.LocalPosition = at;
        return stand;
    }
}
