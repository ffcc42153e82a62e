using Ravelin.Content.Factions;
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Headquarters;

/// <summary>
/// The markers of the world map: a grey stud for a mission ahead, a gold pin that pulses for the coming one with
/// the boss's portrait over it, a green stud with a tick for one done, and the dashed trail to the next. The boss's
/// marker is bigger and flies a red flag.
/// </summary>
internal static class MapMarkers
{
    /// <summary>How far a marker stands out of the board, toward the room.</summary>
    private const float Lift = 0.05f;

    private const float PortraitSide = 0.3f;

    /// <summary>
    /// Pixels across the boss's painted face on the badge: sharp on the largest window, where the badge is far smaller
    /// than this. The face is drawn in the mark's own units, so the density is given per unit of it.
    /// </summary>
    private const float PortraitPixels = 256f;

    public static WorldMapPoint Build(Node parent, string name, bool boss)
    {
        float size = boss ? 1.3f : 1f;
        Node root = parent.AddChild(name);
        Node future = Show(root, "Future", Stud(MapPaints.Grey, MapPaints.Ink, size, boss));
        Node current = Show(root, "Current", Pin(size, boss));
        Node completed = Show(root, "Completed", Done(size));
        Node line = root.AddChild("Path line");
        var lineRenderer = line.AddComponent(new MeshRenderer { mesh = Trail, sharedMaterial = ContentMaterials.Painted, castShadows = false });
        (Node iconHolder, Renderer portrait) = BossBadge(root, size);
        return root.AddComponent(new WorldMapPoint
        {
            pathLine = line,
            pathLineRenderer = lineRenderer,
            bossIconObject = iconHolder,
            bossIcon = portrait,
            iconPixelsPerUnit = PortraitPixels / FactionMark.Side,
            futurePoint = future,
            currentPoint = current,
            completedPoint = completed,
            currentPointAnimator = current.AddComponent(new Animator { Controller = MapClips.Pulse }),
            completedPointAnimator = completed.AddComponent(new Animator { Controller = MapClips.Pop }),
            bossIconAnimator = iconHolder.AddComponent(new Animator { Controller = MapClips.Badge }),
        });
    }

    private static Node Show(Node parent, string name, Mesh mesh)
    {
        Node node = parent.AddChild(name);
        node.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = ContentMaterials.Painted, castShadows = false });
        return node;
    }

    /// <summary>A round stud on the board: a disc with a rim, facing the room.</summary>
    private static Mesh Stud(Paint face, Paint rim, float size, bool boss) => OldTownMeshes.Made(boss ? "Boss stud" : "Stud", m =>
    {
        Disc(m, 0.085f * size, rim, Lift * 0.5f);
        Disc(m, 0.065f * size, face, Lift);
    });

    /// <summary>The coming mission: a gold pin with a white star, and for the boss a red flag beside it.</summary>
    private static Mesh Pin(float size, bool boss) => OldTownMeshes.Made(boss ? "Boss pin" : "Pin", m =>
    {
        Disc(m, 0.13f * size, MapPaints.Ink, Lift * 0.6f);
        Disc(m, 0.11f * size, boss ? MapPaints.Red : MapPaints.Gold, Lift * 1.2f);
        m.Extrude(StarOutline(0.07f * size), 0.02f, MapPaints.White, center: new Vector3(0f, 0f, -Lift * 1.3f));
        if (!boss) return;
        m.Box(new Vector3(0.025f, 0.42f, 0.025f), MapPaints.Ink, new Vector3(0.12f, 0.2f, -Lift * 2f));
        m.Extrude([new(0f, 0f), new(0.2f, -0.06f), new(0f, -0.13f)], 0.02f, MapPaints.Red, center: new Vector3(0.13f, 0.41f, -Lift * 2f));
    });

    /// <summary>A mission done: a green stud with a white tick.</summary>
    private static Mesh Done(float size) => OldTownMeshes.Made("Done", m =>
    {
        Disc(m, 0.095f * size, MapPaints.Ink, Lift * 0.5f);
        Disc(m, 0.08f * size, MapPaints.Green, Lift);
        using (m.Offset(0f, 0f, -Lift * 1.15f))
        using (m.Scale(size))
        {
            using (m.Rotate(roll: 45f)) m.Box(new Vector3(0.022f, 0.05f, 0.01f), MapPaints.White, new Vector3(-0.028f, -0.004f, 0f));
            using (m.Rotate(roll: -40f)) m.Box(new Vector3(0.022f, 0.1f, 0.01f), MapPaints.White, new Vector3(0.022f, 0.012f, 0f));
        }
    });

    /// <summary>The trail to the next marker: dashes along x from 0 to 1, stretched to reach.</summary>
    private static Mesh Trail => field ??= OldTownMeshes.Made("Trail", m =>
    {
        const int Dashes = 7;
        for (int i = 0; i < Dashes; i++)
            m.Box(new Vector3(0.5f / Dashes, 0.03f, 0.01f), MapPaints.White, new Vector3((i + 0.5f) / Dashes, 0f, -Lift * 0.4f));
    });

    /// <summary>The boss over the coming marker: a ringed portrait on a little stalk.</summary>
    private static (Node Holder, Renderer Portrait) BossBadge(Node root, float size)
    {
        Node holder = root.AddChild("Boss icon");
        holder.LocalPosition = new Vector3(0f, 0.3f * size, -Lift * 2f);
        holder.AddComponent(new MeshRenderer { mesh = Badge, sharedMaterial = ContentMaterials.Painted, castShadows = false });
        Node picture = holder.AddChild("Portrait");
        picture.LocalPosition = new Vector3(0f, 0f, -0.04f);
        var portrait = picture.AddComponent(new MeshRenderer
        {
            mesh = PicturePlane.Square("Boss portrait", PortraitSide),
            sharedMaterial = PicturePlane.Material("Boss portrait"),
            castShadows = false,
        });
        return (holder, portrait);
    }

    private static Mesh Badge => field ??= OldTownMeshes.Made("Boss badge", m =>
    {
        Disc(m, 0.19f, MapPaints.Ink, 0f, depth: 0.03f, segments: 16);
        Disc(m, 0.165f, MapPaints.Red, 0.01f, depth: 0.03f, segments: 16);
        m.Extrude([new(-0.06f, -0.16f), new(0.06f, -0.16f), new(0f, -0.26f)], 0.03f, MapPaints.Ink);
    });

    /// <summary>A disc facing the room, <paramref name="outAt"/> in front of the board.</summary>
    private static void Disc(MeshBuilder m, float radius, Paint paint, float outAt, float depth = 0.02f, int segments = 14)
    {
        using (m.Offset(0f, 0f, -outAt))
        using (m.Rotate(pitch: -90f))
            m.Cylinder(radius, depth, paint, segments: segments, bottom: new Vector3(0f, -depth * 0.5f, 0f));
    }

    public static Vector2[] StarOutline(float radius)
    {
        var points = new Vector2[10];
        for (int i = 0; i < points.Length; i++)
        {
            float angle = MathF.PI * 0.5f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? radius : radius * 0.45f;
            points[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return points;
    }
}
