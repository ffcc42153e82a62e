using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Weapons.Models;

/// <summary>
/// A compact burst rifle, told from the assault rifle by its carry handle on top, a straight box magazine, a short
/// skeleton stock and orange bands on a black body.
/// </summary>
public static class BurstRifleModel
{
    private static readonly Paint Band = Color.Hex("#FF8A1F");

    private const float BarrelY = 0.1f;

    public static readonly Vector2 MuzzleAt = new(0.86f, BarrelY);

    /// <summary>The skeleton stock's side outline, in (z, y): an open frame round a gap.</summary>
    private static readonly Vector2[] stockFrame =
        [new(-0.06f, 0.14f), new(-0.36f, 0.12f), new(-0.38f, -0.08f), new(-0.32f, -0.08f), new(-0.3f, 0.07f), new(-0.06f, 0.08f)];

    /// <summary>The rifle without its magazine, for the model that wears the player's attachments.</summary>
    public static Mesh Bare => field ??= Build();

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0.12f, 0.15f, 0.46f), WeaponParts.Dark, new Vector3(0f, 0.09f, 0.12f), bevel: 0.025f);
        m.Box(new Vector3(0.125f, 0.06f, 0.05f), Band, new Vector3(0f, 0.1f, 0.3f), bevel: 0.01f);
        GunParts.Side(m, stockFrame, depth: 0.07f, WeaponParts.Steel, bevel: 0.012f);
        GunParts.Grip(m, WeaponParts.Steel);
        CarryHandle(m);
        m.Box(new Vector3(0.11f, 0.1f, 0.22f), WeaponParts.Steel, new Vector3(0f, 0.08f, 0.46f), bevel: 0.03f);
        WeaponParts.Barrel(m, new Vector3(0f, BarrelY, 0.56f), 0.26f, 0.028f, WeaponParts.Dark);
        WeaponParts.Barrel(m, new Vector3(0f, BarrelY, 0.78f), 0.08f, 0.042f, Band);
        return m.ToMesh("Burst Rifle");
    }

    /// <summary>A handle bridging the receiver, with the rear sight in it.</summary>
    private static void CarryHandle(MeshBuilder m)
    {
        m.Box(new Vector3(0.05f, 0.04f, 0.3f), WeaponParts.Dark, new Vector3(0f, 0.25f, 0.12f), bevel: 0.012f);
        m.Box(new Vector3(0.05f, 0.08f, 0.04f), WeaponParts.Dark, new Vector3(0f, 0.2f, -0.01f));
        m.Box(new Vector3(0.05f, 0.08f, 0.04f), WeaponParts.Dark, new Vector3(0f, 0.2f, 0.25f));
    }
}
