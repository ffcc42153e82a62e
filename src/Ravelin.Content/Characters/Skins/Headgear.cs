using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Characters.Skins;

/// <summary>
/// Hats and what else an organisation's people wear on their heads, each a loose piece that flies off at death. Each
/// is built where it sits on the head at rest; its name is its own, since a figure may wear two.
/// </summary>
public static class Headgear
{
    private static readonly Paint Peak = Color.Hex("#1B2030");

    /// <summary>A cloth tied tight over the skull, its knot and tails at the back.</summary>
    public static Mesh Bandana(string name, Paint cloth, Paint knot) => SkinParts.OnHead(name, m =>
    {
        m.Box(new(0.47f, 0.12f, 0.45f), cloth, new(0f, 1.99f, 0f), bevel: 0.05f);
        m.Box(new(0.1f, 0.08f, 0.06f), knot, new(0f, 1.97f, -0.23f), bevel: 0.02f);
        for (float side = -1f; side <= 1f; side += 2f)
            using (m.Offset(0.04f * side, 1.88f, -0.25f))
            using (m.Rotate(roll: 14f * side, pitch: -10f))
                m.Box(new(0.06f, 0.15f, 0.02f), knot, Vector3.Zero, bevel: 0.008f);
    });

    /// <summary>A flat cap: a soft crown pulled forward over a short peak.</summary>
    public static Mesh FlatCap(string name, Paint cloth, Paint band) => SkinParts.OnHead(name, m =>
    {
        m.Box(new(0.5f, 0.1f, 0.5f), cloth, new(0f, 2.03f, 0.03f), bevel: 0.045f);
        m.Box(new(0.48f, 0.05f, 0.46f), band, new(0f, 1.975f, 0f), bevel: 0.015f);
        m.Box(new(0.38f, 0.04f, 0.14f), cloth, new(0f, 1.99f, 0.27f), bevel: 0.015f);
    });

    /// <summary>A peaked cap turned back to front, the peak shading the neck: the street's way of wearing one.</summary>
    public static Mesh BackwardsCap(string name, Paint cloth, Paint peak) => SkinParts.OnHead(name, m =>
    {
        m.Box(new(0.47f, 0.16f, 0.45f), cloth, new(0f, 2.02f, 0.01f), bevel: 0.07f);
        m.Box(new(0.4f, 0.04f, 0.2f), peak, new(0f, 1.97f, -0.28f), bevel: 0.015f);
        m.Box(new(0.12f, 0.05f, 0.03f), peak, new(0f, 1.99f, 0.225f), bevel: 0.01f);
    });

    /// <summary>A fur hat with its flaps down over the ears and the front one turned up.</summary>
    public static Mesh FurHat(string name, Paint cloth, Paint fur) => SkinParts.OnHead(name, m =>
    {
        m.Box(new(0.5f, 0.2f, 0.48f), cloth, new(0f, 2.06f, 0f), bevel: 0.07f);
        m.Box(new(0.54f, 0.09f, 0.52f), fur, new(0f, 1.96f, 0f), bevel: 0.035f);
        m.Box(new(0.4f, 0.14f, 0.06f), fur, new(0f, 2.03f, 0.26f), bevel: 0.025f);
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new(0.07f, 0.22f, 0.26f), fur, new(0.265f * side, 1.83f, -0.01f), bevel: 0.03f);
    });

    /// <summary>A knitted cap with goggles strapped round it, their lenses resting on the brow.</summary>
    public static Mesh GogglesOnBeanie(string name, Paint knit, Paint strap, Paint lens) => SkinParts.OnHead(name, m =>
    {
        m.Box(new(0.47f, 0.2f, 0.45f), knit, new(0f, 2.03f, 0f), bevel: 0.08f);
        m.Box(new(0.49f, 0.06f, 0.47f), strap, new(0f, 1.975f, 0f), bevel: 0.02f);
        Lenses(m, strap, lens, height: 1.985f, front: 0.245f);
    });

    /// <summary>A round hard hat with a brim all round and a ridge over the crown.</summary>
    public static Mesh HardHat(string name, Paint shell, Paint ridge) => SkinParts.OnHead(name, m =>
    {
        m.Box(new(0.5f, 0.18f, 0.5f), shell, new(0f, 2.08f, 0f), bevel: 0.08f);
        m.Box(new(0.6f, 0.04f, 0.62f), shell, new(0f, 1.98f, 0.03f), bevel: 0.02f);
        m.Box(new(0.08f, 0.06f, 0.5f), ridge, new(0f, 2.17f, 0f), bevel: 0.02f);
    });

    /// <summary>Welding goggles over the eyes on a strap round the head.</summary>
    public static Mesh WeldingGoggles(string name, Paint strap, Paint lens) => SkinParts.OnHead(name, m =>
    {
        m.Box(new(0.47f, 0.05f, 0.45f), strap, new(0f, FigureBody.EyeHeight, 0f), bevel: 0.015f);
        Lenses(m, strap, lens, FigureBody.EyeHeight, front: FigureBody.FaceFront + 0.02f);
    });

    /// <summary>A welder's mask: a square shell over the whole face with a dark window, hinged at the temples.</summary>
    public static Mesh WelderMask(string name, Paint shell, Paint window) => SkinParts.OnHead(name, m =>
    {
        m.Box(new(0.5f, 0.48f, 0.14f), shell, new(0f, 1.82f, 0.26f), bevel: 0.05f);
        m.Box(new(0.32f, 0.09f, 0.04f), window, new(0f, FigureBody.EyeHeight, 0.34f), bevel: 0.012f);
        m.Box(new(0.48f, 0.08f, 0.46f), shell, new(0f, 2.04f, 0.01f), bevel: 0.03f);
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new(0.05f, 0.1f, 0.1f), window, new(0.26f * side, 1.86f, 0.12f), bevel: 0.015f);
    });

    /// <summary>A round helmet with a dark visor across the eyes.</summary>
    public static Mesh VisorHelmet(string name, Paint shell, Paint visor) => SkinParts.OnHead(name, m =>
    {
        m.Box(new(0.54f, 0.24f, 0.52f), shell, new(0f, 2.02f, 0f), bevel: 0.1f);
        m.Box(new(0.5f, 0.12f, 0.06f), visor, new(0f, FigureBody.EyeHeight + 0.01f, 0.235f), bevel: 0.03f);
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new(0.06f, 0.24f, 0.3f), shell, new(0.255f * side, 1.86f, -0.02f), bevel: 0.03f);
    });

    /// <summary>An officer's cap: a stiff round top, a band, a black peak and a badge.</summary>
    public static Mesh OfficerCap(string name, Paint top, Paint band, Paint badge) => SkinParts.OnHead(name, m =>
    {
        m.Box(new(0.56f, 0.1f, 0.58f), top, new(0f, 2.12f, 0.02f), bevel: 0.04f);
        m.Box(new(0.47f, 0.12f, 0.45f), band, new(0f, 2.02f, 0f), bevel: 0.03f);
        m.Box(new(0.4f, 0.04f, 0.16f), Peak, new(0f, 1.97f, 0.27f), bevel: 0.015f);
        m.Box(new(0.09f, 0.09f, 0.03f), badge, new(0f, 2.05f, 0.235f), bevel: 0.015f);
    });

    /// <summary>A tall top hat with a band and a narrow brim.</summary>
    public static Mesh TopHat(string name, Paint felt, Paint band) => SkinParts.OnHead(name, m =>
    {
        m.Box(new(0.62f, 0.04f, 0.58f), felt, new(0f, 2.0f, 0.01f), bevel: 0.018f);
        m.Box(new(0.4f, 0.38f, 0.38f), felt, new(0f, 2.21f, 0f), bevel: 0.05f);
        m.Box(new(0.42f, 0.07f, 0.4f), band, new(0f, 2.06f, 0f), bevel: 0.02f);
    });

    /// <summary>Two gold hoops at the ears.</summary>
    public static Mesh Earrings(string name, Paint gold) => SkinParts.OnHead(name, m =>
    {
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new(0.03f, 0.09f, 0.07f), gold, new(0.265f * side, 1.75f, 0f), bevel: 0.01f);
    });

    /// <summary>Two round lenses side by side, looking forward from the strap.</summary>
    private static void Lenses(MeshBuilder m, Paint rim, Paint lens, float height, float front)
    {
        for (float side = -1f; side <= 1f; side += 2f)
            using (m.Offset(0.1f * side, height, front))
            using (m.Rotate(pitch: 90f))
            {
                m.Cylinder(0.075f, 0.05f, rim, segments: 8, bottom: new Vector3(0f, -0.025f, 0f));
                m.Cylinder(0.055f, 0.06f, lens, segments: 8, bottom: new Vector3(0f, -0.025f, 0f));
            }
    }
}
