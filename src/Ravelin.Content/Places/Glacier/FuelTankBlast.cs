using Ravelin.Content.Places.Hangar;
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Glacier;

/// <summary>
/// The welcome inside the gate: the Syndicate blows a fuel tank by the lane as the fight opens, leaving its burst shell
/// on a scorched patch of snow. It is a show, not a trap: the blast hurts nobody.
/// </summary>
public static class FuelTankBlast
{
    /// <summary>
    /// From the stage's end, back down the lane: a start stage of two waves ends thirty to forty units past the first
    /// cover, so the tank stands at the lane's edge among the second wave's covers, far enough ahead to be in the
    /// upright view and clear of the first wave's soldiers.
    /// </summary>
    private static readonly Vector3 beforeEnd = new(-6.4f, 0f, -12f);

    public static void Add(Background background)
    {
        Node set = background.Node.AddChild("Fuel tank");
        set.LocalPosition = background.endPoint.LocalPosition + beforeEnd;
        Node healthy = HangarMeshes.Show(set, "Tank", HangarMeshes.Made("Glacier fuel tank", Tank), Vector3.Zero);
        Node wreck = HangarMeshes.Show(set, "Burst tank", HangarMeshes.Made("Glacier burst tank", Wreck), Vector3.Zero);
        SceneryBlast.Add(set, healthy, wreck, new Vector3(0f, 1.2f, 0f));
    }

    /// <summary>A squat tank on legs, red with the yellow band of things that explode, snow on its back.</summary>
    private static void Tank(MeshBuilder m)
    {
        using (m.Offset(0f, 1.2f, -1.6f))
        using (m.Rotate(pitch: 90f))
            m.Cylinder(0.95f, 3.2f, OldTownPaints.Red, segments: 12).Band(0.5f, OldTownPaints.Yellow, 0.18f);
        m.Box(new Vector3(0.8f, 0.2f, 2.8f), GlacierPaints.Drift, new Vector3(0f, 2.2f, 0f), bevel: 0.08f);
        foreach (float z in new[] { -1f, 1f })
            foreach (float x in new[] { -0.6f, 0.6f })
                m.Box(new Vector3(0.14f, 0.7f, 0.14f), GlacierPaints.Steel, new Vector3(x, 0.35f, z));
    }

    /// <summary>
    /// The shell torn open and tipped on its side, burnt black so that it never reads as the enemy's red, on snow
    /// blackened round it.
    /// </summary>
    private static void Wreck(MeshBuilder m)
    {
        m.Cylinder(2.2f, 0.04f, Color.Hex("#4A4A52"), segments: 10, bottom: new Vector3(0f, 0.005f, 0f));
        using (m.Offset(0.3f, 0.6f, -1.1f))
        using (m.Rotate(pitch: 80f, yaw: 30f))
            m.Cylinder(0.8f, 2f, Turrets.TurretLook.Charred, segments: 12, topRadius: 1f)
                .Band(0.45f, OldTownPaints.Yellow.Color.Shade(-0.55f), 0.2f);
        using (m.Offset(-1.2f, 0.2f, 1.3f))
        using (m.Rotate(yaw: 50f, roll: 70f))
            m.Box(new Vector3(0.14f, 0.7f, 0.14f), GlacierPaints.Steel);
    }
}
