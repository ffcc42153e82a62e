using Ravelin.Content.Places.OldTown;
using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Freight;

/// <summary>
/// One stage's scenery on the freight train: the train laid along the stage, standing still under the fight, and the
/// canyon sliding past below it. The briefing and the boss's escape play up by the engine, and a red butte closes
/// the view far down the line.
/// </summary>
public static class FreightBackground
{
    /// <summary>The train's speed through the canyon, in units a second.</summary>
    public const float Speed = 16f;

    /// <summary>The canyon floor lies this far below the roofs the fight is on.</summary>
    public const float GroundHeight = -FreightWagon.RailDepth;

    /// <summary>The canyon is laid from this far behind the stage, past the camera's view of the rear wagons.</summary>
    private const float GroundBehind = 30f;

    /// <summary>The next stage is laid out beyond the longest train.</summary>
    private const float EndZ = 160f;

    /// <summary>Where the briefing and the escape play, from the engine's back end: on the last wagon's roof.</summary>
    private static readonly Vector3 setOnEngine = new(0f, 0f, -5f);

    public static Node Build(string name, StageType type, int look, bool ambush = false)
    {
        var root = new Node(name);
        Node front = root.AddChild("At the engine");
        BackgroundLineObject train = FreightTrain.Add(root);
        train.frontContent = front;
        Background background = ScrollingGround.Background(root, type, train, StreetBackground.Point(front, "Cab", new Vector3(0f, 1.5f, 14f)),
            new ScrollingGround.Ground(GroundHeight, Speed, GroundBehind), [Segment("Canyon A", look), Segment("Canyon B", look + 2)], EndZ);
        Butte(root);
        if (ambush) FuelDrumAmbush.Add(root);
        Node set = front.AddChild("Cutscene");
        set.LocalPosition = setOnEngine;
        if (type == StageType.Start) BriefingSet.Add(background, set);
        if (type == StageType.End) EscapeSet.Add(background, set);
        return root;
    }

    private static BackgroundSegment Segment(string name, int look) =>
        ScrollingGround.Segment(name, CanyonStretch.Length, look, (parent, stretch) => CanyonStretch.Build(parent, name, stretch));

    /// <summary>The landmark down the line: a flat-topped butte in banded rock, far enough to stand still in the haze.</summary>
    private static void Butte(Node root)
    {
        Mesh mesh = OldTownMeshes.Made("Butte", m =>
        {
            float top = 0f;
            (float Width, float Height)[] tiers = [(70f, 14f), (52f, 18f), (44f, 12f), (30f, 6f)];
            for (int i = 0; i < tiers.Length; i++)
            {
                m.Box(new Vector3(tiers[i].Width, tiers[i].Height, tiers[i].Width * 0.5f), FreightPaints.Stratum(i + 2),
                    new Vector3(i % 2 * 3f, top + tiers[i].Height * 0.5f, 0f), bevel: 1f);
                top += tiers[i].Height;
            }
        });
        OldTownMeshes.Show(root, "Butte", mesh, new Vector3(-6f, GroundHeight, 210f), solid: false, castShadows: false);
    }
}
