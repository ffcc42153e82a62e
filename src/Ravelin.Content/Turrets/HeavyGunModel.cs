namespace Ravelin.Content.Turrets;

/// <summary>
/// The heavy gun: a squat armoured head on a thick post, one long cannon with a boxy muzzle brake. Folded, the cannon
/// sits drawn back into its mantlet and dipped; out, it runs forward and lifts a little towards the player.
/// </summary>
public static class HeavyGunModel
{
    public const float PostHeight = 0.72f;

    /// <summary>Where the head turns and the cannon pivots, above the foot.</summary>
    public const float HeadY = 0.14f + PostHeight + 0.12f;

    public static readonly Vector3 BarrelPivot = new(0f, 0.42f, 0.55f);
    public const float BarrelLength = 1.45f;

    public static Mesh Base(TurretLook look) => Made($"Heavy gun base {look.Name}", m => TurretParts.Plinth(m, look, PostHeight));

    public static Mesh Housing(TurretLook look) => Made($"Heavy gun housing {look.Name}", m =>
    {
        m.Box(new Vector3(1.25f, 0.62f, 1.25f), look.Housing, new Vector3(0f, 0.34f, -0.05f), bevel: 0.1f);
        using (m.Offset(0f, 0.52f, 0.48f))
        using (m.Rotate(pitch: -28f))
            m.Box(new Vector3(1.15f, 0.34f, 0.42f), look.Housing, bevel: 0.08f);
        m.Box(new Vector3(1.32f, 0.12f, 1.0f), look.Accent, new Vector3(0f, 0.18f, -0.1f), bevel: 0.04f);
        m.Box(new Vector3(0.7f, 0.2f, 0.55f), look.Accent, new Vector3(0f, 0.72f, -0.28f), bevel: 0.05f);
        m.Box(new Vector3(0.62f, 0.56f, 0.3f), look.HousingDark, new Vector3(0f, 0.4f, 0.62f), bevel: 0.08f);
        foreach (float side in new[] { -1f, 1f })
        {
            m.Box(new Vector3(0.1f, 0.5f, 1.05f), look.Accent, new Vector3(side * 0.66f, 0.36f, -0.05f), bevel: 0.03f);
            m.Box(new Vector3(0.18f, 0.22f, 0.34f), look.Metal, new Vector3(side * 0.5f, 0.1f, -0.62f), bevel: 0.04f);
        }
        m.Cylinder(0.05f, 0.35f, look.Metal, segments: 6, bottom: new Vector3(0.38f, 0.8f, -0.45f));
    });

    /// <summary>The cannon along +z from its pivot: jacket, long tube, muzzle brake.</summary>
    public static Mesh Barrel(TurretLook look) => Made($"Heavy gun cannon {look.Name}", m =>
    {
        TurretParts.Tube(m, new Vector3(0f, 0f, -0.1f), 0.55f, 0.2f, look.Metal, sides: 10);
        TurretParts.Tube(m, new Vector3(0f, 0f, 0.45f), BarrelLength - 0.45f, 0.13f, look.Metal, sides: 10, endRadius: 0.11f);
        TurretParts.Tube(m, new Vector3(0f, 0f, 0.7f), 0.08f, 0.155f, look.Accent, sides: 10);
        m.Box(new Vector3(0.34f, 0.24f, 0.3f), look.HousingDark, new Vector3(0f, 0f, BarrelLength + 0.05f), bevel: 0.04f);
        TurretParts.Bore(m, new Vector3(0f, 0f, BarrelLength + 0.21f), 0.08f);
    });

    public static Mesh Wreck(TurretLook look) => Made($"Heavy gun wreck {look.Name}", m =>
    {
        TurretParts.WreckedPlinth(m, look);
        using (TurretParts.Toppled(m, 1f))
        {
            m.Box(new Vector3(1.2f, 0.58f, 1.2f), TurretLook.Charred, new Vector3(0f, 0.3f, 0f), bevel: 0.1f);
            m.Box(new Vector3(1.26f, 0.1f, 0.9f), look.Accent, new Vector3(0f, 0.15f, -0.05f), bevel: 0.03f);
            using (m.Offset(0f, 0.35f, 0.55f))
            using (m.Rotate(pitch: 20f, yaw: -15f))
                TurretParts.Tube(m, Vector3.Zero, 1.1f, 0.12f, TurretLook.Soot, sides: 8);
        }
    });

    internal static Mesh Made(string name, Action<MeshBuilder> build)
    {
        var m = new MeshBuilder();
        build(m);
        return m.ToMesh(name);
    }
}
