namespace Ravelin.Content.Characters.Models;

/// <summary>
/// Shared paints and pieces of the weapon models. A weapon is built around its grip, which sits at the origin in the
/// fist; the barrel runs along +z and the top faces +y, as the weapon socket holds it.
/// </summary>
public static class WeaponParts
{
    public static readonly Paint Steel = Color.Hex("#3A3F4C");
    public static readonly Paint Dark = Color.Hex("#23262F");
    public static readonly Paint Edge = Color.Hex("#5A6172");

    /// <summary>A round barrel along +z from <paramref name="from"/>, <paramref name="length"/> long.</summary>
    public static void Barrel(MeshBuilder m, Vector3 from, float length, float radius, Paint paint, int sides = 8)
    {
        using (m.Offset(from))
        using (m.Rotate(pitch: 90f))
            m.Cylinder(radius, length, paint, sides);
    }

    /// <summary>The node at the muzzle, where flashes spring from, looking along the barrel.</summary>
    public static Node Muzzle(Node weapon, float z, float y)
    {
        Node muzzle = weapon.AddChild("Muzzle");
        muzzle.LocalPosition = new Vector3(0f, y, z);
        return muzzle;
    }
}
