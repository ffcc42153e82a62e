namespace Ravelin.Content.Machines.Models;

/// <summary>
/// The Syndicate's speedboat: a red hull with a white stripe, a windscreen before the helm and a raised steel
/// shield at the stern where its gunner stands and ducks, facing back at whoever chases it.
/// </summary>
public static class SpeedboatModel
{
    public const float Length = 5.2f, Beam = 2.1f, Gunwale = 0.85f;

    public const float GunnerDeck = 0.55f, GunnerZ = -1.4f;

    public static Mesh Mesh => field ??= Build(armoured: false);

    /// <summary>The boss's gunboat: steel plates along the hull and a taller shield at the stern.</summary>
    public static Mesh ArmouredMesh => field ??= Build(armoured: true);

    private static Mesh Build(bool armoured)
    {
        var m = new MeshBuilder();
        if (armoured)
        {
            for (float side = -1f; side <= 1f; side += 2f)
                m.Box(new Vector3(0.1f, 0.5f, Length * 0.55f), MachinePaints.Steel, new Vector3(side * (Beam * 0.5f + 0.02f), Gunwale - 0.1f, -0.6f), bevel: 0.03f);
            m.Box(new Vector3(Beam - 0.1f, 0.3f, 0.14f), MachinePaints.SyndicateRed, new Vector3(0f, GunnerDeck + 1.05f, GunnerZ - 0.9f), bevel: 0.04f);
        }
        MachineParts.Hull(m, Length, Beam, Gunwale, -0.35f, MachinePaints.SyndicateRed);
        m.Box(new Vector3(Beam + 0.02f, 0.12f, Length * 0.62f), MachinePaints.HullWhite, new Vector3(0f, Gunwale - 0.18f, -0.75f));
        m.Box(new Vector3(Beam - 0.3f, 0.08f, Length * 0.7f), MachinePaints.Deck, new Vector3(0f, GunnerDeck, -0.6f));
        m.Box(new Vector3(1.1f, 0.7f, 0.9f), MachinePaints.HullWhite, new Vector3(0f, Gunwale + 0.1f, 0.55f), bevel: 0.12f);
        using (m.Offset(0f, Gunwale + 0.7f, 1f))
        using (m.Rotate(pitch: -30f))
            m.Box(new Vector3(1.5f, 0.5f, 0.06f), MachinePaints.Glass);
        m.Box(new Vector3(Beam - 0.2f, 0.85f, 0.12f), MachinePaints.Steel, new Vector3(0f, GunnerDeck + 0.5f, GunnerZ - 0.9f), bevel: 0.04f);
        Outboard(m, new Vector3(0f, 0.3f, -Length * 0.5f - 0.25f), MachinePaints.SyndicateTrim);
        return m.ToMesh(armoured ? "Gunboat" : "Speedboat");
    }

    /// <summary>The outboard motor hung on the stern: a cowled block over a leg down into the water.</summary>
    public static void Outboard(MeshBuilder m, Vector3 at, Paint cowl)
    {
        m.Box(new Vector3(0.55f, 0.6f, 0.55f), cowl, at + new Vector3(0f, 0.45f, 0f), bevel: 0.12f);
        m.Box(new Vector3(0.18f, 0.9f, 0.22f), MachinePaints.Steel, at + new Vector3(0f, -0.2f, 0f), bevel: 0.04f);
    }
}
