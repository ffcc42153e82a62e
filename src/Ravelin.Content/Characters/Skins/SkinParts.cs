using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Characters.Skins;

/// <summary>
/// The pieces a skin wears apart from its figure, so that they can come off: hats, the helmet and the vest with its
/// two broken halves. Each is modelled where it sits on the figure at rest and then carried into its bone's space.
/// </summary>
public static class SkinParts
{
    private static readonly Paint Steel = Color.Hex("#55604A");
    private static readonly Paint SteelDark = Color.Hex("#3E4736");
    private static readonly Paint Strap = Color.Hex("#1B2030");
    private static readonly Paint Plate = Color.Hex("#4A5A7A");
    private static readonly Paint PlateDark = Color.Hex("#36435E");
    private static readonly Paint Knit = Color.Hex("#1E2129");
    private static readonly Paint KnitFold = Color.Hex("#2A2E38");

    /// <summary>Where the head and chest bones stand at rest, which the pieces' meshes are built against.</summary>
    public static readonly Vector3 HeadRest = new(0f, RigShape.HipsHeight + RigShape.SpineOffset.Y + RigShape.ChestOffset.Y
        + RigShape.NeckOffset.Y + RigShape.HeadOffset.Y, 0f);

    public static readonly Vector3 ChestRest = new(0f, RigShape.HipsHeight + RigShape.SpineOffset.Y + RigShape.ChestOffset.Y, 0f);

    /// <summary>A round steel pot with a rim and a chin strap, over whatever hair there is.</summary>
    public static Mesh Helmet => field ??= OnHead("Helmet", m =>
    {
        m.Box(new(0.54f, 0.2f, 0.52f), Steel, new(0f, 2.04f, 0f), bevel: 0.09f);
        m.Box(new(0.6f, 0.05f, 0.58f), SteelDark, new(0f, 1.95f, 0f), bevel: 0.02f);
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new(0.03f, 0.2f, 0.05f), Strap, new(0.25f * side, 1.82f, 0.04f), bevel: 0.01f);
    });

    /// <summary>A plated vest over the chest, with a collar and pouches.</summary>
    public static Mesh Vest => field ??= OnChest("Vest", m => VestHalf(VestHalf(m, -1f), 1f));

    /// <summary>One side of the vest, as it flies off when the vest breaks.</summary>
    public static Mesh VestLeft => field ??= OnChest("VestLeft", m => VestHalf(m, -1f));

    public static Mesh VestRight => field ??= OnChest("VestRight", m => VestHalf(m, 1f));

    /// <summary>A knitted cap pulled down to the brows, with a folded band and a knob on top.</summary>
    public static Mesh Beanie => field ??= OnHead("Beanie", m =>
    {
        m.Box(new(0.47f, 0.2f, 0.45f), Knit, new(0f, 2.0f, 0f), bevel: 0.08f);
        m.Box(new(0.49f, 0.08f, 0.47f), KnitFold, new(0f, 1.95f, 0f), bevel: 0.025f);
        m.Sphere(0.05f, KnitFold, new Vector3(0f, 2.11f, 0f), segments: 6, rings: 3);
    });

    /// <summary>A peaked cap in <paramref name="paint"/>, worn low.</summary>
    public static Mesh Cap(string name, Paint paint, Paint peak) => OnHead(name, m =>
    {
        m.Box(new(0.47f, 0.16f, 0.45f), paint, new(0f, 2.02f, -0.01f), bevel: 0.07f);
        m.Box(new(0.4f, 0.04f, 0.2f), peak, new(0f, 1.96f, 0.28f), bevel: 0.015f);
    });

    /// <summary>A wide-brimmed hat with a band, for the boss.</summary>
    public static Mesh Fedora(Paint felt, Paint band) => OnHead("Fedora", m =>
    {
        m.Box(new(0.72f, 0.04f, 0.66f), felt, new(0f, 2.0f, 0.02f), bevel: 0.018f);
        m.Box(new(0.44f, 0.22f, 0.4f), felt, new(0f, 2.12f, 0.01f), bevel: 0.08f);
        m.Box(new(0.46f, 0.06f, 0.42f), band, new(0f, 2.04f, 0.01f), bevel: 0.02f);
    });

    /// <summary>Dark glasses across the eyes.</summary>
    public static Mesh Shades => field ??= OnHead("Shades", m =>
    {
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new(0.15f, 0.08f, 0.03f), Strap, new(0.1f * side, FigureBody.EyeHeight, FigureBody.FaceFront + 0.04f), bevel: 0.015f);
        m.Box(new(0.42f, 0.025f, 0.02f), Strap, new(0f, FigureBody.EyeHeight + 0.03f, FigureBody.FaceFront + 0.045f));
    });

    private static MeshBuilder VestHalf(MeshBuilder m, float side)
    {
        m.Box(new(0.31f, 0.38f, 0.44f), Plate, new(0.15f * side, 1.34f, 0f), bevel: 0.05f);
        m.Box(new(0.2f, 0.2f, 0.05f), PlateDark, new(0.13f * side, 1.36f, 0.23f), bevel: 0.02f);
        m.Box(new(0.1f, 0.1f, 0.06f), PlateDark, new(0.2f * side, 1.2f, 0.24f), bevel: 0.015f);
        m.Box(new(0.12f, 0.06f, 0.46f), PlateDark, new(0.2f * side, 1.54f, 0f), bevel: 0.02f);
        return m;
    }

    /// <summary>A piece built where it sits on the head at rest, carried into the head bone's space.</summary>
    public static Mesh OnHead(string name, Action<MeshBuilder> build) => Around(name, HeadRest, build);

    private static Mesh OnChest(string name, Action<MeshBuilder> build) => Around(name, ChestRest, build);

    private static Mesh Around(string name, Vector3 boneRest, Action<MeshBuilder> build)
    {
        var m = new MeshBuilder();
        using (m.Offset(-boneRest)) build(m);
        return m.ToMesh(name);
    }
}
