/*
 * Supplies a hooded figure as two cached meshes, body and hood, plus a cached portrait. Build puts
 * the shared body, face, hair, cape and quiver into the first, and the hood is built apart so that
 * it can be removed without rebuilding the body. Because of that split, the hood's shell must stay
 * large enough to enclose the head and hair made here, and the hair must look right without it.
 */
using Ravelin.Content.Characters.Portraits;
using Ravelin.Content.Characters.Skins;

namespace Ravelin.Content.Characters.Models;

/// <summary>
/// The ghost: a deep violet hood with a point at the back, a scarf over her mouth, a silver braid over one shoulder, a
/// short cape and a quiver of bolts on her back.
/// </summary>
public static class GhostModel
{
    private static readonly Paint Hood = Color.Hex("#5B3E8C");
    private static readonly Paint HoodDark = Color.Hex("#45306C");
    private static readonly Paint Lining = Color.Hex("#C8B8F0");
    private static readonly Paint Mask = Color.Hex("#8A6CC4");
    private static readonly Paint Braid = Color.Hex("#E8E6F0");
    private static readonly Paint Quiver = Color.Hex("#6B4A2E");
    private static readonly Paint Fletch = Color.Hex("#C8B8F0");

    public static readonly FigureLook Look = new()
    {
        Skin = Color.Hex("#E8B690"),
        Top = Color.Hex("#4A3470"),
        Sleeve = Color.Hex("#5B3E8C"),
        Trim = Color.Hex("#C8B8F0"),
        Trousers = Color.Hex("#2E2840"),
        Belt = Color.Hex("#1B2030"),
        Boots = Color.Hex("#231E30"),
        Soles = Color.Hex("#1B2030"),
        Brows = Color.Hex("#B8B4C8"),
    };

    public static Mesh Mesh => field ??= Build();

    /// <summary>The hood, which flies off at death and gives way to a helmet.</summary>
    public static Mesh HoodMesh => field ??= SkinParts.OnHead("Hood", m =>
    {
        m.Box(new(0.54f, 0.16f, 0.5f), Hood, new(0f, 2.04f, -0.02f), bevel: 0.07f);
        m.Box(new(0.54f, 0.4f, 0.14f), Hood, new(0f, 1.86f, -0.2f), bevel: 0.05f);
        // These walls span x = 0.225 to 0.285, outside the head's 0.22 and past the ears' 0.255,
        // so neither pokes through.
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new(0.06f, 0.36f, 0.44f), Hood, new(0.255f * side, 1.85f, 0f), bevel: 0.03f);
        // Its front edge is at z = 0.25, 0.02 past the hood's own front at 0.23, which keeps the
        // lining visible as a rim.
        m.Box(new(0.5f, 0.05f, 0.05f), Lining, new(0f, 2.0f, 0.225f), bevel: 0.015f);
        using (m.Offset(0f, 2.08f, -0.22f))
        using (m.Rotate(pitch: -35f))
            m.Box(new(0.2f, 0.16f, 0.16f), HoodDark, Vector3.Zero, bevel: 0.04f);
    });

    /// <summary>
    /// The hood is a single outline: down the outer edge from the peak, then back along the inner
    /// one, which leaves x = 70 to 170 open for the face. The lining reuses the inner points (70,
    /// 222), (120, 246) and (170, 222), so they must move together.
    /// </summary>
    public static Sprite Portrait => field ??= new Portrait()
        .Add(Shapes.Polygon(new(120f, 290f), new(196f, 230f), new(194f, 120f), new(46f, 120f), new(44f, 230f)), HoodDark.Color)
        .Shoulders(Look, 200f)
        .Add(Shapes.Circle(164f, 86f, 13f) | Shapes.Circle(168f, 60f, 12f) | Shapes.Circle(170f, 36f, 11f) | Shapes.Circle(171f, 14f, 9f), Braid.Color)
        .Head(Look, Look.Brows.Color, frown: 4f)
        .Lashes(Look.Eyes.Color)
        .Add(Shapes.Box(54f, 114f, 186f, 168f, 20f), Mask.Color)
        .Add(Shapes.Polygon(new(120f, 282f), new(190f, 228f), new(190f, 130f), new(170f, 130f), new(170f, 222f), new(120f, 246f),
            new(70f, 222f), new(70f, 130f), new(50f, 130f), new(50f, 228f)), Hood.Color)
        .Add(Shapes.Polygon(new(70f, 222f), new(120f, 246f), new(170f, 222f), new(170f, 212f), new(120f, 236f), new(70f, 212f)), Lining.Color)
        .ToSprite("Ghost portrait");

    private static Mesh Build()
    {
        var f = new FigureBuilder();
        FigureBody.Build(f, Look);
        FigureBody.Brows(f, Look.Brows, tilt: 12f);
        FaceParts.Lashes(f, Look.Eyes);
        MaskAndBraid(f);
        CapeAndQuiver(f);
        return f.ToMesh("Ghost");
    }

    /// <summary>The scarf over nose and mouth, and the braid that falls from under the hood over her right shoulder.</summary>
    private static void MaskAndBraid(FigureBuilder f)
    {
        using (f.On(Bones.Head))
        {
            // The cloth tops out at 1.72 + 0.075 = 1.795, just under the eyes' lower edge at 1.80,
            // and its front at 0.25 covers the mouth's 0.245.
            f.Box(new(0f, 1.72f, 0.03f), new(0.46f, 0.15f, 0.44f), Mask, bevel: 0.04f);
            // Hair at the back of the head, reaching z = -0.23. The hood's back wall runs to
            // -0.27, so this is hidden until the hood is gone.
            f.Box(new(0f, 1.93f, -0.12f), new(0.44f, 0.22f, 0.22f), Braid, bevel: 0.05f);
        }
        // The braid hangs from the chest, not the head, so it stays on the shoulder when the head
        // turns. Bead radii shrink from 0.055 to 0.035 while the centres drop 0.085 each, from 1.6
        // to 1.26.
        using (f.On(Bones.Chest))
            for (int i = 0; i < 5; i++)
                f.Mesh.Sphere(0.055f - i * 0.005f, Braid, new Vector3(0.17f, 1.6f - i * 0.085f, 0.16f), segments: 6, rings: 3);
    }

    private static void CapeAndQuiver(FigureBuilder f)
    {
        using (f.On(Bones.Chest))
        {
            f.Box(new(0f, 1.3f, -0.2f), new(0.54f, 0.5f, 0.05f), Hood, bevel: 0.02f);
            f.Box(new(0f, 1.56f, -0.05f), new(0.56f, 0.07f, 0.34f), HoodDark, bevel: 0.025f);
            // Quiver and bolts share this offset and tilt, so they move as one piece. At radius
            // 0.08 the quiver reaches z = -0.19, sinking 0.035 into the cape's back at -0.225 and
            // leaving no gap.
            using (f.Mesh.Offset(-0.06f, 1.12f, -0.27f))
            using (f.Mesh.Rotate(roll: -22f))
            {
                f.Mesh.Cylinder(0.08f, 0.5f, Quiver, segments: 8).Band(at: 0.85f, Lining);
                for (int i = 0; i < 3; i++)
                    f.Box(new(-0.04f + i * 0.04f, 0.56f, 0f), new(0.03f, 0.1f, 0.03f), Fletch, bevel: 0.008f);
            }
        }
    }
}
