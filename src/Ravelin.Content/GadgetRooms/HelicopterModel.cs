using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.GadgetRooms;

/// <summary>
/// The vendor's helicopter, parked nose to +x with its cargo door toward -z: a rounded cabin in its livery's body
/// colour with a belly and a stripe, a glass nose, a tail boom with its rotor, skids, and a main rotor of four blades
/// on its own node. The door is a node of its own that slides back along the cabin.
/// </summary>
public static class HelicopterModel
{
    public const float CabinLength = 3.4f;
    public const float CabinHeight = 1.9f;
    public const float CabinWidth = 2f;

    /// <summary>The cabin floor above the ground; the vendor stands on it.</summary>
    public const float FloorHeight = 0.62f;

    public const float DoorWidth = 1.5f;

    /// <summary>How far the door slides back when it opens.</summary>
    public const float DoorTravel = 1.55f;

    public const float RotorHeight = FloorHeight + CabinHeight + 0.35f;

    /// <summary>The colours the helicopter is painted in: its cabin and boom, its belly and fins, and the band round it.</summary>
    public sealed record Livery(string Name, Paint Body, Paint Belly, Paint Stripe);

    /// <summary>White with a blue belly and a gold band, bright against a sunny street's pastels.</summary>
    public static readonly Livery Street = new("Helicopter", Color.Hex("#F4F6FA"), Color.Hex("#2F6FE0"), Color.Hex("#FFC533"));

    /// <summary>Yellow over navy with a white band, so the machine stands out against the snow instead of melting into it.</summary>
    public static readonly Livery Snow = new("Snow helicopter", Color.Hex("#F2B53A"), Color.Hex("#34476E"), Color.Hex("#F4F6FA"));

    private static readonly Paint Glass = Color.Hex("#9FC8E8");
    private static readonly Paint Dark = Color.Hex("#2A2F3D");
    private static readonly Paint Hold = Color.Hex("#5B6478");

    private static readonly Dictionary<Livery, (Mesh Hull, Mesh Door)> painted = [];

    public static Mesh Hull(Livery livery) => Painted(livery).Hull;

    public static Mesh Door(Livery livery) => Painted(livery).Door;

    public static Mesh Rotor => field ??= OldTownMeshes.Made("Helicopter rotor", BuildRotor);

    private static (Mesh Hull, Mesh Door) Painted(Livery livery)
    {
        if (!painted.TryGetValue(livery, out var meshes))
        {
            meshes = (OldTownMeshes.Made(livery.Name, m => BuildHull(m, livery)),
                OldTownMeshes.Made($"{livery.Name} door", m => BuildDoor(m, livery)));
            painted[livery] = meshes;
        }
        return meshes;
    }

    private static void BuildHull(MeshBuilder m, Livery livery)
    {
        var (body, belly, stripe) = (livery.Body, livery.Belly, livery.Stripe);
        float top = FloorHeight + CabinHeight;
        float halfWidth = CabinWidth * 0.5f;
        // The cabin is a shell round the hold, open where the door slides.
        m.Box(new Vector3(CabinLength, 0.3f, CabinWidth), belly, new Vector3(0f, FloorHeight - 0.15f, 0f), bevel: 0.12f);
        m.Box(new Vector3(CabinLength, 0.2f, CabinWidth), body, new Vector3(0f, top - 0.1f, 0f), bevel: 0.12f);
        m.Box(new Vector3(CabinLength, CabinHeight, 0.12f), body, new Vector3(0f, FloorHeight + CabinHeight * 0.5f, halfWidth - 0.06f), bevel: 0.05f);
        float post = (CabinLength - DoorWidth) * 0.5f;
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(post, CabinHeight, 0.12f), body, new Vector3(side * (DoorWidth + post) * 0.5f, FloorHeight + CabinHeight * 0.5f, -halfWidth + 0.06f), bevel: 0.05f);
        m.Box(new Vector3(0.12f, CabinHeight, CabinWidth), body, new Vector3(-CabinLength * 0.5f + 0.06f, FloorHeight + CabinHeight * 0.5f, 0f), bevel: 0.05f);
        // The hold's lining on its far wall and floor, leaving room for the vendor to stand in the doorway.
        m.Box(new Vector3(CabinLength - 0.3f, CabinHeight - 0.3f, 0.04f), Hold, new Vector3(0f, FloorHeight + CabinHeight * 0.5f, halfWidth - 0.14f));
        m.Box(new Vector3(CabinLength - 0.3f, 0.04f, CabinWidth - 0.3f), Hold, new Vector3(0f, FloorHeight + 0.02f, 0f));
        m.Box(new Vector3(CabinLength + 0.02f, 0.16f, CabinWidth + 0.02f), stripe, new Vector3(0f, FloorHeight + 0.35f, 0f));
        Nose(m, top, livery);
        Tail(m, top, livery);
        Skids(m);
        m.Cylinder(0.22f, 0.35f, Dark, segments: 10, bottom: new Vector3(0f, top, 0f));
    }

    private static void Nose(MeshBuilder m, float top, Livery livery)
    {
        var (body, belly) = (livery.Body, livery.Belly);
        using (m.Offset(CabinLength * 0.5f, 0f, 0f))
        {
            m.Box(new Vector3(1.2f, CabinHeight * 0.55f, CabinWidth * 0.92f), body, new Vector3(0.5f, FloorHeight + CabinHeight * 0.3f, 0f), bevel: 0.3f);
            m.Box(new Vector3(1f, CabinHeight * 0.5f, CabinWidth * 0.85f), Glass, new Vector3(0.35f, top - CabinHeight * 0.35f, 0f), bevel: 0.3f);
            m.Box(new Vector3(0.6f, 0.14f, CabinWidth * 0.95f), belly, new Vector3(0.7f, FloorHeight - 0.05f, 0f), bevel: 0.05f);
        }
    }

    private static void Tail(MeshBuilder m, float top, Livery livery)
    {
        var (body, belly) = (livery.Body, livery.Belly);
        using (m.Offset(-CabinLength * 0.5f, top - 0.55f, 0f))
        {
            m.Box(new Vector3(3.6f, 0.42f, 0.42f), body, new Vector3(-1.8f, 0f, 0f), bevel: 0.1f);
            m.Box(new Vector3(3.6f, 0.1f, 0.44f), belly, new Vector3(-1.8f, -0.12f, 0f));
            m.Box(new Vector3(0.5f, 1.1f, 0.12f), body, new Vector3(-3.5f, 0.45f, 0f), bevel: 0.05f);
            m.Box(new Vector3(0.4f, 0.12f, 1.1f), belly, new Vector3(-3.2f, 0.05f, 0f), bevel: 0.03f);
            using (m.Offset(-3.5f, 0.55f, 0.12f))
            {
                m.Box(new Vector3(0.1f, 0.9f, 0.04f), Dark, bevel: 0.01f);
                m.Box(new Vector3(0.9f, 0.1f, 0.04f), Dark, bevel: 0.01f);
            }
        }
    }

    private static void Skids(MeshBuilder m)
    {
        for (float side = -1f; side <= 1f; side += 2f)
        {
            float z = side * (CabinWidth * 0.5f + 0.1f);
            m.Box(new Vector3(3.6f, 0.1f, 0.12f), Dark, new Vector3(0.2f, 0.05f, z), bevel: 0.04f);
            for (float x = -0.9f; x <= 1f; x += 1.8f)
                m.Box(new Vector3(0.1f, FloorHeight - 0.1f, 0.1f), Dark, new Vector3(x, FloorHeight * 0.5f, z * 0.92f), bevel: 0.02f);
        }
    }

    /// <summary>The sliding door, its origin at the middle of the doorway, with a round window.</summary>
    private static void BuildDoor(MeshBuilder m, Livery livery)
    {
        m.Box(new Vector3(DoorWidth, CabinHeight - 0.05f, 0.08f), livery.Body, new Vector3(0f, CabinHeight * 0.5f, 0f), bevel: 0.04f);
        m.Box(new Vector3(DoorWidth + 0.01f, 0.16f, 0.1f), livery.Stripe, new Vector3(0f, 0.35f, 0f));
        m.Box(new Vector3(0.6f, 0.5f, 0.1f), Glass, new Vector3(0f, CabinHeight * 0.65f, 0f), bevel: 0.12f);
        m.Box(new Vector3(0.3f, 0.06f, 0.06f), Dark, new Vector3(-DoorWidth * 0.35f, CabinHeight * 0.45f, -0.06f), bevel: 0.02f);
    }

    private static void BuildRotor(MeshBuilder m)
    {
        m.Cylinder(0.3f, 0.14f, Dark, segments: 10);
        for (int blade = 0; blade < 4; blade++)
        {
            using (m.Rotate(yaw: blade * 90f + 12f))
                m.Box(new Vector3(0.32f, 0.05f, 4.2f), Dark, new Vector3(0f, 0.08f, 2.2f), bevel: 0.02f);
        }
    }
}
