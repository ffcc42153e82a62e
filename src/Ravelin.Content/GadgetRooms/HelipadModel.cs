using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.GadgetRooms;

/// <summary>
/// A landing pad laid on the street: a dark round deck with a white ring and a white H, edged by squat lamps whose
/// lit heads are a node of their own, switched on when the pad comes alive.
/// </summary>
public static class HelipadModel
{
    public const float Radius = 4.4f;
    public const float Height = 0.08f;
    private const int LampCount = 8;

    private static readonly Paint Deck = Color.Hex("#3B4257");
    private static readonly Paint Marking = Color.Hex("#F4F6FA");
    private static readonly Paint Edge = Color.Hex("#FFC533");
    private static readonly Paint LampOff = Color.Hex("#6B7285");
    private static readonly Paint LampOn = Color.Hex("#FFF1A8");

    public static Mesh Pad => field ??= OldTownMeshes.Made("Landing pad", BuildPad);

    private static Mesh LampPosts => field ??= OldTownMeshes.Made("Pad lamps", m => Around(m, LampOff, 0.1f));

    private static Mesh LitHeads => field ??= OldTownMeshes.Made("Pad lamps lit", m => Around(m, LampOn, 0.14f));

    /// <summary>The lamps under the pad: the posts always, the lit heads under "Lit", off until the pad opens.</summary>
    public static Node Lamps(Node pad)
    {
        Node lamps = OldTownMeshes.Show(pad, "Lamps", LampPosts, Vector3.Zero, solid: false);
        Node lit = OldTownMeshes.Show(lamps, "Lit", LitHeads, Vector3.Zero, solid: false, castShadows: false);
        lit.Active = false;
        return lamps;
    }

    private static void BuildPad(MeshBuilder m)
    {
        m.Cylinder(Radius + 0.15f, Height * 0.6f, Edge, segments: 32);
        m.Cylinder(Radius, Height, Deck, segments: 32);
        using (m.Offset(0f, Height, 0f))
        {
            RingMarking(m, Radius * 0.82f, 0.22f);
            for (float side = -1f; side <= 1f; side += 2f)
                m.Box(new Vector3(0.42f, 0.01f, 3f), Marking, new Vector3(side * 0.95f, 0.005f, 0f));
            m.Box(new Vector3(1.6f, 0.01f, 0.42f), Marking, new Vector3(0f, 0.005f, 0f));
        }
    }

    private static void RingMarking(MeshBuilder m, float radius, float width)
    {
        const int Pieces = 28;
        float length = MathF.Tau * radius / Pieces * 1.02f;
        for (int i = 0; i < Pieces; i++)
        {
            using (m.Rotate(yaw: i * 360f / Pieces))
                m.Box(new Vector3(length, 0.01f, width), Marking, new Vector3(0f, 0.005f, radius));
        }
    }

    /// <summary>A lamp at each of the pad's eight points: a post, and a head of the given paint and size.</summary>
    private static void Around(MeshBuilder m, Paint head, float headSize)
    {
        for (int i = 0; i < LampCount; i++)
        {
            using (m.Rotate(yaw: i * 360f / LampCount + 22.5f))
            using (m.Offset(0f, 0f, Radius + 0.3f))
            {
                if (head == LampOff) m.Cylinder(0.09f, 0.28f, Deck, segments: 6);
                m.Box(new Vector3(headSize * 1.6f), head, new Vector3(0f, 0.34f, 0f), bevel: headSize * 0.3f);
            }
        }
    }
}
