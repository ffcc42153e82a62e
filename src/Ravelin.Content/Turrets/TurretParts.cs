namespace Ravelin.Content.Turrets;

/// <summary>
/// Shapes the turret models share: a round plinth bolted to the floor, a tube along +z, a bolt ring, and the bent and
/// blackened pieces a wreck is made of. Every turret faces +z, its foot on the origin.
/// </summary>
public static class TurretParts
{
    /// <summary>The floor plate, the slewing ring and the post every turret turns on.</summary>
    public static void Plinth(MeshBuilder m, TurretLook look, float postHeight)
    {
        m.Cylinder(0.85f, 0.14f, look.HousingDark, segments: 12, topRadius: 0.78f);
        BoltRing(m, 0.7f, 0.14f, look.Metal, count: 8);
        m.Cylinder(0.42f, postHeight, look.Metal, segments: 10, topRadius: 0.36f, bottom: new Vector3(0f, 0.14f, 0f));
        m.Cylinder(0.6f, 0.12f, look.HousingDark, segments: 12, bottom: new Vector3(0f, 0.14f + postHeight, 0f))
            .Band(at: 0.5f, TurretLook.Hazard, width: 0.05f);
    }

    /// <summary>Bolt heads round a circle at a height.</summary>
    public static void BoltRing(MeshBuilder m, float radius, float y, Paint paint, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float angle = MathF.Tau * i / count;
            m.Cylinder(0.05f, 0.05f, paint, segments: 6, bottom: new Vector3(MathF.Sin(angle) * radius, y, MathF.Cos(angle) * radius));
        }
    }

    /// <summary>A round tube along +z from <paramref name="from"/>.</summary>
    public static void Tube(MeshBuilder m, Vector3 from, float length, float radius, Paint paint, int sides = 10, float? endRadius = null)
    {
        using (m.Offset(from))
        using (m.Rotate(pitch: 90f))
            m.Cylinder(radius, length, paint, sides, topRadius: endRadius);
    }

    /// <summary>The dark bore at the mouth of a tube, so it reads as open.</summary>
    public static void Bore(MeshBuilder m, Vector3 mouth, float radius) =>
        Tube(m, mouth - new Vector3(0f, 0f, 0.01f), 0.02f, radius, TurretLook.Bore, sides: 8);

    /// <summary>The plinth of a wreck, charred, with the post snapped short.</summary>
    public static void WreckedPlinth(MeshBuilder m, TurretLook look)
    {
        m.Cylinder(0.85f, 0.14f, TurretLook.Charred, segments: 12, topRadius: 0.78f);
        BoltRing(m, 0.7f, 0.14f, TurretLook.Soot, count: 8);
        m.Cylinder(0.42f, 0.35f, TurretLook.Soot, segments: 10, topRadius: 0.3f, bottom: new Vector3(0f, 0.14f, 0f));
        using (m.Offset(0.35f, 0.12f, -0.45f))
        using (m.Rotate(pitch: 12f, yaw: 30f, roll: -20f))
            m.Box(new Vector3(0.5f, 0.08f, 0.35f), look.HousingDark, bevel: 0.02f);
        using (m.Offset(-0.5f, 0.1f, 0.3f))
        using (m.Rotate(pitch: -8f, yaw: -40f, roll: 15f))
            m.Box(new Vector3(0.35f, 0.06f, 0.28f), look.Accent, bevel: 0.02f);
    }

    /// <summary>A housing knocked off its post, lying tilted on the floor beside it.</summary>
    public static MeshScope Toppled(MeshBuilder m, float side) => m.Place(new Vector3(0.25f * side, 0.45f, 0.15f),
        Rotations.Euler(-18f, 25f * side, 38f * side), Vector3.One);
}
