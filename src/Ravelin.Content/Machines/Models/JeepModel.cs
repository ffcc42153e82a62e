namespace Ravelin.Content.Machines.Models;

/// <summary>
/// The Syndicate's open jeep: a boxy red body with a bull bar, a spare wheel on the back and a raised gunner's
/// platform behind a steel shield, where its soldier stands and ducks.
/// </summary>
public static class JeepModel
{
    public const float Length = 4.2f, Width = 2f, WheelRadius = 0.46f;

    /// <summary>Where the gunner stands: on the platform behind the shield, in the back half.</summary>
    public const float PlatformHeight = 1.05f, PlatformZ = -0.9f;

    public static Mesh Mesh => field ??= Build(armoured: false);

    /// <summary>The boss's jeep: plates bolted along its flanks and over its grille, and a taller shield.</summary>
    public static Mesh ArmouredMesh => field ??= Build(armoured: true);

    private static Mesh Build(bool armoured)
    {
        var m = new MeshBuilder();
        if (armoured) Plates(m);
        Paint body = MachinePaints.SyndicateRed, trim = MachinePaints.SyndicateTrim;
        m.Box(new Vector3(Width, 0.6f, Length), body, new Vector3(0f, 0.78f, 0f), bevel: 0.12f);
        m.Box(new Vector3(Width - 0.1f, 0.3f, 1.3f), body, new Vector3(0f, 1.2f, 1.35f), bevel: 0.1f);
        m.Box(new Vector3(Width + 0.04f, 0.1f, Length - 0.3f), trim, new Vector3(0f, 1.06f, 0f));
        using (m.Offset(0f, 1.55f, 0.55f))
        using (m.Rotate(pitch: -12f))
        {
            m.Box(new Vector3(Width - 0.15f, 0.12f, 0.1f), trim, new Vector3(0f, 0.32f, 0f), bevel: 0.03f);
            m.Box(new Vector3(Width - 0.3f, 0.5f, 0.05f), MachinePaints.Glass);
        }
        Platform(m, trim);
        BullBar(m, trim);
        MachineParts.Wheel(m, new Vector3(0f, 1.1f, -Length * 0.5f - 0.22f), 0.42f, 0.3f);
        MachineParts.Lamps(m, Width * 0.6f, 1.02f, Length * 0.5f + 0.02f, MachinePaints.Headlamp);
        MachineParts.Lamps(m, Width * 0.75f, 0.95f, -Length * 0.5f - 0.02f, MachinePaints.TailLamp, 0.1f);
        MachineParts.Wheels(m, Width, Length * 0.6f, WheelRadius, 0.44f);
        return m.ToMesh(armoured ? "Armoured jeep" : "Jeep");
    }

    private static void Plates(MeshBuilder m)
    {
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(0.1f, 0.55f, Length - 0.8f), MachinePaints.Steel, new Vector3(side * (Width * 0.5f + 0.05f), 0.85f, 0f), bevel: 0.03f);
        m.Box(new Vector3(Width - 0.3f, 0.5f, 0.1f), MachinePaints.Steel, new Vector3(0f, 1.05f, Length * 0.5f + 0.28f), bevel: 0.03f);
        m.Box(new Vector3(Width - 0.1f, 0.3f, 0.14f), MachinePaints.SyndicateRed, new Vector3(0f, PlatformHeight + 1.05f, PlatformZ - 1f), bevel: 0.04f);
    }

    /// <summary>The gunner's platform and the steel shield in front of it, which a crouching soldier hides behind.</summary>
    private static void Platform(MeshBuilder m, Paint trim)
    {
        m.Box(new Vector3(Width - 0.3f, 0.1f, 1.8f), MachinePaints.Steel, new Vector3(0f, PlatformHeight, PlatformZ));
        m.Box(new Vector3(Width - 0.2f, 0.85f, 0.12f), MachinePaints.Steel, new Vector3(0f, PlatformHeight + 0.45f, PlatformZ - 1f), bevel: 0.04f);
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(0.1f, 0.55f, 1.6f), trim, new Vector3(side * (Width * 0.5f - 0.1f), PlatformHeight + 0.3f, PlatformZ), bevel: 0.03f);
    }

    private static void BullBar(MeshBuilder m, Paint trim)
    {
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(0.1f, 0.7f, 0.1f), trim, new Vector3(side * 0.55f, 0.8f, Length * 0.5f + 0.2f), bevel: 0.03f);
        m.Box(new Vector3(1.4f, 0.1f, 0.1f), trim, new Vector3(0f, 1.1f, Length * 0.5f + 0.2f), bevel: 0.03f);
        m.Box(new Vector3(Width + 0.1f, 0.18f, 0.16f), trim, new Vector3(0f, 0.55f, Length * 0.5f + 0.12f), bevel: 0.05f);
    }
}
