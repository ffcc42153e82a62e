namespace Ravelin.Content.Trials;

/// <summary>
/// A sunny old-town street running along +z: paving, pastel houses with balconies and awnings, palms, bunting, cover
/// in the middle and a domed hall closing the view. Everything that stays put is one mesh.
/// </summary>
public static class TrialStreet
{
    public const float HalfWidth = 5f;
    public const float Far = 62f;

    private static readonly Paint Paving = Color.Hex("#D3CABB");
    private static readonly Paint Slab = Color.Hex("#C2B8A8");
    private static readonly Paint SlabLight = Color.Hex("#DDD5C8");
    private static readonly Paint Kerb = Color.Hex("#E8E1D4");
    private static readonly Paint Window = Color.Hex("#2E3A59");
    private static readonly Paint Frame = Color.Hex("#F4EFE6");
    private static readonly Paint Iron = Color.Hex("#2A2F3D");
    private static readonly Paint Cream = Color.Hex("#F1E4C8");
    private static readonly Paint Dome = Color.Hex("#62C5B5");
    private static readonly Paint Gold = Color.Hex("#FFC533");
    private static readonly string[] walls = ["#F2A65A", "#8CC9E8", "#F7D774", "#F28C8C", "#A8E0A0", "#E8C4F0", "#F5B98A"];
    private static readonly string[] awnings = ["#3FB6A8", "#2F8FD8", "#E86A5A"];
    private static readonly string[] flags = ["#FF4D5A", "#FFC533", "#3FB6A8", "#2F6FE0", "#F7F2E8"];

    /// <summary>Builds the street under one node, with colliders for the ground and the cover.</summary>
    public static Node Build(Scene scene)
    {
        Node street = scene.AddNode("Street");
        var m = new MeshBuilder();
        Floor(street);
        Kerbs(m);
        for (int i = 0; i < 8; i++)
        {
            House(m, side: -1f, z: -6f + i * 8.5f, look: i);
            House(m, side: 1f, z: -2f + i * 8.5f, look: i + 3);
        }
        Hall(m);
        Bunting(m);
        Palms(m);
        Cover(m, street);
        street.AddComponent(new MeshRenderer { mesh = m.ToMesh("Street"), sharedMaterial = ContentMaterials.Painted });
        Solid(street, "Ground", new Vector3(0f, -0.5f, 25f), new Vector3(40f, 1f, 100f));
        return street;
    }

    /// <summary>
    /// The paving and its slabs, a mesh of their own that casts no shadow: nothing lies below it to fall on, and the
    /// sun's pass would otherwise fill its whole map with the floor.
    /// </summary>
    private static void Floor(Node street)
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(2f * HalfWidth + 10f, 0.2f, Far + 30f), Paving, new Vector3(0f, -0.1f, Far * 0.5f));
        for (int i = 0; i < 70; i++)
        {
            // A scatter of worn slabs, fixed by the index so the street looks the same every time.
            float x = ((i * 37) % 19 / 19f - 0.5f) * 2f * (HalfWidth - 0.8f);
            float z = -4f + i * 0.85f + (i * 13) % 7 * 0.1f;
            Paint paint = i % 3 == 0 ? SlabLight : Slab;
            m.Box(new Vector3(0.9f + (i % 4) * 0.2f, 0.02f, 0.6f + (i % 3) * 0.15f), paint, new Vector3(x, 0.01f, z));
        }
        street.AddChild("Floor").AddComponent(new MeshRenderer
        {
            mesh = m.ToMesh("Floor"),
            sharedMaterial = ContentMaterials.Painted,
            castShadows = false,
        });
    }

    private static void Kerbs(MeshBuilder m)
    {
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(1.4f, 0.18f, Far + 20f), Kerb, new Vector3(side * (HalfWidth - 0.1f), 0.09f, Far * 0.5f - 4f), bevel: 0.03f);
    }

    private static void House(MeshBuilder m, float side, float z, int look)
    {
        float height = 7f + look % 3 * 2.2f;
        const float Depth = 6f, Length = 8.3f;
        Paint wall = Color.Hex(walls[look % walls.Length]);
        float face = side * (HalfWidth + 0.6f);
        using (m.Offset(face + side * Depth * 0.5f, 0f, z))
        {
            m.Box(new Vector3(Depth, height, Length), wall, new Vector3(0f, height * 0.5f, 0f));
            m.Box(new Vector3(Depth + 0.3f, 0.35f, Length + 0.2f), wall.Color.Shade(0.4f), new Vector3(0f, height + 0.15f, 0f), bevel: 0.05f);
            m.Box(new Vector3(Depth + 0.1f, 0.5f, Length + 0.05f), wall.Color.Shade(-0.12f), new Vector3(0f, 0.25f, 0f));
        }
        // Each side's facade faces the street: the house's local -x on the right, +x on the left.
        using (m.Offset(face, 0f, z))
        using (m.Rotate(yaw: side > 0 ? -90f : 90f))
            Facade(m, height, Length, look);
    }

    /// <summary>Windows, a door, a balcony and an awning on a facade facing +z, its foot at the origin.</summary>
    private static void Facade(MeshBuilder m, float height, float length, int look)
    {
        int floors = (int)(height / 2.6f);
        for (int floor = 1; floor < floors; floor++)
        {
            float y = 1.2f + floor * 2.5f;
            for (int w = -1; w <= 1; w++)
            {
                m.Box(new Vector3(1.2f, 1.6f, 0.12f), Frame, new Vector3(w * 2.6f, y, 0.02f));
                m.Box(new Vector3(0.9f, 1.3f, 0.1f), Window, new Vector3(w * 2.6f, y, 0.05f));
            }
            if (floor == 1 && look % 2 == 0)
            {
                m.Box(new Vector3(length * 0.8f, 0.12f, 0.9f), Frame, new Vector3(0f, y - 0.85f, 0.45f));
                for (int post = 0; post < 14; post++)
                    m.Box(new Vector3(0.04f, 0.75f, 0.04f), Iron, new Vector3(-length * 0.4f + 0.1f + post * length * 0.8f / 14f, y - 0.42f, 0.86f));
                m.Box(new Vector3(length * 0.8f, 0.05f, 0.05f), Iron, new Vector3(0f, y - 0.05f, 0.86f));
            }
        }
        m.Box(new Vector3(1.3f, 2.1f, 0.1f), Window, new Vector3(-2.2f, 1.05f, 0.04f));
        m.Box(new Vector3(2.6f, 1.4f, 0.1f), Window, new Vector3(1.4f, 1.3f, 0.04f));
        Paint awning = Color.Hex(awnings[look % awnings.Length]);
        using (m.Offset(1.4f, 2.35f, 0.55f))
        using (m.Rotate(pitch: 22f))
        {
            for (int stripe = 0; stripe < 6; stripe++)
                m.Box(new Vector3(0.5f, 0.06f, 1.2f), stripe % 2 == 0 ? awning : Frame, new Vector3(-1.25f + stripe * 0.5f, 0f, 0f));
        }
    }

    /// <summary>The landmark at the end of the view: a cream hall with a tower, a teal dome and a golden spire.</summary>
    private static void Hall(MeshBuilder m)
    {
        using (m.Offset(0f, 0f, Far))
        {
            m.Box(new Vector3(30f, 9f, 8f), Cream, new Vector3(0f, 4.5f, 4f));
            m.Box(new Vector3(30.4f, 0.5f, 8.4f), Frame, new Vector3(0f, 9.1f, 4f), bevel: 0.05f);
            for (int w = -4; w <= 4; w++)
            {
                if (w == 0) continue;
                m.Box(new Vector3(1.2f, 2.2f, 0.1f), Window, new Vector3(w * 3f, 3f, -0.02f));
                m.Box(new Vector3(1.2f, 1.6f, 0.1f), Window, new Vector3(w * 3f, 6.6f, -0.02f));
            }
            m.Box(new Vector3(8f, 16f, 7f), Cream, new Vector3(0f, 8f, 3f));
            m.Box(new Vector3(2.4f, 3.6f, 0.1f), Window, new Vector3(0f, 1.8f, -0.52f));
            for (int w = -1; w <= 1; w++) m.Box(new Vector3(1.3f, 2f, 0.1f), Window, new Vector3(w * 2.4f, 11.5f, -0.52f));
            m.Cylinder(3.2f, 3f, Cream, segments: 12, bottom: new Vector3(0f, 16f, 3f)).Band(at: 2.8f, Frame, width: 0.3f);
            m.Cylinder(3.4f, 3.2f, Dome, segments: 12, topRadius: 0.5f, bottom: new Vector3(0f, 19f, 3f));
            m.Cylinder(0.18f, 4f, Gold, segments: 6, topRadius: 0.04f, bottom: new Vector3(0f, 22f, 3f));
            for (float side = -1f; side <= 1f; side += 2f)
            {
                using (m.Offset(side * 7f, 0f, -1.5f)) TrialProps.Palm(m, 6.5f);
            }
        }
    }

    /// <summary>Strings of little flags across the street, sagging between the houses.</summary>
    private static void Bunting(MeshBuilder m)
    {
        Vector2[] flag = [new(-0.22f, 0f), new(0.22f, 0f), new(0f, -0.5f)];
        for (int line = 0; line < 2; line++)
        {
            float z = 14f + line * 14f, high = 7.2f;
            const int Flags = 16;
            for (int i = 0; i <= Flags; i++)
            {
                float t = i / (float)Flags;
                float x = Num.Lerp(-HalfWidth - 0.6f, HalfWidth + 0.6f, t);
                float y = high - 1.1f * (1f - (2f * t - 1f) * (2f * t - 1f));
                m.Box(new Vector3(0.72f, 0.03f, 0.03f), Iron, new Vector3(x, y, z));
                if (i < Flags) m.Extrude(flag, depth: 0.02f, Color.Hex(flags[(i + line) % flags.Length]), center: new Vector3(x + 0.36f, y - 0.02f, z));
            }
        }
    }

    private static void Palms(MeshBuilder m)
    {
        (float X, float Z, float Lean)[] palms = [(-4.3f, 6f, 20f), (4.3f, 15f, 160f), (-4.3f, 24f, 30f), (4.3f, 33f, 200f)];
        foreach (var (x, z, lean) in palms)
        {
            using (m.Offset(x, 0.18f, z))
            using (m.Rotate(yaw: lean))
                TrialProps.Palm(m, 7.5f);
        }
    }

    /// <summary>The cover in the street: crates near the camera, sandbags and crates where the soldiers stand.</summary>
    private static void Cover(MeshBuilder m, Node street)
    {
        (Vector3 At, float Size, float Yaw)[] crates =
        [
            (new(-2.6f, 0f, 1.2f), 1.2f, 8f), (new(-3.4f, 0f, 2.5f), 1.1f, -6f), (new(-2.7f, 1.2f, 1.3f), 0.8f, 20f),
            (new(3.2f, 0f, 14f), 1.1f, 12f), (new(-2.6f, 0f, 11.5f), 1.1f, -10f), (new(-1.9f, 0f, 20f), 1.2f, 5f),
        ];
        foreach (var (at, size, yaw) in crates)
        {
            using (m.Offset(at))
            using (m.Rotate(yaw: yaw))
                TrialProps.Crate(m, size);
            if (at.Y == 0f) Solid(street, "Crate", at + new Vector3(0f, size * 0.5f, 0f), new Vector3(size));
        }
        using (m.Offset(0.4f, 0f, 10.6f)) TrialProps.Sandbags(m, perRow: 5, rows: 3);
        Solid(street, "Sandbags", new Vector3(0.4f, 0.4f, 10.6f), new Vector3(3.1f, 0.8f, 0.7f));
        using (m.Offset(2.4f, 0f, 18.5f))
        using (m.Rotate(yaw: -15f))
            TrialProps.Sandbags(m, perRow: 4, rows: 2);
        using (m.Offset(3.8f, 0f, 4f)) TrialProps.Barrel(m);
        using (m.Offset(-3.9f, 0f, 16f)) TrialProps.Barrel(m);
    }

    /// <summary>A still box collider for the ragdolls to land on.</summary>
    private static void Solid(Node street, string name, Vector3 center, Vector3 size)
    {
        Node node = street.AddChild(name);
        node.Position = center;
        node.AddComponent(new BoxCollider { Size = size });
    }
}
