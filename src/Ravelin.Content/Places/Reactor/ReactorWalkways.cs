using Ravelin.Content.Places.Hangar;
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Reactor;

/// <summary>
/// The reactor's walkways: a runner of pale grating laid down the middle of the deck from one wave's cover to the
/// next, edged in hazard yellow and lit by amber floor lamps, and at the end of a stage the runner's last stretch
/// through a security gate, which the player walks out by while the camera watches from behind.
/// </summary>
/// <remarks>
/// A runner is stretched along its length to reach the next wave's, so everything on it runs along z or is small
/// enough that a stretch of a quarter does not show.
/// </remarks>
public static class ReactorWalkways
{
    /// <summary>A runner's length as built, from its start to its end point.</summary>
    public const float Length = 20f;

    private const float HalfWidth = 1.3f;

    /// <summary>Just over the deck's own plates, so that the two never fight for the same depth far off.</summary>
    private const float Top = 0.04f;

    /// <summary>Where the gate stands along the end piece, and how far the way out runs past it.</summary>
    private const float GateAt = 5f, OutPast = 12f;

    private const float GateHalfWidth = 3.6f, GateHeight = 4.2f;

    private static readonly Paint Runner = Color.Hex("#A3AEBD");
    private static readonly Paint Lamp = Color.Hex("#FFB347");
    private static readonly Paint ExitLamp = Color.Hex("#7CFFB0");

    /// <summary>The runner between two waves.</summary>
    public static Catwalk Between => field ??= BuildBetween();

    /// <summary>The last stretch of a stage, through the gate and out.</summary>
    public static Catwalk End => field ??= BuildEnd();

    private static Catwalk BuildBetween()
    {
        var root = new Node("Reactor runner");
        var walkway = root.AddComponent(new Catwalk { endPoint = StreetBackground.Point(root, "End point", new Vector3(0f, 0f, Length)) });
        Show(root, "Runner", 0f, Length);
        return walkway;
    }

    private static Catwalk BuildEnd()
    {
        var root = new Node("Reactor gate");
        float end = GateAt + OutPast;
        var walkway = root.AddComponent(new Catwalk
        {
            endPoint = StreetBackground.Point(root, "End point", new Vector3(0f, 0f, end)),
            cameraLevelEndViewPoint = StreetBackground.Point(root, "Level end view", new Vector3(1.2f, 2.6f, GateAt - 14f)),
            cameraEndLookAtPoint = StreetBackground.Point(root, "Gate", new Vector3(0f, 1.6f, GateAt + 1f)),
            exitPathPoints =
            [
                StreetBackground.Point(root, "Exit 1", new Vector3(0f, 0f, GateAt - 2f)),
                StreetBackground.Point(root, "Exit 2", new Vector3(0f, 0f, GateAt + 3f)),
                StreetBackground.Point(root, "Exit 3", new Vector3(0f, 0f, end)),
            ],
        });
        Show(root, "Runner", 0f, end);
        HangarMeshes.Show(root, "Gate", HangarMeshes.Made("Reactor gate", Gate), new Vector3(0f, 0f, GateAt));
        HangarMeshes.Show(root, "Gate lamps", HangarMeshes.Made("Reactor gate lamps", GateLamps), new Vector3(0f, 0f, GateAt),
            castShadows: false, material: HangarMeshes.Glow);
        return walkway;
    }

    /// <summary>A stretch of runner and its lamps, from <paramref name="from"/> to <paramref name="to"/> along z.</summary>
    private static void Show(Node root, string name, float from, float to)
    {
        HangarMeshes.Show(root, name, HangarMeshes.Made($"Reactor {name.ToLowerInvariant()} {to - from}", m => RunnerPlates(m, from, to)),
            Vector3.Zero, castShadows: false);
        HangarMeshes.Show(root, $"{name} lamps", HangarMeshes.Made($"Reactor {name.ToLowerInvariant()} lamps {to - from}", m => Lamps(m, from, to)),
            Vector3.Zero, castShadows: false, material: HangarMeshes.Glow);
    }

    /// <summary>A thin plate with slats along it and yellow edges.</summary>
    private static void RunnerPlates(MeshBuilder m, float from, float to)
    {
        float mid = (from + to) * 0.5f, length = to - from;
        m.Box(new Vector3(2f * HalfWidth, 0.03f, length), Runner, new Vector3(0f, Top - 0.015f, mid));
        for (float x = -HalfWidth + 0.45f; x < HalfWidth - 0.3f; x += 0.45f)
            m.Box(new Vector3(0.05f, 0.01f, length), ReactorPaints.Steel, new Vector3(x, Top + 0.004f, mid));
        foreach (float side in new[] { -1f, 1f })
            m.Box(new Vector3(0.14f, 0.04f, length), ReactorPaints.Hazard, new Vector3(side * (HalfWidth + 0.05f), Top - 0.01f, mid));
    }

    /// <summary>Small amber lamps let into both edges, two and a half metres apart.</summary>
    private static void Lamps(MeshBuilder m, float from, float to)
    {
        for (float z = from + 1.25f; z < to; z += 2.5f)
            foreach (float side in new[] { -1f, 1f })
                m.Box(new Vector3(0.1f, 0.02f, 0.28f), Lamp, new Vector3(side * (HalfWidth + 0.05f), Top + 0.012f, z));
    }

    /// <summary>Two posts and a lintel across the deck, striped, with the shutter rolled up under the lintel.</summary>
    private static void Gate(MeshBuilder m)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * GateHalfWidth;
            m.Box(new Vector3(0.45f, GateHeight, 0.6f), ReactorPaints.Steel, new Vector3(x, GateHeight * 0.5f, 0f), bevel: 0.05f);
            for (int i = 0; i < 4; i++)
                m.Box(new Vector3(0.47f, 0.35f, 0.62f), i % 2 == 0 ? ReactorPaints.Hazard : ReactorPaints.HazardDark,
                    new Vector3(x, 0.3f + i * 0.35f, 0f));
            m.Box(new Vector3(0.7f, 0.2f, 0.8f), ReactorPaints.SteelLight, new Vector3(x, 0.1f, 0f));
        }
        m.Box(new Vector3(2f * GateHalfWidth + 0.45f, 0.7f, 0.7f), ReactorPaints.WallDark, new Vector3(0f, GateHeight + 0.3f, 0f), bevel: 0.05f);
        m.Box(new Vector3(2f * GateHalfWidth - 0.45f, 0.35f, 0.45f), ReactorPaints.SteelLight, new Vector3(0f, GateHeight - 0.2f, -0.05f), bevel: 0.08f);
        for (int i = 0; i < 9; i++)
            m.Box(new Vector3(0.45f, 0.16f, 0.72f), i % 2 == 0 ? ReactorPaints.Hazard : ReactorPaints.HazardDark,
                new Vector3(-2f * GateHalfWidth * 0.5f + 0.45f + i * 0.84f, GateHeight + 0.55f, 0f));
    }

    /// <summary>The green lamp over the way out and the light strips down the posts' inner faces.</summary>
    private static void GateLamps(MeshBuilder m)
    {
        m.Box(new Vector3(2.4f, 0.22f, 0.08f), ExitLamp, new Vector3(0f, GateHeight + 0.3f, -0.37f));
        foreach (float side in new[] { -1f, 1f })
            m.Box(new Vector3(0.04f, GateHeight - 1.8f, 0.16f), ReactorPaints.Panel, new Vector3(side * (GateHalfWidth - 0.24f), 1.6f + (GateHeight - 1.8f) * 0.5f, 0f));
    }
}
