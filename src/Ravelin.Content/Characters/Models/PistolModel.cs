namespace Ravelin.Content.Characters.Models;

/// <summary>
/// A chunky sidearm, held in one fist: a light slide with grooves at the back over a dark frame, a steep grip with
/// lighter panels, an open trigger guard and a short barrel, so that its outline reads from the side.
/// </summary>
public static class PistolModel
{
    /// <summary>The muzzle's place along and above the grip.</summary>
    public static readonly Vector2 MuzzleAt = new(0.36f, 0.1f);

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        Slide(m);
        m.Box(new Vector3(0.09f, 0.05f, 0.3f), WeaponParts.Dark, new Vector3(0f, 0.035f, 0.12f), bevel: 0.012f);
        Grip(m);
        TriggerGuard(m);
        WeaponParts.Barrel(m, new Vector3(0f, 0.1f, 0.29f), 0.07f, 0.026f, WeaponParts.Edge);
        return m.ToMesh("Pistol");
    }

    private static void Slide(MeshBuilder m)
    {
        m.Box(new Vector3(0.1f, 0.1f, 0.4f), WeaponParts.Steel, new Vector3(0f, 0.11f, 0.1f), bevel: 0.018f);
        for (int i = 0; i < 3; i++)
            m.Box(new Vector3(0.104f, 0.07f, 0.014f), WeaponParts.Dark, new Vector3(0f, 0.11f, -0.075f + i * 0.028f));
        m.Box(new Vector3(0.03f, 0.035f, 0.03f), WeaponParts.Edge, new Vector3(0f, 0.175f, 0.27f), bevel: 0.006f);
        m.Box(new Vector3(0.07f, 0.03f, 0.025f), WeaponParts.Edge, new Vector3(0f, 0.17f, -0.085f), bevel: 0.005f);
        m.Box(new Vector3(0.06f, 0.05f, 0.04f), WeaponParts.Dark, new Vector3(0f, 0.085f, -0.115f), bevel: 0.01f);
    }

    private static void Grip(MeshBuilder m)
    {
        using (m.Offset(0f, -0.06f, -0.035f))
        using (m.Rotate(pitch: -14f))
        {
            m.Box(new Vector3(0.085f, 0.24f, 0.11f), WeaponParts.Dark, bevel: 0.02f);
            m.Box(new Vector3(0.095f, 0.17f, 0.075f), WeaponParts.Edge, new Vector3(0f, 0.005f, -0.005f), bevel: 0.012f);
            m.Box(new Vector3(0.09f, 0.025f, 0.12f), WeaponParts.Steel, new Vector3(0f, -0.115f, 0f), bevel: 0.008f);
        }
    }

    /// <summary>A loop under the frame ahead of the grip, open in the middle, with the trigger in it.</summary>
    private static void TriggerGuard(MeshBuilder m)
    {
        m.Box(new Vector3(0.03f, 0.018f, 0.12f), WeaponParts.Steel, new Vector3(0f, -0.055f, 0.075f), bevel: 0.006f);
        m.Box(new Vector3(0.03f, 0.075f, 0.018f), WeaponParts.Steel, new Vector3(0f, -0.02f, 0.13f), bevel: 0.006f);
        using (m.Offset(0f, -0.01f, 0.065f))
        using (m.Rotate(pitch: 12f))
            m.Box(new Vector3(0.02f, 0.05f, 0.016f), WeaponParts.Edge, bevel: 0.004f);
    }
}
