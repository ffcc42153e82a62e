/*
 * Produces a figure mesh, a separate goggles mesh and a portrait, each built on first read and
 * cached. Build makes the shared body first, then layers face, hair, clothing and tank over it,
 * with sizes chosen to stand slightly proud of the body's boxes. The goggles are not part of that
 * mesh, so whatever shows them must add them itself, and their placement has to be kept in step
 * with the hair by hand.
 */
using Ravelin.Content.Characters.Portraits;
using Ravelin.Content.Characters.Skins;

namespace Ravelin.Content.Characters.Models;

/// <summary>
/// The engineer: a blonde bob with a straight fringe, goggles pushed up on her head, orange overalls over a navy
/// shirt, a tool belt, and the frost beam's cold tank on her back.
/// </summary>
public static class EngineerModel
{
    private static readonly Paint Hair = Color.Hex("#F2D27A");
    private static readonly Paint HairDark = Color.Hex("#D6B35A");
    private static readonly Paint Tank = Color.Hex("#7FD6E8");
    private static readonly Paint TankBand = Color.Hex("#3B3F4A");
    private static readonly Paint Lens = Color.Hex("#5FD3E0");
    private static readonly Paint Rim = Color.Hex("#3B3F4A");
    private static readonly Paint Tool = Color.Hex("#9AA3B5");
    private static readonly Paint Lips = Color.Hex("#D0665E");

    public static readonly FigureLook Look = new()
    {
        Skin = Color.Hex("#F5C8A4"),
        Top = Color.Hex("#F08A24"),
        Sleeve = Color.Hex("#3F4A66"),
        Trim = Color.Hex("#2E3650"),
        Trousers = Color.Hex("#E07A1A"),
        Belt = Color.Hex("#5A4030"),
        Boots = Color.Hex("#3B3F4A"),
        Soles = Color.Hex("#1B2030"),
    };

    public static Mesh Mesh => field ??= Build();

    /// <summary>The goggles, which come off at death and hide under a helmet.</summary>
    public static Mesh Goggles => field ??= SkinParts.OnHead("Goggles", m =>
    {
        // The builder's own Box takes size, paint, then centre, while FigureBuilder.Box takes the
        // centre first; two swapped vectors would still compile.
        m.Box(new(0.5f, 0.05f, 0.48f), Rim, new(0f, 1.985f, 0f), bevel: 0.015f);
        for (float side = -1f; side <= 1f; side += 2f)
            using (m.Offset(0.1f * side, 2.0f, 0.24f))
            using (m.Rotate(pitch: 90f))
            {
                m.Cylinder(0.075f, 0.05f, Rim, segments: 8, bottom: new Vector3(0f, -0.025f, 0f));
                // Rim and lens both start at -0.025, so the lens's extra 0.01 of length all comes
                // out at the far end. There its smaller radius, 0.055 against 0.075, leaves the
                // rim showing as a ring.
                m.Cylinder(0.055f, 0.06f, Lens, segments: 8, bottom: new Vector3(0f, -0.025f, 0f));
            }
    });

    /// <summary>
    /// The straps use the same -0.15 shade of Look.Top as the braces in Overalls, so a change to
    /// one needs the other.
    /// </summary>
    public static Sprite Portrait => field ??= new Portrait()
        .Add(Shapes.Box(46f, 118f, 194f, 246f, 24f), HairDark.Color)
        .Shoulders(Look, 200f)
        .Add(Shapes.Box(78f, -20f, 96f, 100f, 4f) | Shapes.Box(144f, -20f, 162f, 100f, 4f), Look.Top.Color.Shade(-0.15f))
        .Head(Look, HairDark.Color, frown: -3f)
        .Lashes(Look.Eyes.Color)
        .Lips(Lips.Color)
        .Add(Shapes.Box(50f, 208f, 190f, 256f, 24f) | Shapes.Box(46f, 120f, 70f, 230f, 10f) | Shapes.Box(170f, 120f, 194f, 230f, 10f), Hair.Color)
        .Add(Shapes.Box(48f, 228f, 192f, 244f, 6f), Rim.Color)
        .Add(Shapes.Circle(94f, 238f, 19f) | Shapes.Circle(146f, 238f, 19f), Rim.Color)
        .Add(Shapes.Circle(94f, 238f, 13f) | Shapes.Circle(146f, 238f, 13f), Lens.Color)
        .ToSprite("Engineer portrait");

    private static Mesh Build()
    {
        var f = new FigureBuilder();
        FigureBody.Build(f, Look);
        FigureBody.Brows(f, HairDark, tilt: 2f);
        FaceParts.Lashes(f, Look.Eyes);
        // The shared body already has a mouth. These lips are 0.01 wider and taller and reach z =
        // 0.253 against its 0.245, so they cover it.
        FaceParts.Lips(f, Lips);
        Bob(f);
        Overalls(f);
        ColdTank(f);
        return f.ToMesh("Engineer");
    }

    /// <summary>A round bob to the jaw all the way round, cut straight across above the eyes.</summary>
    private static void Bob(FigureBuilder f)
    {
        using (f.On(Bones.Head))
        {
            f.Box(new(0f, 2.02f, -0.01f), new(0.5f, 0.14f, 0.48f), Hair, bevel: 0.06f);
            f.Box(new(0f, 1.84f, -0.17f), new(0.52f, 0.38f, 0.16f), Hair, bevel: 0.05f);
            // The side panels span x = 0.195 to 0.275, which swallows the ears, whose outer face
            // is at 0.255.
            for (float side = -1f; side <= 1f; side += 2f)
                f.Box(new(0.235f * side, 1.83f, 0.02f), new(0.08f, 0.34f, 0.38f), Hair, bevel: 0.03f);
            // The fringe's lower edge is 1.97 - 0.04 = 1.93, just above the top of the eyes at
            // 1.90. Lowering it by more than 0.03 would start to cover them.
            f.Box(new(0f, 1.97f, 0.2f), new(0.46f, 0.08f, 0.08f), HairDark, bevel: 0.03f);
        }
    }

    /// <summary>The overalls' bib and braces over the shirt, and a belt hung with a spanner and a pouch.</summary>
    private static void Overalls(FigureBuilder f)
    {
        Paint brace = Look.Top.Color.Shade(-0.15f);
        using (f.On(Bones.Chest))
        {
            f.Box(new(0f, 1.33f, 0.16f), new(0.3f, 0.26f, 0.05f), Look.Top, bevel: 0.02f);
            // Each brace is one box running right through the torso. Its depth of 0.36 against the
            // chest's 0.34 leaves 0.01 showing at both front and back.
            for (float side = -1f; side <= 1f; side += 2f)
                f.Box(new(0.12f * side, 1.45f, 0f), new(0.07f, 0.24f, 0.36f), brace, bevel: 0.015f);
        }
        using (f.On(Bones.Hips))
        {
            f.Box(new(0.2f, 0.9f, 0.1f), new(0.1f, 0.14f, 0.12f), Look.Belt, bevel: 0.02f);
            f.Box(new(-0.22f, 0.86f, 0.06f), new(0.04f, 0.2f, 0.04f), Tool, bevel: 0.01f);
            f.Box(new(-0.22f, 0.77f, 0.06f), new(0.08f, 0.05f, 0.05f), Tool, bevel: 0.015f);
        }
    }

    private static void ColdTank(FigureBuilder f)
    {
        using (f.On(Bones.Chest))
        {
            f.Mesh.Cylinder(0.13f, 0.44f, Tank, segments: 10, bottom: new Vector3(0f, 1.12f, -0.3f)).Band(at: 0.2f, TankBand).Band(at: 0.8f, TankBand);
            // Centred on the cylinder's top, 1.12 + 0.44 = 1.56, with the same radius and segment
            // count, so the upper half closes the tank as a dome. Change the two together.
            f.Mesh.Sphere(0.13f, Tank, new Vector3(0f, 1.56f, -0.3f), segments: 10, rings: 4);
            f.Box(new(0f, 1.64f, -0.3f), new(0.08f, 0.08f, 0.08f), TankBand, bevel: 0.02f);
        }
    }
}
