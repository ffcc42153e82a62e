namespace Ravelin.Content.Rewards;

/// <summary>
/// A reward case: a chunky rounded box with banded and capped corners, a carry handle, a latch and a star on its front,
/// and a lid hinged along its back edge so that it can swing open. The silver one comes after a mission, the gold
/// one is bought in the menu.
/// </summary>
public static class CaseModel
{
    /// <summary>The colours of one kind of case.</summary>
    public readonly record struct Finish(string Name, Color Shell, Color Band, Color Latch);

    public static readonly Finish Silver = new("Silver case", Color.Hex("#C9D3E0"), Color.Hex("#5D6E8C"), UiPalette.Gold);
    public static readonly Finish Gold = new("Gold case", UiPalette.Gold, Color.Hex("#B5701A"), UiPalette.Red);

    private static readonly Paint Inside = Color.Hex("#2B3757");
    private static readonly Paint Glow = Color.Hex("#FFF1B0");

    public const float Width = 1.6f;
    public const float Depth = 1f;
    public const float BaseHeight = 0.7f;
    public const float LidHeight = 0.34f;
    private const float Bevel = 0.08f;
    private const float BandWidth = 0.16f;

    /// <summary>The name of the lid's node, which turns about its hinge.</summary>
    public const string LidName = "Lid";

    /// <summary>A dormant case: the base drawn by this node, the lid by a child at the hinge.</summary>
    public static Node Build(Finish finish)
    {
        var root = new Node(finish.Name);
        root.AddComponent(new MeshRenderer { mesh = BaseMesh(finish), sharedMaterial = ContentMaterials.Painted });
        Node lid = root.AddChild(LidName);
        lid.LocalPosition = new Vector3(0f, BaseHeight, Depth * 0.5f);
        lid.AddComponent(new MeshRenderer { mesh = LidMesh(finish), sharedMaterial = ContentMaterials.Painted });
        return root;
    }

    private static Mesh BaseMesh(Finish finish)
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(Width, BaseHeight, Depth), finish.Shell, new Vector3(0f, BaseHeight * 0.5f, 0f), Bevel);
        // The treasure shows over the rim once the lid is up: a dark well and a glow of gold in it.
        m.Box(new Vector3(Width - 0.2f, 0.04f, Depth - 0.2f), Inside, new Vector3(0f, BaseHeight - 0.01f, 0f));
        m.Box(new Vector3(Width - 0.5f, 0.08f, Depth - 0.5f), Glow, new Vector3(0f, BaseHeight, 0f), 0.03f);
        Bands(m, finish, BaseHeight, 0f);
        // The latch on the front, half on the base so that the lid closes over it, and a star plate below it.
        m.Box(new Vector3(0.34f, 0.3f, 0.08f), finish.Latch, new Vector3(0f, BaseHeight - 0.1f, -Depth * 0.5f - 0.03f), 0.04f);
        m.Box(new Vector3(0.14f, 0.14f, 0.06f), Color.White, new Vector3(0f, BaseHeight - 0.1f, -Depth * 0.5f - 0.08f), 0.03f);
        m.Extrude(Star(0.13f, 0.055f), 0.05f, finish.Latch, center: new Vector3(0f, BaseHeight * 0.36f, -Depth * 0.5f - 0.02f));
        Corners(m, finish);
        // Feet keep it off the floor it lands on.
        foreach (float x in (ReadOnlySpan<float>)[-Width * 0.36f, Width * 0.36f])
            m.Box(new Vector3(0.24f, 0.06f, Depth * 0.7f), finish.Band, new Vector3(x, -0.02f, 0f), 0.02f);
        return m.ToMesh(finish.Name + " base");
    }

    /// <summary>The lid, built from its hinge at the back edge forward, so that turning it lifts the front.</summary>
    private static Mesh LidMesh(Finish finish)
    {
        var m = new MeshBuilder();
        using (m.Offset(0f, 0f, -Depth * 0.5f))
        {
            m.Box(new Vector3(Width, LidHeight, Depth), finish.Shell, new Vector3(0f, LidHeight * 0.5f, 0f), Bevel);
            Bands(m, finish, LidHeight, 0f);
            // The carry handle across the top.
            foreach (float x in (ReadOnlySpan<float>)[-0.3f, 0.3f])
                m.Box(new Vector3(0.08f, 0.12f, 0.1f), finish.Band, new Vector3(x, LidHeight + 0.05f, 0f), 0.02f);
            m.Box(new Vector3(0.7f, 0.08f, 0.12f), finish.Band, new Vector3(0f, LidHeight + 0.12f, 0f), 0.03f);
            m.Box(new Vector3(0.3f, 0.12f, 0.06f), finish.Latch, new Vector3(0f, 0.06f, -Depth * 0.5f - 0.03f), 0.03f);
        }
        return m.ToMesh(finish.Name + " lid");
    }

    /// <summary>Caps on the four lower corners, so that the box looks shod for the drop it takes.</summary>
    private static void Corners(MeshBuilder m, Finish finish)
    {
        foreach (float x in (ReadOnlySpan<float>)[-Width * 0.5f, Width * 0.5f])
            foreach (float z in (ReadOnlySpan<float>)[-Depth * 0.5f, Depth * 0.5f])
                m.Box(new Vector3(0.22f, 0.2f, 0.22f), finish.Latch, new Vector3(x, 0.08f, z), 0.05f);
    }

    /// <summary>A five-pointed star's outline round the origin, in the xy plane.</summary>
    private static Vector2[] Star(float outer, float inner)
    {
        var points = new Vector2[10];
        for (int i = 0; i < points.Length; i++)
        {
            float angle = MathF.PI * 0.5f + MathF.PI * i / 5f;
            float radius = i % 2 == 0 ? outer : inner;
            points[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return points;
    }

    /// <summary>Dark bands round the corners of a part, standing proud of its shell.</summary>
    private static void Bands(MeshBuilder m, Finish finish, float height, float bottom)
    {
        foreach (float x in (ReadOnlySpan<float>)[-Width * 0.5f + BandWidth * 0.5f, Width * 0.5f - BandWidth * 0.5f])
            m.Box(new Vector3(BandWidth, height + 0.02f, Depth + 0.04f), finish.Band, new Vector3(x, bottom + height * 0.5f, 0f), 0.03f);
    }
}
