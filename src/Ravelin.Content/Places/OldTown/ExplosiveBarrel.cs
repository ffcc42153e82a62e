namespace Ravelin.Content.Places.OldTown;

/// <summary>A red drum with a yellow band, the sign of something that explodes, with a cap on its lid.</summary>
public static class ExplosiveBarrel
{
    public const float Radius = 0.42f;
    public const float Height = 1.2f;

    public static Mesh Mesh => field ??= OldTownMeshes.Made("Explosive barrel", Build);

    public static void Build(MeshBuilder m)
    {
        m.Cylinder(Radius, Height, OldTownPaints.Red, segments: 12)
            .Band(at: Height * 0.5f, OldTownPaints.Yellow, width: 0.3f)
            .Band(at: 0.06f, OldTownPaints.Red.Color.Shade(-0.15f), width: 0.07f)
            .Band(at: Height - 0.06f, OldTownPaints.Red.Color.Shade(-0.15f), width: 0.07f);
        m.Cylinder(0.08f, 0.06f, OldTownPaints.Yellow, segments: 6, bottom: new Vector3(0.18f, Height, 0.1f));
    }
}
