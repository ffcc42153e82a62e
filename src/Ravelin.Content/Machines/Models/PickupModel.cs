namespace Ravelin.Content.Machines.Models;

/// <summary>
/// The player's pickup: a blue cab with a gold stripe and an open bed behind it. The hero rides in the bed and
/// ducks behind the cab, which is tall enough to hide a crouching body from the cars ahead.
/// </summary>
public static class PickupModel
{
    public const float Length = 4.8f, Width = 2.1f, WheelRadius = 0.45f;

    /// <summary>Height of the bed's floor, where the hero stands, and the middle of the bed along the truck.</summary>
    public const float BedFloor = 1f, BedMiddle = -1.05f;

    public const float CabTop = 2.05f;

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        Paint body = MachinePaints.HeroBlue;
        m.Box(new Vector3(Width, 0.5f, Length), body, new Vector3(0f, 0.72f, 0f), bevel: 0.14f);
        m.Box(new Vector3(Width + 0.02f, 0.12f, Length - 0.4f), MachinePaints.HeroStripe, new Vector3(0f, 0.86f, 0f));
        Cab(m, body);
        Bed(m, body);
        m.Box(new Vector3(Width + 0.1f, 0.2f, 0.22f), MachinePaints.Chrome, new Vector3(0f, 0.55f, Length * 0.5f + 0.05f), bevel: 0.06f);
        m.Box(new Vector3(Width + 0.1f, 0.2f, 0.22f), MachinePaints.Chrome, new Vector3(0f, 0.55f, -Length * 0.5f - 0.05f), bevel: 0.06f);
        MachineParts.Lamps(m, Width * 0.66f, 0.88f, Length * 0.5f, MachinePaints.Headlamp, 0.16f);
        MachineParts.Lamps(m, Width * 0.7f, 1.05f, -Length * 0.5f - 0.02f, MachinePaints.TailLamp, 0.11f);
        MachineParts.Wheels(m, Width - 0.1f, Length * 0.62f, WheelRadius, 0.42f);
        return m.ToMesh("Pickup");
    }

    private static void Cab(MeshBuilder m, Paint body)
    {
        m.Box(new Vector3(Width - 0.06f, 0.42f, 1.4f), body, new Vector3(0f, 1.15f, 1.6f), bevel: 0.12f);
        m.Box(new Vector3(Width - 0.1f, 1.05f, 1.5f), body, new Vector3(0f, 1.45f, 0.25f), bevel: 0.14f);
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(0.28f, 0.1f, 1.4f), MachinePaints.HeroStripe, new Vector3(side * 0.3f, CabTop - 0.03f, 0.25f), bevel: 0.03f);
        using (m.Offset(0f, 1.62f, 1.02f))
        using (m.Rotate(pitch: -28f))
            m.Box(new Vector3(Width - 0.3f, 0.55f, 0.06f), MachinePaints.Glass);
        m.Box(new Vector3(Width - 0.04f, 0.42f, 1.0f), MachinePaints.Glass, new Vector3(0f, 1.65f, 0.25f));
        m.Box(new Vector3(Width - 0.4f, 0.4f, 0.06f), MachinePaints.Glass, new Vector3(0f, 1.65f, -0.52f));
    }

    /// <summary>The bed: a floor of planks between low blue walls, a tailgate and a roll bar to hold on to.</summary>
    private static void Bed(MeshBuilder m, Paint body)
    {
        m.Box(new Vector3(Width - 0.3f, 0.08f, 2.3f), MachinePaints.Deck, new Vector3(0f, BedFloor, BedMiddle));
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(0.14f, 0.5f, 2.4f), body, new Vector3(side * (Width * 0.5f - 0.07f), BedFloor + 0.2f, BedMiddle), bevel: 0.05f);
        m.Box(new Vector3(Width - 0.1f, 0.5f, 0.14f), body, new Vector3(0f, BedFloor + 0.2f, -Length * 0.5f + 0.12f), bevel: 0.05f);
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(0.1f, 0.7f, 0.1f), MachinePaints.Chrome, new Vector3(side * (Width * 0.5f - 0.12f), CabTop - 0.1f, -0.6f), bevel: 0.03f);
        m.Box(new Vector3(Width - 0.2f, 0.1f, 0.1f), MachinePaints.Chrome, new Vector3(0f, CabTop + 0.25f, -0.6f), bevel: 0.03f);
    }
}
