namespace Ravelin.Content.Machines;

/// <summary>The parts the machines share: fat wheels, lamps, a windscreen, rotor blades and propellers.</summary>
public static class MachineParts
{
    /// <summary>A wheel standing on the ground at <paramref name="at"/>'s x and z, its axle across the vehicle.</summary>
    public static void Wheel(MeshBuilder m, Vector3 at, float radius, float width)
    {
        using (m.Offset(at))
        using (m.Rotate(roll: 90f))
        {
            m.Cylinder(radius, width, MachinePaints.Rubber, segments: 12, bottom: new Vector3(0f, -width * 0.5f, 0f));
            m.Cylinder(radius * 0.55f, width + 0.04f, MachinePaints.Rim, segments: 8, bottom: new Vector3(0f, -width * 0.5f - 0.02f, 0f));
        }
    }

    /// <summary>Four wheels at the corners of a wheelbase, tyres just proud of the body.</summary>
    public static void Wheels(MeshBuilder m, float track, float wheelbase, float radius, float width)
    {
        for (float side = -1f; side <= 1f; side += 2f)
            for (float end = -1f; end <= 1f; end += 2f)
                Wheel(m, new Vector3(side * track * 0.5f, radius, end * wheelbase * 0.5f), radius, width);
    }

    /// <summary>A pair of round lamps across the front (+z) or the back (-z) of a body.</summary>
    public static void Lamps(MeshBuilder m, float apart, float height, float z, Paint paint, float radius = 0.14f)
    {
        for (float side = -1f; side <= 1f; side += 2f)
            m.Sphere(radius, paint, new Vector3(side * apart * 0.5f, height, z), segments: 8, rings: 4);
    }

    /// <summary>A rotor of <paramref name="blades"/> long flat blades round a hub, in the xz plane at the origin.</summary>
    public static Mesh Rotor(string name, float radius, int blades, Paint paint)
    {
        var m = new MeshBuilder();
        m.Cylinder(0.18f, 0.2f, MachinePaints.Steel, segments: 8, bottom: new Vector3(0f, -0.1f, 0f));
        for (int i = 0; i < blades; i++)
            using (m.Rotate(yaw: 360f / blades * i))
                m.Box(new Vector3(0.28f, 0.05f, radius), paint, new Vector3(0f, 0f, radius * 0.5f), bevel: 0.02f);
        return m.ToMesh(name);
    }

    /// <summary>A propeller facing +z: a spinner cone and blades in the xy plane.</summary>
    public static Mesh Propeller(string name, float radius, int blades)
    {
        var m = new MeshBuilder();
        using (m.Rotate(pitch: 90f)) m.Cylinder(0.22f, 0.35f, MachinePaints.Chrome, segments: 8, topRadius: 0.04f);
        for (int i = 0; i < blades; i++)
            using (m.Rotate(roll: 360f / blades * i))
                m.Box(new Vector3(0.16f, radius, 0.05f), MachinePaints.Rotor, new Vector3(0f, radius * 0.5f, 0.05f), bevel: 0.02f);
        return m.ToMesh(name);
    }

    /// <summary>
    /// A hull along +z, sides flaring from a V keel to the gunwale at <paramref name="top"/>, its bow narrowing to a
    /// point that rises from the water: the rings run from the flat stern to the tip of the bow.
    /// </summary>
    public static void Hull(MeshBuilder m, float length, float beam, float top, float keel, Paint paint)
    {
        (float Z, float Width, float KeelRise)[] stations =
        [
            (-0.5f, 1f, 0f), (-0.1f, 1f, 0f), (0.2f, 0.92f, 0.1f), (0.38f, 0.62f, 0.35f), (0.5f, 0.08f, 0.8f),
        ];
        var rings = new List<Vector3[]>();
        foreach (var (z, width, rise) in stations)
        {
            float half = beam * 0.5f * width, bottom = keel + (top - keel) * rise;
            float chine = Num.Lerp(bottom, top, 0.45f);
            rings.Add([
                new(-half, top, z * length), new(half, top, z * length), new(half * 0.85f, chine, z * length),
                new(0f, bottom, z * length), new(-half * 0.85f, chine, z * length),
            ]);
        }
        m.Loft(rings, paint);
    }
}
