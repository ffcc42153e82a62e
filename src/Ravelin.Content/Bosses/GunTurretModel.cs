namespace Ravelin.Content.Bosses;

/// <summary>
/// A twin-barrelled gun turret on a low housing in the organisation's colour: the gun head is its own mesh, so it can rise out of the
/// housing to fire and sink back afterwards.
/// </summary>
public static class GunTurretModel
{
    public const float HousingHeight = 0.45f;

    /// <summary>How far the head sinks into the housing at rest.</summary>
    public const float Sink = 0.35f;

    public static readonly Vector3[] Muzzles = [new(-0.22f, 0.45f, 1.55f), new(0.22f, 0.45f, 1.55f)];

    public static Mesh Housing(BossAccent accent) => accent.Mesh("Gun turret housing", BuildHousing);

    public static Mesh Head(BossAccent accent) => accent.Mesh("Gun turret head", BuildHead);

    private static Mesh BuildHousing(BossAccent accent)
    {
        var m = new MeshBuilder();
        m.Cylinder(0.75f, HousingHeight, accent.Colour, segments: 12).Band(at: HousingHeight - 0.06f, accent.Band, width: 0.08f);
        return m.ToMesh("Gun turret housing");
    }

    private static Mesh BuildHead(BossAccent accent)
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(1.1f, 0.6f, 1f), BossPaints.ArmourLight, new Vector3(0f, 0.45f, 0f), bevel: 0.16f);
        m.Box(new Vector3(0.5f, 0.16f, 0.6f), BossPaints.Glass, new Vector3(0f, 0.7f, 0.25f), bevel: 0.05f);
        foreach (Vector3 muzzle in Muzzles)
            using (m.Offset(new Vector3(muzzle.X, muzzle.Y, 0.3f)))
            using (m.Rotate(pitch: 90f))
                m.Cylinder(0.09f, muzzle.Z - 0.3f, BossPaints.Barrel, segments: 8).Band(at: muzzle.Z - 0.45f, accent.Colour, width: 0.1f);
        return m.ToMesh("Gun turret head");
    }
}
