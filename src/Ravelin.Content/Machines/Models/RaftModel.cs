namespace Ravelin.Content.Machines.Models;

/// <summary>
/// The player's boat: a blue rigid hull with fat grey tubes for gunwales, a gold stripe, a console forward and an
/// armoured bow plate that the hero, standing aft, ducks behind.
/// </summary>
public static class RaftModel
{
    public const float Length = 5.6f, Beam = 2.4f, Gunwale = 0.75f;

    /// <summary>Where the hero stands: the deck aft of the console.</summary>
    public const float Deck = 0.45f, StandZ = -1.1f;

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        MachineParts.Hull(m, Length, Beam, Gunwale, -0.3f, MachinePaints.HeroBlue);
        m.Box(new Vector3(Beam + 0.02f, 0.1f, Length * 0.6f), MachinePaints.HeroStripe, new Vector3(0f, Gunwale - 0.22f, -0.8f));
        for (float side = -1f; side <= 1f; side += 2f)
            using (m.Offset(side * (Beam * 0.5f - 0.05f), Gunwale + 0.1f, -0.3f))
            using (m.Rotate(pitch: 90f))
                m.Cylinder(0.26f, Length * 0.78f, MachinePaints.Rotor, segments: 10, bottom: new Vector3(0f, -Length * 0.39f, 0f));
        m.Box(new Vector3(Beam - 0.5f, 0.08f, Length * 0.72f), MachinePaints.Deck, new Vector3(0f, Deck, -0.5f));
        m.Box(new Vector3(Beam - 0.3f, 0.95f, 0.16f), MachinePaints.HeroBlue, new Vector3(0f, Deck + 0.48f, 0.55f), bevel: 0.05f);
        m.Box(new Vector3(Beam - 0.5f, 0.1f, 0.2f), MachinePaints.HeroStripe, new Vector3(0f, Deck + 0.98f, 0.55f), bevel: 0.04f);
        m.Box(new Vector3(0.9f, 0.7f, 0.7f), MachinePaints.HullWhite, new Vector3(0f, Deck + 0.35f, 1.15f), bevel: 0.1f);
        SpeedboatModel.Outboard(m, new Vector3(0f, 0.3f, -Length * 0.5f - 0.25f), MachinePaints.HeroBlue);
        return m.ToMesh("Raft");
    }
}
