namespace Ravelin.Content.Bosses;

/// <summary>
/// The tank's cabin: a squat turret with a stubby cannon, cheeks in the organisation's colour and a wide hatch on top
/// that swings open when the guns are gone, showing the pilot. Two more gun mounts stand on its shoulders.
/// </summary>
public static class TurretCabinModel
{
    /// <summary>Built as much larger as the hull it sits on, so the two keep their proportions.</summary>
    public const float Scale = TankHullModel.Scale;

    private const float ModelHeight = 1.3f, ModelHatchWidth = 1.5f, ModelHatchDepth = 1.3f;

    /// <summary>The built cabin's measures, in world units.</summary>
    public const float Height = ModelHeight * Scale, HatchWidth = ModelHatchWidth * Scale, HatchDepth = ModelHatchDepth * Scale;

    /// <summary>The hatch hinges at its back edge.</summary>
    public static readonly Vector3 HatchHinge = new Vector3(0f, ModelHeight, -0.75f) * Scale;

    /// <summary>The seat stands high enough that the seated pilot's head and shoulders show over the rim.</summary>
    public static readonly Vector3 Seat = new Vector3(0f, 0.3f, 0f) * Scale;

    public static readonly Vector3[] GunMounts =
        [new Vector3(-1.25f, ModelHeight - 0.1f, -0.6f) * Scale, new Vector3(1.25f, ModelHeight - 0.1f, -0.6f) * Scale];

    public static Mesh Body(BossAccent accent) => accent.Mesh("Turret cabin", BuildBody);

    public static Mesh Hatch(BossAccent accent) => accent.Mesh("Turret cabin hatch", BuildHatch);

    private static Mesh BuildBody(BossAccent accent)
    {
        var m = new MeshBuilder();
        using MeshScope scaled = m.Scale(Scale);
        m.Box(new Vector3(3.1f, ModelHeight, 2.8f), BossPaints.Armour, new Vector3(0f, ModelHeight * 0.5f, 0f), bevel: 0.3f);
        m.Box(new Vector3(3.3f, 0.5f, 2f), accent.Colour, new Vector3(0f, ModelHeight * 0.45f, 0.2f), bevel: 0.16f);
        m.Box(new Vector3(ModelHatchWidth + 0.2f, 0.1f, ModelHatchDepth + 0.2f), BossPaints.ArmourDark, new Vector3(0f, ModelHeight, 0f), bevel: 0.03f);
        using (m.Offset(new Vector3(0f, ModelHeight * 0.5f, 1.3f)))
        using (m.Rotate(pitch: 90f))
        {
            m.Cylinder(0.45f, 0.5f, BossPaints.ArmourDark, segments: 12);
            m.Cylinder(0.24f, 2.4f, BossPaints.Barrel, segments: 12).Band(at: 2.2f, accent.Colour, width: 0.3f);
        }
        m.Box(new Vector3(0.5f, 0.5f, 0.5f), BossPaints.ArmourLight, new Vector3(-1f, ModelHeight + 0.2f, -0.9f), bevel: 0.08f);
        return m.ToMesh("Turret cabin");
    }

    /// <summary>Built with its hinge at the origin, so the clip only turns it.</summary>
    private static Mesh BuildHatch(BossAccent accent)
    {
        var m = new MeshBuilder();
        using MeshScope scaled = m.Scale(Scale);
        m.Box(new Vector3(ModelHatchWidth, 0.16f, ModelHatchDepth), BossPaints.ArmourLight, new Vector3(0f, 0.08f, ModelHatchDepth * 0.5f), bevel: 0.05f);
        m.Box(new Vector3(0.7f, 0.12f, 0.12f), accent.Colour, new Vector3(0f, 0.2f, ModelHatchDepth * 0.7f), bevel: 0.03f);
        return m.ToMesh("Turret hatch");
    }
}
