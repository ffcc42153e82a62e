namespace Ravelin.Content.Drones;

/// <summary>
/// The decoy drone: a chunky quadcopter in the hero's blue and white, four rotors on stubby arms and a big amber
/// beacon on its back that blinks to call the enemies' eyes. It faces +z, its middle at the origin.
/// </summary>
public static class DroneModel
{
    public static readonly Paint Hull = Color.Hex("#2F6FE0");
    public static readonly Paint HullLight = Color.Hex("#F4F6FA");
    public static readonly Paint Dark = Color.Hex("#23262F");
    public static readonly Paint Beacon = Color.Hex("#FFB02E");
    public static readonly Paint Eye = Color.Hex("#9FE8FF");

    /// <summary>The rotors stand at the corners of this square, half its side out from the middle.</summary>
    public const float ArmReach = 0.42f;

    public const float RotorY = 0.12f;
    public const float RotorRadius = 0.24f;

    public static Mesh Hull3D => field ??= Made("Drone hull", m =>
    {
        m.Box(new Vector3(0.46f, 0.2f, 0.56f), Hull, bevel: 0.07f);
        m.Box(new Vector3(0.36f, 0.08f, 0.44f), HullLight, new Vector3(0f, 0.12f, -0.02f), bevel: 0.03f);
        m.Box(new Vector3(0.3f, 0.12f, 0.12f), Dark, new Vector3(0f, -0.04f, 0.3f), bevel: 0.03f);
        m.Sphere(0.05f, Eye, new Vector3(-0.07f, -0.03f, 0.36f), segments: 6, rings: 3);
        m.Sphere(0.05f, Eye, new Vector3(0.07f, -0.03f, 0.36f), segments: 6, rings: 3);
        m.Box(new Vector3(0.16f, 0.1f, 0.16f), Dark, new Vector3(0f, -0.15f, 0f), bevel: 0.03f);
        foreach (float x in new[] { -1f, 1f })
            foreach (float z in new[] { -1f, 1f })
            {
                using (m.Offset(x * ArmReach * 0.5f, 0.02f, z * ArmReach * 0.5f))
                using (m.Rotate(yaw: x * z > 0f ? 45f : -45f))
                    m.Box(new Vector3(0.07f, 0.06f, ArmReach * 0.9f), Dark, bevel: 0.015f);
                m.Cylinder(0.06f, 0.1f, Hull, segments: 8, bottom: new Vector3(x * ArmReach, 0f, z * ArmReach));
            }
        foreach (float x in new[] { -0.16f, 0.16f })
            m.Box(new Vector3(0.03f, 0.12f, 0.3f), Dark, new Vector3(x, -0.2f, 0f), bevel: 0.01f);
    });

    /// <summary>One rotor: a hub and two blades, spun by the drone's clip.</summary>
    public static Mesh Rotor => field ??= Made("Drone rotor", m =>
    {
        m.Cylinder(0.03f, 0.04f, Dark, segments: 6);
        m.Box(new Vector3(RotorRadius * 2f, 0.012f, 0.06f), HullLight, new Vector3(0f, 0.03f, 0f), bevel: 0.004f);
    });

    public static Mesh BeaconLight => field ??= Made("Drone beacon", m =>
        m.Cylinder(0.07f, 0.08f, Beacon, segments: 8, topRadius: 0.05f).Builder.Sphere(0.05f, Beacon, new Vector3(0f, 0.08f, 0f), segments: 8, rings: 4));

    private static Mesh Made(string name, Action<MeshBuilder> build)
    {
        var m = new MeshBuilder();
        build(m);
        return m.ToMesh(name);
    }
}
