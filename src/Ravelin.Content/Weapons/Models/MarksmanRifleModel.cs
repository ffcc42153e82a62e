using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Weapons.Models;

/// <summary>
/// The piercing rifle, longest of the guns: a thumbhole stock, a heavy barrel ending in a slotted muzzle brake, a big
/// scope with both lenses showing and a folded bipod under the fore-end, all in deep green.
/// </summary>
public static class MarksmanRifleModel
{
    private static readonly Paint Green = Color.Hex("#2F6B4F");

    private const float BarrelY = 0.1f;
    private const float BarrelEnd = 1.28f;

    public static readonly Vector2 MuzzleAt = new(BarrelEnd, BarrelY);

    /// <summary>The stock's side outline, in (z, y): a high comb falling to a tall butt.</summary>
    private static readonly Vector2[] stock =
        [new(-0.06f, 0.16f), new(-0.5f, 0.15f), new(-0.56f, 0.12f), new(-0.56f, -0.13f), new(-0.48f, -0.13f), new(-0.24f, 0.0f), new(-0.06f, 0.02f)];

    /// <summary>The rifle without its magazine and scope, for the model that wears the player's attachments.</summary>
    public static Mesh Bare => field ??= Build();

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0.11f, 0.13f, 0.5f), WeaponParts.Steel, new Vector3(0f, 0.085f, 0.14f), bevel: 0.02f);
        m.Box(new Vector3(0.12f, 0.1f, 0.4f), Green, new Vector3(0f, 0.07f, 0.58f), bevel: 0.03f);
        GunParts.Side(m, stock, depth: 0.09f, Green, bevel: 0.018f);
        GunParts.Grip(m, WeaponParts.Dark);
        WeaponParts.Barrel(m, new Vector3(0f, BarrelY, 0.74f), BarrelEnd - 0.84f, 0.03f, WeaponParts.Dark);
        MuzzleBrake(m);
        Bipod(m);
        return m.ToMesh("Marksman Rifle");
    }

    private static void MuzzleBrake(MeshBuilder m)
    {
        m.Box(new Vector3(0.09f, 0.07f, 0.1f), WeaponParts.Steel, new Vector3(0f, BarrelY, BarrelEnd - 0.05f), bevel: 0.01f);
        m.Box(new Vector3(0.095f, 0.02f, 0.02f), WeaponParts.Dark, new Vector3(0f, BarrelY, BarrelEnd - 0.07f));
        m.Box(new Vector3(0.095f, 0.02f, 0.02f), WeaponParts.Dark, new Vector3(0f, BarrelY, BarrelEnd - 0.03f));
    }

    /// <summary>Two legs folded back along the fore-end.</summary>
    private static void Bipod(MeshBuilder m)
    {
        m.Box(new Vector3(0.1f, 0.04f, 0.05f), WeaponParts.Dark, new Vector3(0f, 0.01f, 0.74f));
        m.Box(new Vector3(0.02f, 0.025f, 0.3f), WeaponParts.Steel, new Vector3(0.04f, 0.0f, 0.6f));
        m.Box(new Vector3(0.02f, 0.025f, 0.3f), WeaponParts.Steel, new Vector3(-0.04f, 0.0f, 0.6f));
    }
}
