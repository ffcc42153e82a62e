/*
 * The jet is a set of overlapping primitives set out around the fuselage axis, a line along z at
 * height Belly + Radius = 2.3. Tube and Wheel turn upright cylinders to lie along z and x. Paired
 * parts share one loop, where side mirrors both the x offsets and the angles. HangarHall.Gear sets
 * position and heading in scopes around the call to Build.
 */
namespace Ravelin.Content.Places.Hangar;

/// <summary>
/// A stubby cartoon jet parked in its bay, nose along +z: a round fuselage with a blue stripe, a bubble canopy, swept
/// wings and tail, twin intakes and fat tyres. It stands on the floor at the origin.
/// </summary>
public static class HangarJet
{
    private static readonly Paint Skin = Color.Hex("#D7DEE8");
    private static readonly Paint SkinShade = Color.Hex("#B7C1CF");

    private const float Radius = 1f;
    private const float Length = 8f;
    /// <summary>
    /// Height of the fuselage's underside above the floor. Wheel also takes it as the leg's length,
    /// so a change moves both.
    /// </summary>
    private const float Belly = 1.3f;

    public static void Build(MeshBuilder m)
    {
        float axis = Belly + Radius;
        Tube(m, new Vector3(0f, axis, -Length * 0.5f), Length, Radius, Skin, Radius * 0.8f);
        Tube(m, new Vector3(0f, axis, Length * 0.5f), 1.8f, Radius * 1.0f, Skin, 0.15f);
        Tube(m, new Vector3(0f, axis + 0.05f, -Length * 0.5f + 2f), 3.6f, Radius * 1.02f, HangarPaints.Blue);
        Tube(m, new Vector3(0f, axis, -Length * 0.5f - 0.6f), 0.6f, Radius * 0.55f, HangarPaints.Rubber, Radius * 0.7f);
        m.Sphere(0.75f, HangarPaints.Glass, new Vector3(0f, axis + 0.75f, Length * 0.5f - 0.6f), segments: 10, rings: 5);
        foreach (float side in new[] { -1f, 1f })
        {
            // Offset before rotation makes the wing turn about its own middle. Its inner end, near
            // x = 0.7, stays buried in the fuselage, so no gap shows.
            using (m.Offset(side * 2.6f, axis - 0.3f, -0.4f))
            using (m.Rotate(yaw: side * 25f, roll: side * -4f))
                m.Box(new Vector3(4.2f, 0.18f, 2.2f), SkinShade, bevel: 0.06f);
            m.Box(new Vector3(0.5f, 0.12f, 1f), HangarPaints.Lane, new Vector3(side * 4.3f, axis - 0.4f, -1.6f), bevel: 0.04f);
            using (m.Offset(side * 1.3f, axis - 0.3f, -Length * 0.5f + 0.3f))
            using (m.Rotate(yaw: side * 30f))
                m.Box(new Vector3(1.8f, 0.14f, 1.1f), SkinShade, bevel: 0.05f);
            Tube(m, new Vector3(side * 1.05f, axis - 0.35f, 0.4f), 2.6f, 0.42f, SkinShade);
            Wheel(m, new Vector3(side * 1.4f, 0f, -0.8f));
        }
        // The fin leans back about this pivot inside the body; its box reaches 0.2 below the
        // pivot, which keeps the root hidden.
        using (m.Offset(0f, axis + 0.6f, -Length * 0.5f + 0.7f))
        using (m.Rotate(pitch: -18f))
            m.Box(new Vector3(0.18f, 2.4f, 1.6f), HangarPaints.Blue, new Vector3(0f, 1f, 0f), bevel: 0.06f);
        Wheel(m, new Vector3(0f, 0f, Length * 0.5f - 0.4f));
    }

    private static void Tube(MeshBuilder m, Vector3 from, float length, float radius, Paint paint, float? end = null)
    {
        // The pitch swings the cylinder's upward axis to +z, so from is the rear end, with radius
        // there and end at the front.
        using (m.Offset(from))
        using (m.Rotate(pitch: 90f))
            m.Cylinder(radius, length, paint, segments: 12, topRadius: end);
    }

    /// <summary>A fat tyre under a short leg up to the belly.</summary>
    private static void Wheel(MeshBuilder m, Vector3 at)
    {
        m.Cylinder(0.1f, Belly, HangarPaints.SteelLight, segments: 6, bottom: at + new Vector3(0f, 0.4f, 0f));
        using (m.Offset(at + new Vector3(0f, 0.4f, 0f)))
        using (m.Rotate(roll: 90f))
            m.Cylinder(0.4f, 0.35f, HangarPaints.Rubber, segments: 10, bottom: new Vector3(0f, -0.175f, 0f));
    }
}
