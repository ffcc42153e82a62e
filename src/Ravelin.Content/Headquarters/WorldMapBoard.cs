using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Headquarters;

/// <summary>
/// The world map on the headquarters' wall: a framed sea, the home continent in the middle and a ring of islands round
/// it, each of which stands out in green when a mission of the level group is fought there. It lies in its own x-y
/// plane, facing -z.
/// </summary>
internal static class WorldMapBoard
{
    public static readonly Vector2 Size = new(4.1f, 2.5f);

    private const float BoardDepth = 0.08f;
    private const float LandRaise = 0.035f;

    public static WorldMapController Build(Node parent, Vector3 at)
    {
        Node root = parent.AddChild("World map");
        root.LocalPosition = at;
        OldTownMeshes.Show(root, "Board", Board, Vector3.Zero, solid: false);
        Node regionsHolder = root.AddChild("Regions");
        WorldMapRegion[] regions = Regions(regionsHolder);
        Node templates = root.AddChild("Marker templates");
        templates.LocalPosition = new Vector3(0f, 0f, BoardDepth);
        return root.AddComponent(new WorldMapController
        {
            regionAnimator = regionsHolder.AddComponent(new Animator { Controller = MapClips.Regions }),
            worldMapRegions = regions,
            templateHolder = templates,
            regularMapPointTemplate = MapMarkers.Build(templates, "Mission marker", boss: false),
            bossMapPointTemplate = MapMarkers.Build(templates, "Boss marker", boss: true),
        });
    }

    private static WorldMapRegion[] Regions(Node holder)
    {
        var regions = new WorldMapRegion[MapRegions.Count];
        for (int i = 0; i < regions.Length; i++)
        {
            Vector2 centre = MapRegions.Centre(i);
            Node node = OldTownMeshes.Show(holder, $"Region {i + 1}", Land(i), new Vector3(centre.X, centre.Y, -BoardDepth * 0.5f),
                solid: false, castShadows: false);
            Vector2[] spots = MapRegions.Spots(i);
            Node[] points = Array.ConvertAll(spots, spot =>
                StreetBackground.Point(node, "Marker spot", new Vector3(spot.X, spot.Y, -LandRaise)));
            regions[i] = node.AddComponent(new WorldMapRegion { missionPoints = points });
        }
        for (int i = 0; i < regions.Length; i++)
            regions[i].neighborRegions = [.. MapRegions.Neighbours(i).Select(n => regions[n])];
        return regions;
    }

    /// <summary>The board: an ink frame round a sea with its deeps, the islands' pale shores, the home continent and a compass.</summary>
    private static Mesh Board => field ??= OldTownMeshes.Made("World map board", m =>
    {
        Vector2 s = Size;
        m.Box(new Vector3(s.X + 0.24f, s.Y + 0.24f, BoardDepth), MapPaints.Frame, bevel: 0.03f);
        m.Box(new Vector3(s.X, s.Y, 0.02f), MapPaints.Sea, new Vector3(0f, 0f, -BoardDepth * 0.5f));
        foreach (Vector3 deep in (Vector3[])[new(-1.6f, -0.95f, 0f), new(1.7f, 0.9f, 0f), new(1.55f, -1f, 0f)])
            m.Box(new Vector3(0.5f, 0.12f, 0.01f), MapPaints.SeaDeep, deep + new Vector3(0f, 0f, -BoardDepth * 0.5f - 0.012f));
        for (int i = 0; i < MapRegions.Count; i++)
        {
            Vector2 c = MapRegions.Centre(i);
            Vector2[] shore = Array.ConvertAll(MapRegions.Outline(i), p => p * 1.12f);
            m.Extrude(shore, 0.01f, MapPaints.Shore, center: new Vector3(c.X, c.Y, -BoardDepth * 0.5f - 0.015f));
        }
        Home(m, new Vector3(0f, 0.02f, -BoardDepth * 0.5f - 0.015f));
        Compass(m, new Vector3(-s.X * 0.5f + 0.22f, s.Y * 0.5f - 0.22f, -BoardDepth * 0.5f - 0.02f));
    });

    /// <summary>The home continent in the ring's middle: shores, hills and the team's gold star where the headquarters is.</summary>
    private static void Home(MeshBuilder m, Vector3 at)
    {
        Vector2[] coast =
        [
            new(-0.86f, 0.02f), new(-0.62f, 0.3f), new(-0.2f, 0.4f), new(0.26f, 0.34f), new(0.7f, 0.26f), new(0.9f, -0.04f),
            new(0.6f, -0.34f), new(0.1f, -0.4f), new(-0.4f, -0.32f), new(-0.76f, -0.22f),
        ];
        m.Extrude(Array.ConvertAll(coast, p => p * 1.08f), 0.01f, MapPaints.Shore, center: at);
        m.Extrude(coast, LandRaise, MapPaints.Hill, bevel: 0.008f, center: at + new Vector3(0f, 0f, -LandRaise * 0.5f));
        m.Extrude(Array.ConvertAll(coast, p => p * 0.55f + new Vector2(-0.18f, 0.04f)), 0.012f, MapPaints.LandDark,
            center: at + new Vector3(0f, 0f, -LandRaise - 0.006f));
        m.Extrude(MapMarkers.StarOutline(0.13f), 0.02f, MapPaints.Gold, center: at + new Vector3(0.32f, 0.02f, -LandRaise - 0.015f));
    }

    /// <summary>An island standing out of its shore: green with darker woods and a sandy hill.</summary>
    private static Mesh Land(int index) => OldTownMeshes.Made($"Map land {index + 1}", m =>
    {
        Vector2[] outline = MapRegions.Outline(index);
        m.Extrude(outline, LandRaise, MapPaints.Land, bevel: 0.008f, center: new Vector3(0f, 0f, -LandRaise * 0.5f));
        Vector2[] wood = Array.ConvertAll(outline, p => p * 0.42f + new Vector2(-0.07f, 0.05f));
        m.Extrude(wood, 0.012f, MapPaints.LandDark, center: new Vector3(0f, 0f, -LandRaise - 0.006f));
        using (m.Offset(0.13f, -0.06f + index % 2 * 0.07f, -LandRaise))
        using (m.Rotate(pitch: -90f))
            m.Cylinder(0.055f, 0.04f, MapPaints.Hill, segments: 6, topRadius: 0.015f);
    });

    private static void Compass(MeshBuilder m, Vector3 at)
    {
        m.Extrude([new(0f, 0.14f), new(0.035f, 0f), new(0f, -0.14f), new(-0.035f, 0f)], 0.01f, MapPaints.White, center: at);
        m.Extrude([new(0.14f, 0f), new(0f, 0.035f), new(-0.14f, 0f), new(0f, -0.035f)], 0.01f, MapPaints.Gold, center: at + new Vector3(0f, 0f, -0.005f));
    }
}
