using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.GadgetRooms;

/// <summary>
/// The vendor's kiosk in the old town: a booth of painted boards under a striped awning, open at the front over a
/// counter laid out with cash, a first-aid kit and a vest, a rack of rifles on its back wall and a door behind,
/// through which the vendor comes in. A board on the roof carries a gold star. Its front is toward -z, its front
/// foot on the origin.
/// </summary>
public static class GadgetKiosk
{
    public const float Width = 4.4f;
    public const float Depth = 3f;
    public const float Height = 2.9f;

    /// <summary>How far in from the front the counter's top edge stands.</summary>
    public const float CounterDepth = 0.7f;

    public const float CounterHeight = 1.05f;

    /// <summary>The width of the door in the back wall.</summary>
    public const float DoorWidth = 1.2f;

    private static readonly Paint Boards = Color.Hex("#2F6FE0");
    private static readonly Paint BoardsDark = Color.Hex("#2458B8");
    private static readonly Paint Trim = Color.Hex("#F4EFE6");
    private static readonly Paint Stripe = Color.Hex("#FFC533");
    private static readonly Paint Inside = Color.Hex("#F7E3B5");
    private static readonly Paint Gun = Color.Hex("#2A2F3D");
    private static readonly Paint GunWood = Color.Hex("#8A5428");

    public static Mesh Mesh => field ??= OldTownMeshes.Made("Gadget kiosk", Build);

    public static void Build(MeshBuilder m)
    {
        m.Box(new Vector3(Width + 0.4f, 0.18f, Depth + 0.4f), OldTownPaints.StoneDark, new Vector3(0f, 0.09f, Depth * 0.5f), bevel: 0.04f);
        Walls(m);
        Counter(m);
        Rack(m);
        Awning(m);
        Sign(m);
    }

    private static void Walls(MeshBuilder m)
    {
        float halfWidth = Width * 0.5f;
        const float Board = 0.12f;
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(Board, Height, Depth), Boards, new Vector3(side * (halfWidth - Board * 0.5f), Height * 0.5f, Depth * 0.5f), bevel: 0.03f);
        float panel = (Width - DoorWidth) * 0.5f;
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(panel, Height, Board), BoardsDark, new Vector3(side * (DoorWidth + panel) * 0.5f, Height * 0.5f, Depth - Board * 0.5f), bevel: 0.02f);
        m.Box(new Vector3(DoorWidth, 0.5f, Board), BoardsDark, new Vector3(0f, Height - 0.25f, Depth - Board * 0.5f));
        m.Box(new Vector3(Width - 0.3f, Height - 0.2f, 0.02f), Inside, new Vector3(0f, Height * 0.5f, Depth - Board - 0.02f));
        for (float x = -halfWidth; x <= halfWidth; x += Width)
            m.Box(new Vector3(0.18f, Height + 0.05f, 0.18f), Trim, new Vector3(x, (Height + 0.05f) * 0.5f, 0.05f), bevel: 0.03f);
    }

    /// <summary>The counter across the front, with the stock laid on it.</summary>
    private static void Counter(MeshBuilder m)
    {
        m.Box(new Vector3(Width - 0.2f, CounterHeight, CounterDepth), Trim, new Vector3(0f, CounterHeight * 0.5f, CounterDepth * 0.5f + 0.05f), bevel: 0.03f);
        m.Box(new Vector3(Width - 0.1f, 0.08f, CounterDepth + 0.12f), OldTownPaints.Wood, new Vector3(0f, CounterHeight + 0.04f, CounterDepth * 0.5f), bevel: 0.02f);
        m.Box(new Vector3(Width - 0.6f, 0.3f, 0.02f), Stripe, new Vector3(0f, CounterHeight * 0.55f, -0.01f), bevel: 0.01f);
        using (m.Offset(-1.3f, CounterHeight + 0.08f, CounterDepth * 0.45f))
        using (m.Rotate(yaw: 20f))
        {
            GadgetItemModels.Wad(m);
            using (m.Offset(0.05f, 0.12f, 0f))
            using (m.Rotate(yaw: -14f))
                GadgetItemModels.Wad(m);
        }
        using (m.Offset(0.1f, CounterHeight + 0.08f, CounterDepth * 0.5f))
        using (m.Rotate(yaw: -10f))
        using (m.Scale(0.8f))
            GadgetItemModels.FirstAidKit(m);
        using (m.Offset(1.35f, CounterHeight + 0.08f, CounterDepth * 0.5f))
        using (m.Rotate(yaw: -15f))
        using (m.Scale(0.75f))
            GadgetItemModels.ArmourVest(m);
    }

    /// <summary>Rifles hung across the back wall either side of the door.</summary>
    private static void Rack(MeshBuilder m)
    {
        for (float side = -1f; side <= 1f; side += 2f)
            for (int i = 0; i < 2; i++)
            {
                float x = side * (DoorWidth * 0.5f + 0.55f);
                float y = 1.5f + i * 0.55f;
                using (m.Offset(x, y, Depth - 0.25f))
                using (m.Rotate(roll: side * 6f))
                {
                    m.Box(new Vector3(1.1f, 0.1f, 0.06f), Gun, bevel: 0.01f);
                    m.Box(new Vector3(0.32f, 0.16f, 0.07f), GunWood, new Vector3(-side * 0.6f, -0.03f, 0f), bevel: 0.02f);
                    m.Box(new Vector3(0.08f, 0.2f, 0.06f), Gun, new Vector3(-side * 0.2f, -0.12f, 0f), bevel: 0.01f);
                }
            }
    }

    /// <summary>A roof, and a striped awning sloping out over the counter.</summary>
    private static void Awning(MeshBuilder m)
    {
        m.Box(new Vector3(Width + 0.5f, 0.16f, Depth + 0.3f), Trim, new Vector3(0f, Height + 0.08f, Depth * 0.5f), bevel: 0.04f);
        const int Stripes = 8;
        float stripe = (Width + 0.6f) / Stripes;
        using (m.Offset(0f, Height + 0.05f, 0f))
        using (m.Rotate(pitch: 24f))
        {
            for (int i = 0; i < Stripes; i++)
            {
                float x = -(Width + 0.6f) * 0.5f + stripe * (i + 0.5f);
                m.Box(new Vector3(stripe, 0.05f, 1.3f), i % 2 == 0 ? Stripe : Trim, new Vector3(x, 0f, -0.6f));
                m.Box(new Vector3(stripe, 0.22f, 0.04f), i % 2 == 0 ? Stripe : Trim, new Vector3(x, -0.11f, -1.24f));
            }
        }
    }

    /// <summary>A board on the roof with a gold star in a white ring.</summary>
    private static void Sign(MeshBuilder m)
    {
        using (m.Offset(0f, Height + 0.16f, 0.5f))
        {
            m.Box(new Vector3(2.6f, 0.9f, 0.12f), BoardsDark, new Vector3(0f, 0.5f, 0f), bevel: 0.04f);
            m.Box(new Vector3(2.7f, 0.08f, 0.16f), Trim, new Vector3(0f, 0.95f, 0f), bevel: 0.02f);
            m.Extrude(Ring(0.4f), 0.04f, Trim, center: new Vector3(0f, 0.5f, -0.07f));
            m.Extrude(StarOutline(0.32f, 0.14f), 0.05f, Stripe, center: new Vector3(0f, 0.5f, -0.1f));
            for (float side = -1f; side <= 1f; side += 2f)
                m.Box(new Vector3(0.08f, 0.2f, 0.08f), Trim, new Vector3(side * 1.1f, 0.05f, 0f));
        }
    }

    /// <summary>A five-pointed star's outline, point up.</summary>
    private static Vector2[] StarOutline(float outer, float inner)
    {
        var outline = new Vector2[10];
        for (int i = 0; i < outline.Length; i++)
        {
            float angle = MathF.PI * 0.5f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? outer : inner;
            outline[i] = new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
        }
        return outline;
    }

    private static Vector2[] Ring(float radius)
    {
        var outline = new Vector2[20];
        for (int i = 0; i < outline.Length; i++)
        {
            float angle = i * MathF.Tau / outline.Length;
            outline[i] = new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
        return outline;
    }
}
