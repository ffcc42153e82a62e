using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Weapons.Models;

/// <summary>
/// Puts a gun's mesh on a node with a "Muzzle" child at the barrel's end, where flashes, tracers and shots start.
/// </summary>
public static class GunNode
{
    public const string MuzzleName = "Muzzle";

    /// <summary>A dormant node drawing <paramref name="mesh"/>, its muzzle at <paramref name="muzzleAt"/> (z, y).</summary>
    public static Node Build(Mesh mesh, Vector2 muzzleAt)
    {
        var gun = new Node(mesh.Name);
        gun.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = ContentMaterials.Painted });
        WeaponParts.Muzzle(gun, muzzleAt.X, muzzleAt.Y);
        return gun;
    }
}
