namespace Ravelin.Content.Turrets;

/// <summary>
/// The missile pod: a box of four tubes slung in a yoke. Folded, it lies level with its armoured shutter down over the
/// tubes; out, the shutter flips up and the pod tilts up, its left and right pairs kicking back as they fire.
/// </summary>
public static class MissilePodModel
{
    public const float PostHeight = 0.5f;
    public const float HeadY = 0.14f + PostHeight + 0.12f;

    /// <summary>Where the pod tilts in the yoke, in the head's space; where the shutter hinges, in the pod's.</summary>
    public static readonly Vector3 PodPivot = new(0f, 0.75f, 0f);

    public static readonly Vector3 ShutterHinge = new(0f, 0.42f, 0.64f);

    /// <summary>The tubes' mouths, forward of the pod's pivot, and how far apart their pairs stand.</summary>
    public const float TubeMouthZ = 0.6f;

    public const float PairX = 0.34f;
    public const float TubeRise = 0.16f;

    public static Mesh Base(TurretLook look) => HeavyGunModel.Made($"Missile pod base {look.Name}", m => TurretParts.Plinth(m, look, PostHeight));

    /// <summary>The yoke: a saddle on the post with an arm up each side of the pod.</summary>
    public static Mesh Yoke(TurretLook look) => HeavyGunModel.Made($"Missile pod yoke {look.Name}", m =>
    {
        m.Box(new Vector3(1.5f, 0.22f, 0.8f), look.HousingDark, new Vector3(0f, 0.12f, 0f), bevel: 0.06f);
        foreach (float side in new[] { -1f, 1f })
        {
            m.Box(new Vector3(0.14f, 0.8f, 0.5f), look.Housing, new Vector3(side * 0.76f, 0.56f, 0f), bevel: 0.05f);
            using (m.Offset(side * 0.84f, PodPivot.Y, 0f))
            using (m.Rotate(roll: 90f))
                m.Cylinder(0.16f, 0.06f, look.Metal, segments: 8, bottom: new Vector3(0f, -0.03f, 0f));
        }
    });

    /// <summary>The pod's armoured box about its pivot, the tubes left open at the front.</summary>
    public static Mesh Pod(TurretLook look) => HeavyGunModel.Made($"Missile pod box {look.Name}", m =>
    {
        m.Box(new Vector3(1.32f, 0.78f, 1.0f), look.Housing, new Vector3(0f, 0f, 0f), bevel: 0.08f);
        m.Box(new Vector3(1.36f, 0.12f, 0.7f), look.Accent, new Vector3(0f, -0.2f, -0.1f), bevel: 0.03f);
        m.Box(new Vector3(0.3f, 0.16f, 0.4f), look.HousingDark, new Vector3(0f, 0.46f, -0.2f), bevel: 0.04f);
        for (int i = 0; i < 6; i++)
            m.Box(new Vector3(0.08f, 0.05f, 0.12f), TurretLook.Hazard, new Vector3(-0.5f + i * 0.2f, 0.38f, -0.44f));
    });

    /// <summary>The shutter, hanging from its hinge down over the tubes.</summary>
    public static Mesh Shutter(TurretLook look) => HeavyGunModel.Made($"Missile pod shutter {look.Name}", m =>
    {
        m.Box(new Vector3(1.24f, 0.7f, 0.1f), look.Accent, new Vector3(0f, -0.36f, 0.04f), bevel: 0.04f);
        m.Box(new Vector3(1.0f, 0.1f, 0.12f), TurretLook.Hazard, new Vector3(0f, -0.58f, 0.05f), bevel: 0.02f);
    });

    /// <summary>One pair of tubes, its red warheads showing in the mouths; <paramref name="side"/> -1 is left.</summary>
    public static Mesh Pair(TurretLook look, float side) => HeavyGunModel.Made($"Missile pod tubes {look.Name} {side}", m =>
    {
        foreach (float y in new[] { -TubeRise, TubeRise })
        {
            Vector3 root = new(side * PairX, y, -0.45f);
            TurretParts.Tube(m, root, TubeMouthZ + 0.45f, 0.13f, look.Metal, sides: 10);
            TurretParts.Tube(m, root + new Vector3(0f, 0f, TubeMouthZ + 0.37f), 0.08f, 0.15f, look.HousingDark, sides: 10);
            using (m.Offset(root + new Vector3(0f, 0f, TubeMouthZ + 0.3f)))
            using (m.Rotate(pitch: 90f))
                m.Cylinder(0.09f, 0.14f, look.Accent, segments: 8, topRadius: 0.02f);
        }
    });

    public static Mesh Wreck(TurretLook look) => HeavyGunModel.Made($"Missile pod wreck {look.Name}", m =>
    {
        TurretParts.WreckedPlinth(m, look);
        using (TurretParts.Toppled(m, 1f))
        {
            m.Box(new Vector3(1.3f, 0.75f, 0.95f), TurretLook.Charred, new Vector3(0f, 0.38f, 0f), bevel: 0.08f);
            m.Box(new Vector3(1.34f, 0.1f, 0.6f), look.Accent, new Vector3(0f, 0.15f, -0.1f), bevel: 0.03f);
            foreach (float x in new[] { -PairX, PairX })
                TurretParts.Tube(m, new Vector3(x, 0.4f, 0.3f), 0.35f, 0.12f, TurretLook.Soot, sides: 8);
        }
    });
}
