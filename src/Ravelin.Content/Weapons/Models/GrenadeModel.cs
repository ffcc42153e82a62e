using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Weapons.Models;

/// <summary>
/// A hand grenade held in the fist: a round green body with a raised belt, a steel fuse on top, the lever down its
/// front and the pin's ring on its side, big enough to read in flight.
/// </summary>
public static class GrenadeModel
{
    private static readonly Paint Body = Color.Hex("#4F9A3A");
    private static readonly Paint Belt = Color.Hex("#3C7A2C");

    private const float Radius = 0.12f;
    private const float FuseTop = 0.17f;
    private const int RingSegments = 10;

    /// <summary>The lever's side outline, in (z, y): over the fuse's top and down the front of the body.</summary>
    private static readonly Vector2[] lever =
        [new(-0.02f, FuseTop + 0.02f), new(0.06f, FuseTop + 0.02f), new(0.1f, 0.1f), new(0.13f, -0.02f), new(0.11f, -0.03f), new(0.08f, 0.09f), new(0.045f, FuseTop - 0.01f), new(-0.02f, FuseTop - 0.01f)];

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        using (m.Scale(new Vector3(1f, 1.12f, 1f))) m.Sphere(Radius, Body, segments: 10, rings: 7);
        m.Cylinder(Radius * 1.02f, 0.035f, Belt, segments: 10, bottom: new Vector3(0f, -0.0175f, 0f));
        m.Cylinder(0.05f, FuseTop - 0.11f, WeaponParts.Steel, segments: 8, bottom: new Vector3(0f, 0.11f, 0f));
        GunParts.Side(m, lever, depth: 0.045f, WeaponParts.Edge, bevel: 0.008f);
        Pin(m);
        return m.ToMesh("Grenade");
    }

    /// <summary>The pin through the fuse and its pull ring, a loop standing out on the left.</summary>
    private static void Pin(MeshBuilder m)
    {
        const float ringRadius = 0.045f, y = 0.14f;
        using (m.Offset(-0.02f, y, 0f))
        using (m.Rotate(roll: 90f))
            m.Cylinder(0.01f, 0.06f, GunParts.Warning, segments: 6);
        var loop = new Vector3[RingSegments + 1];
        for (int i = 0; i <= RingSegments; i++)
        {
            float angle = MathF.Tau * i / RingSegments;
            loop[i] = new Vector3(-0.08f - ringRadius * (1f - MathF.Cos(angle)), y + ringRadius * MathF.Sin(angle), 0f);
        }
        m.Sweep(Square(0.012f), loop, GunParts.Warning);
    }

    private static Vector2[] Square(float half) => [new(-half, -half), new(half, -half), new(half, half), new(-half, half)];
}
