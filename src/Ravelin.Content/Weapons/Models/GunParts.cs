using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Weapons.Models;

/// <summary>
/// Paints and shapes the long guns share, on top of <see cref="WeaponParts"/>: a grip at the origin under the fist,
/// and slabs drawn as side outlines in (z, y), as a stock or a lever is easiest to sketch.
/// </summary>
public static class GunParts
{
    public static readonly Paint Wood = Color.Hex("#B8692E");
    public static readonly Paint DarkWood = Color.Hex("#7E4220");
    public static readonly Paint Olive = Color.Hex("#6F9A36");
    public static readonly Paint DarkOlive = Color.Hex("#4E7028");
    public static readonly Paint Warning = Color.Hex("#FFC533");
    public static readonly Paint Warhead = Color.Hex("#E8343C");

    /// <summary>How far the grip leans back, as a wrist holds it.</summary>
    private const float GripRake = -14f;

    /// <summary>The grip the fist closes on: a raked block hanging just behind the origin.</summary>
    public static void Grip(MeshBuilder m, Paint paint, float height = 0.17f)
    {
        using (m.Offset(0f, -0.045f, -0.03f))
        using (m.Rotate(pitch: GripRake))
            m.Box(new Vector3(0.08f, height, 0.09f), paint, bevel: 0.02f);
    }

    /// <summary>
    /// A slab from a side outline in (z, y), <paramref name="depth"/> thick across x, centred on x = <paramref name="x"/>;
    /// a quarter turn about y lays the outline along the barrel.
    /// </summary>
    public static void Side(MeshBuilder m, ReadOnlySpan<Vector2> outline, float depth, Paint paint, float bevel = 0f,
        float x = 0f)
    {
        using (m.Offset(x, 0f, 0f))
        using (m.Rotate(yaw: -90f))
            m.Extrude(outline, depth, paint, bevel);
    }

    /// <summary>A cone along +z from <paramref name="from"/>, as a warhead's nose or a tube's flared bell.</summary>
    public static void Cone(MeshBuilder m, Vector3 from, float length, float radius, float endRadius, Paint paint,
        int sides = 8)
    {
        using (m.Offset(from))
        using (m.Rotate(pitch: 90f))
            m.Cylinder(radius, length, paint, sides, topRadius: endRadius);
    }
}
