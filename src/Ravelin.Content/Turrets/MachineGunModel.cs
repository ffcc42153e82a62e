namespace Ravelin.Content.Turrets;

/// <summary>
/// The machine gun: a compact drum with two armoured doors at its face. Folded, the doors are shut over the guns;
/// out, they swing wide and the twin barrels slide forward between them.
/// </summary>
public static class MachineGunModel
{
    public const float PostHeight = 0.62f;
    public const float HeadY = 0.14f + PostHeight + 0.12f;

    /// <summary>Where the twin guns slide, and where each door hinges, in the head's space.</summary>
    public static readonly Vector3 GunPivot = new(0f, 0.42f, 0.2f);

    public const float DoorHingeX = 0.52f;
    public const float DoorHingeZ = 0.5f;
    public const float BarrelLength = 0.8f;
    public const float BarrelSpacing = 0.13f;

    public static Mesh Base(TurretLook look) => HeavyGunModel.Made($"Machine gun base {look.Name}", m => TurretParts.Plinth(m, look, PostHeight));

    public static Mesh Housing(TurretLook look) => HeavyGunModel.Made($"Machine gun housing {look.Name}", m =>
    {
        m.Cylinder(0.58f, 0.7f, look.Housing, segments: 12, topRadius: 0.5f, bottom: new Vector3(0f, 0.05f, -0.1f));
        m.Cylinder(0.52f, 0.1f, look.HousingDark, segments: 12, bottom: new Vector3(0f, 0.75f, -0.1f));
        m.Box(new Vector3(1.12f, 0.1f, 0.5f), look.Accent, new Vector3(0f, 0.1f, 0.2f), bevel: 0.03f);
        m.Box(new Vector3(0.36f, 0.18f, 0.3f), look.HousingDark, new Vector3(0f, 0.9f, -0.22f), bevel: 0.05f);
        foreach (float side in new[] { -1f, 1f })
            m.Box(new Vector3(0.22f, 0.3f, 0.28f), look.Metal, new Vector3(side * 0.55f, 0.3f, -0.35f), bevel: 0.05f);
    });

    /// <summary>One door, hinged at its outer edge: a curved armour leaf that closes to the middle.</summary>
    public static Mesh Door(TurretLook look, float side) => HeavyGunModel.Made($"Machine gun door {look.Name} {side}", m =>
    {
        m.Box(new Vector3(0.52f, 0.66f, 0.1f), look.Accent, new Vector3(-side * 0.26f, 0.42f, 0f), bevel: 0.04f);
        m.Box(new Vector3(0.44f, 0.1f, 0.12f), TurretLook.Hazard, new Vector3(-side * 0.26f, 0.62f, 0.01f), bevel: 0.02f);
        m.Box(new Vector3(0.08f, 0.6f, 0.14f), look.HousingDark, new Vector3(-side * 0.02f, 0.42f, 0f), bevel: 0.02f);
    });

    /// <summary>The twin guns on their cradle, along +z.</summary>
    public static Mesh Guns(TurretLook look) => HeavyGunModel.Made($"Machine gun guns {look.Name}", m =>
    {
        m.Box(new Vector3(0.42f, 0.26f, 0.55f), look.Metal, new Vector3(0f, 0f, 0f), bevel: 0.05f);
        m.Box(new Vector3(0.12f, 0.16f, 0.3f), look.Accent, new Vector3(0f, 0.17f, -0.05f), bevel: 0.03f);
        foreach (float side in new[] { -1f, 1f })
        {
            Vector3 root = new(side * BarrelSpacing, 0.02f, 0.25f);
            TurretParts.Tube(m, root, 0.4f, 0.075f, look.HousingDark, sides: 8);
            TurretParts.Tube(m, root, BarrelLength - 0.25f, 0.045f, look.Metal, sides: 8);
            TurretParts.Tube(m, root + new Vector3(0f, 0f, BarrelLength - 0.35f), 0.1f, 0.06f, look.Metal, sides: 8);
            TurretParts.Bore(m, root + new Vector3(0f, 0f, BarrelLength - 0.25f), 0.03f);
        }
    });

    public static Mesh Wreck(TurretLook look) => HeavyGunModel.Made($"Machine gun wreck {look.Name}", m =>
    {
        TurretParts.WreckedPlinth(m, look);
        using (TurretParts.Toppled(m, -1f))
        {
            m.Cylinder(0.56f, 0.66f, TurretLook.Charred, segments: 12, topRadius: 0.48f);
            m.Box(new Vector3(1.05f, 0.1f, 0.45f), look.Accent, new Vector3(0f, 0.08f, 0.25f), bevel: 0.03f);
            using (m.Offset(0.1f, 0.4f, 0.4f))
            using (m.Rotate(pitch: 25f, yaw: 20f))
                TurretParts.Tube(m, Vector3.Zero, 0.8f, 0.05f, TurretLook.Soot, sides: 6);
        }
        using (m.Offset(-0.7f, 0.08f, 0.6f))
        using (m.Rotate(pitch: -80f, yaw: 30f))
            m.Box(new Vector3(0.5f, 0.62f, 0.1f), TurretLook.Charred, bevel: 0.04f);
    });
}
