using Ravelin.Content.Places.OldTown;
using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Convoy;

/// <summary>
/// One stage's scenery on the giant hauler: the deck laid along the stage, standing still under the fight, and the
/// desert highway sliding past below it at dusk. The briefing plays before the cab; on the boss's stage the deck reaches
/// far back for the run-in to the big boss, and the cab's back wall is ready to blow out for its entrance.
/// </summary>
public static class ConvoyBackground
{
    /// <summary>The hauler's speed down the highway, in units a second.</summary>
    public const float Speed = 20f;

    public const float GroundHeight = -HaulerTrailer.RoadDepth;

    /// <summary>The road is laid from this far behind the stage, past the camera's view of the tail.</summary>
    private const float GroundBehind = 40f;

    /// <summary>Behind the boss stage's first cover, the deck reaches past the run-in, and a little more for the camera.</summary>
    private const float BossDeckBehind = BackgroundApproachBigBossAnimation.RunUpLength + 16f;

    private const float EndZ = 180f;

    /// <summary>Where the briefing and the escape play, from the cab's end: on the deck before its back wall.</summary>
    private static readonly Vector3 setOnCab = new(0f, 0f, -6f);

    public static Node Build(string name, StageType type, int look)
    {
        var root = new Node(name);
        Node front = root.AddChild("At the cab");
        bool bigBoss = type == StageType.End;
        BackgroundLineObject hauler = Hauler.Add(root, bigBoss ? BossDeckBehind : Hauler.TailBehind);
        hauler.frontContent = front;
        var ground = new ScrollingGround.Ground(GroundHeight, Speed, bigBoss ? BossDeckBehind + 10f : GroundBehind, bigBoss ? 3f : 0f);
        Background background = ScrollingGround.Background(root, type, hauler, StreetBackground.Point(front, "Cab", new Vector3(0f, 3f, HaulerCab.BackZ)),
            ground, [Segment("Highway A", look), Segment("Highway B", look + 2)], EndZ);
        Mesa(root);
        Node set = front.AddChild("Cutscene");
        set.LocalPosition = setOnCab;
        if (type == StageType.Start)
        {
            BriefingSet.Add(background, set);
            Roadblock.Add(root);
        }
        if (bigBoss)
        {
            CabBreakout.Add(background, front);
            root.AddChild("Run-in").AddComponent<BackgroundApproachBigBossAnimation>();
        }
        return root;
    }

    private static BackgroundSegment Segment(string name, int look) =>
        ScrollingGround.Segment(name, DesertRoad.Length, look, (parent, stretch) => DesertRoad.Build(parent, name, stretch));

    /// <summary>The landmark down the road: a flat mesa with a radio mast, dark against the sunset.</summary>
    private static void Mesa(Node root)
    {
        Mesh mesh = OldTownMeshes.Made("Mesa", m =>
        {
            m.Box(new Vector3(90f, 22f, 40f), ConvoyPaints.DuneFar, new Vector3(0f, 11f, 0f), bevel: 3f);
            m.Box(new Vector3(60f, 10f, 30f), ConvoyPaints.DuneFar.Color.Shade(-0.08f), new Vector3(8f, 27f, 0f), bevel: 2f);
            m.Cylinder(0.6f, 24f, ConvoyPaints.HazardDark, segments: 4, topRadius: 0.2f, bottom: new Vector3(14f, 32f, 0f));
            m.Sphere(0.9f, ConvoyPaints.TailLamp, center: new Vector3(14f, 56.5f, 0f), segments: 6, rings: 3);
        });
        OldTownMeshes.Show(root, "Mesa", mesh, new Vector3(12f, GroundHeight, 215f), solid: false, castShadows: false);
    }
}
