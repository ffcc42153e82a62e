using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Weapons.Models;

/// <summary>
/// The rocket the launcher fires, nose along +z: a white body with a yellow band, a red warhead and four fins, built
/// about its middle so that it turns true in flight.
/// </summary>
public static class RocketModel
{
    private static readonly Paint Shell = Color.Hex("#E9ECF0");

    public const float Radius = 0.065f;
    public const float BodyLength = 0.42f;
    public const float NoseLength = 0.2f;
    private const int Fins = 4;

    /// <summary>A fin's side outline, in (z, y): swept back from the body at the tail.</summary>
    private static readonly Vector2[] fin =
        [new(-0.21f, Radius - 0.01f), new(-0.08f, Radius - 0.01f), new(-0.19f, Radius + 0.08f), new(-0.25f, Radius + 0.08f)];

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        float back = -BodyLength * 0.5f;
        WeaponParts.Barrel(m, new Vector3(0f, 0f, back), BodyLength, Radius, Shell);
        WeaponParts.Barrel(m, new Vector3(0f, 0f, back + 0.24f), 0.05f, Radius + 0.006f, GunParts.Warning);
        Warhead(m, new Vector3(0f, 0f, -back));
        GunParts.Cone(m, new Vector3(0f, 0f, back - 0.04f), 0.04f, Radius * 0.6f, Radius * 0.85f, WeaponParts.Dark);
        for (int i = 0; i < Fins; i++)
        {
            using (m.Rotate(roll: 45f + i * 360f / Fins))
                GunParts.Side(m, fin, depth: 0.02f, GunParts.Warhead);
        }
        return m.ToMesh("Rocket");
    }

    /// <summary>The red nose, from its base at <paramref name="from"/> to its tip <see cref="NoseLength"/> ahead.</summary>
    public static void Warhead(MeshBuilder m, Vector3 from) =>
        GunParts.Cone(m, from, NoseLength, Radius + 0.01f, 0.015f, GunParts.Warhead);
}
