/*
 * Builds the gunship's four meshes from boxes, cylinders and a loft, and holds the points that fit
 * them together. Each mesh property builds on its first read and hands the same mesh to later
 * readers. The hull helpers append to one builder, which becomes a mesh only after the last of
 * them. Canopy and rotors are modelled around their own origins, so they line up only when placed
 * at the hinge and hub points, which are in the body's space.
 */
namespace Ravelin.Content.Bosses;

/// <summary>
/// The gunship along +z: a fat armoured body with the cockpit in its nose, stub wings carrying four gun mounts,
/// skids, a long tail with its fin and small rotor, and the main rotor, a separate mesh that spins.
/// </summary>
public static class GunshipModel
{
    public const float BodyLength = 5.2f, BodyHeight = 2.2f;

    /// <summary>The canopy hinges at its front edge and swings up and forward.</summary>
    public static readonly Vector3 CanopyHinge = new(0f, 1.9f, 2.9f);

    public static readonly Vector3 Seat = new(0f, 0.55f, 1.6f);

    public static readonly Vector3 RotorHub = new(0f, BodyHeight + 0.55f, -0.2f);

    public static readonly Vector3 TailRotorHub = new(0.45f, 1.9f, -6.6f);

    /// <summary>
    /// Inner pair first, then outer, left before right in each; the outer mounts at 4.05 stay
    /// inside the wing tips at 4.6.
    /// </summary>
    public static readonly Vector3[] GunMounts =
        [new(-2.25f, WingTop, 0.3f), new(2.25f, WingTop, 0.3f), new(-4.05f, WingTop, 0.3f), new(4.05f, WingTop, 0.3f)];

    private const float WingTop = 1.06f, WingSpan = 9.2f;

    /// <summary>The gunship flies for the Cartel, in its colour.</summary>
    private static readonly Paint Accent = BossAccent.Cartel.Colour;

    public static Mesh Body => field ??= BuildBody();

    public static Mesh Canopy => field ??= BuildCanopy();

    public static Mesh Rotor => field ??= BuildRotor(4.6f, 0.5f, "Main rotor");

    /// <summary>
    /// Lies flat around the y axis like the main rotor, so it needs a turn to stand upright beside
    /// the fin.
    /// </summary>
    public static Mesh TailRotor => field ??= BuildRotor(0.9f, 0.18f, "Tail rotor");

    private static Mesh BuildBody()
    {
        var m = new MeshBuilder();
        // Half the height less 0.2 pins the underside at -0.2 whatever BodyHeight is; at 2.2 the
        // roof comes to 2.0.
        m.Box(new Vector3(2.2f, BodyHeight, BodyLength), BossPaints.Armour, new Vector3(0f, BodyHeight * 0.5f - 0.2f, -0.2f), bevel: 0.45f);
        m.Box(new Vector3(2.3f, 0.6f, BodyLength - 0.8f), Accent, new Vector3(0f, 0.35f, -0.3f), bevel: 0.2f);
        m.Box(new Vector3(1.8f, 0.9f, 1.6f), BossPaints.ArmourDark, new Vector3(0f, 0.35f, 2.6f), bevel: 0.3f);
        m.Box(new Vector3(1.7f, 0.1f, 1.4f), BossPaints.Seat, new Vector3(0f, 0.85f, 1.7f));
        m.Box(new Vector3(1.3f, 0.5f, 1.4f), BossPaints.ArmourLight, RotorHub - new Vector3(0f, 0.45f, 0f), bevel: 0.18f);
        Wings(m);
        Tail(m);
        Skids(m);
        return m.ToMesh("Gunship body");
    }

    private static void Wings(MeshBuilder m)
    {
        // Centred half its thickness below WingTop, so the upper face meets the gun mounts
        // exactly.
        m.Box(new Vector3(WingSpan, 0.22f, 1.3f), BossPaints.ArmourDark, new Vector3(0f, WingTop - 0.11f, 0.3f), bevel: 0.08f);
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(0.18f, 0.6f, 1.4f), Accent, new Vector3(side * WingSpan * 0.5f, WingTop - 0.11f, 0.3f), bevel: 0.06f);
    }

    private static void Tail(MeshBuilder m)
    {
        // The boom starts at z -2.6, inside the body's rear face at -2.8, which hides the joint.
        m.Loft([Ring(0.7f, 0.55f, new Vector3(0f, 1.2f, -2.6f)), Ring(0.25f, 0.25f, new Vector3(0f, 1.6f, -6.7f))], BossPaints.Armour);
        m.Box(new Vector3(0.14f, 1.5f, 0.9f), Accent, new Vector3(0f, 2.2f, -6.7f), bevel: 0.05f);
        m.Box(new Vector3(1.8f, 0.1f, 0.6f), BossPaints.ArmourDark, new Vector3(0f, 1.55f, -6.2f), bevel: 0.03f);
    }

    /// <summary>
    /// Eight points 45 degrees apart, starting at +x and turning towards +y; equal counts keep the
    /// corners of two lofted rings matched.
    /// </summary>
    private static Vector3[] Ring(float halfWidth, float halfHeight, Vector3 centre)
    {
        var ring = new Vector3[8];
        for (int i = 0; i < ring.Length; i++)
        {
            float a = i * MathF.Tau / ring.Length;
            ring[i] = centre + new Vector3(MathF.Cos(a) * halfWidth, MathF.Sin(a) * halfHeight, 0f);
        }
        return ring;
    }

    private static void Skids(MeshBuilder m)
    {
        for (float side = -1f; side <= 1f; side += 2f)
        {
            using (m.Offset(new Vector3(side * 1.1f, -0.9f, -2.2f)))
            using (m.Rotate(pitch: 90f))
                m.Cylinder(0.09f, 4.4f, BossPaints.Barrel, segments: 6);
            // Gives struts at -1.2 and 1.2; the limit of 1.3 leaves slack for float rounding.
            for (float z = -1.2f; z <= 1.3f; z += 2.4f)
                m.Box(new Vector3(0.12f, 0.8f, 0.12f), BossPaints.Barrel, new Vector3(side * 1f, -0.5f, z));
        }
    }

    /// <summary>A tinted dome over the cockpit, built with its hinge at the origin so the clip only turns it.</summary>
    private static Mesh BuildCanopy()
    {
        var m = new MeshBuilder();
        // Reaches from z -1.9 to 0, so at the hinge it covers 1.0 to 2.9 of the body.
        m.Box(new Vector3(1.7f, 1.05f, 1.9f), BossPaints.Glass, new Vector3(0f, -0.45f, -0.95f), bevel: 0.4f);
        m.Box(new Vector3(1.2f, 0.6f, 0.08f), BossPaints.GlassLight, new Vector3(0f, -0.35f, 0.02f), bevel: 0.05f);
        m.Box(new Vector3(1.75f, 0.12f, 0.14f), Accent, new Vector3(0f, -0.95f, -0.95f));
        return m.ToMesh("Gunship canopy");
    }

    /// <summary>
    /// Blades run from the axis out to the radius, a quarter turn apart; chord sets their width and
    /// thickness and the hub's size.
    /// </summary>
    private static Mesh BuildRotor(float radius, float chord, string name)
    {
        var m = new MeshBuilder();
        m.Cylinder(chord * 0.5f, chord * 0.6f, BossPaints.ArmourLight, segments: 8, bottom: new Vector3(0f, -chord * 0.3f, 0f));
        for (int blade = 0; blade < 4; blade++)
            using (m.Rotate(yaw: blade * 90f))
                m.Box(new Vector3(chord * 0.5f, chord * 0.12f, radius), BossPaints.Barrel, new Vector3(0f, 0f, radius * 0.5f), bevel: chord * 0.04f);
        return m.ToMesh(name);
    }
}
