/*
 * Makes the same character twice, as a mesh of boxes hung on bones and as a flat card picture,
 * from the shared paints here. Each is made at its first read and then kept, so callers share one
 * object. The two are drawn apart: a change of shape in HairCut or Backpack doesn't reach Portrait
 * and has to be repeated there.
 */
using Ravelin.Content.Characters.Portraits;

namespace Ravelin.Content.Characters.Models;

/// <summary>The player's figure: brown hair, a blue jacket with a yellow collar, a yellow backpack, dark trousers and boots.</summary>
public static class HeroModel
{
    private static readonly Paint Hair = Color.Hex("#6B3F22");
    private static readonly Paint HairDark = Color.Hex("#55301A");
    private static readonly Paint Pack = Color.Hex("#FFC533");
    private static readonly Paint PackDark = Color.Hex("#E0A21E");

    public static readonly FigureLook Look = new()
    {
        Skin = Color.Hex("#F2B98E"),
        Top = Color.Hex("#2F6FE0"),
        Sleeve = Color.Hex("#3A7BEA"),
        Trim = Color.Hex("#FFC533"),
        Trousers = Color.Hex("#2A3048"),
        Belt = Color.Hex("#1B2030"),
        Boots = Color.Hex("#3B2A22"),
        Soles = Color.Hex("#1B2030"),
    };

    public static Mesh Mesh => field ??= Build();

    /// <summary>
    /// Order is depth here: the pack goes in before the shoulders, so it shows only where it rises
    /// past them, its top at 150 against the jacket's 98. The straps must follow the shoulders, and
    /// the hair must follow Head, which would paint over it.
    /// </summary>
    public static Sprite Portrait => field ??= new Portrait()
        .Add(Shapes.Box(44f, 112f, 196f, 150f, 14f), Pack.Color)
        .Shoulders(Look, 204f)
        .Add(Shapes.Box(66f, -20f, 80f, 96f, 4f) | Shapes.Box(160f, -20f, 174f, 96f, 4f), PackDark.Color)
        .Head(Look, HairDark.Color, frown: 5f)
        .Add(Shapes.Box(52f, 214f, 188f, 258f, 22f) | Shapes.Box(50f, 170f, 66f, 232f, 8f) | Shapes.Box(174f, 170f, 190f, 232f, 8f), Hair.Color)
        .Add(Shapes.Polygon(new(70f, 236f), new(178f, 246f), new(160f, 214f), new(96f, 210f)), HairDark.Color)
        .ToSprite("Rookie portrait");

    private static Mesh Build()
    {
        var f = new FigureBuilder();
        FigureBody.Build(f, Look);
        FigureBody.Brows(f, HairDark, tilt: 8f);
        HairCut(f);
        Backpack(f);
        return f.ToMesh("Hero");
    }

    /// <summary>A thick brown cap of hair, longer at the back, with a fringe swept to one side.</summary>
    private static void HairCut(FigureBuilder f)
    {
        using (f.On(Bones.Head))
        {
            f.Box(new(0f, 2.02f, 0.0f), new(0.48f, 0.14f, 0.46f), Hair, bevel: 0.05f);
            f.Box(new(0f, 1.9f, -0.17f), new(0.48f, 0.3f, 0.14f), Hair, bevel: 0.04f);
            // Runs for -1 and 1, mirroring one piece to x = -0.215 and 0.215.
            for (float side = -1f; side <= 1f; side += 2f)
                f.Box(new(0.215f * side, 1.94f, -0.02f), new(0.07f, 0.16f, 0.36f), Hair, bevel: 0.02f);
            // The box sits at zero so that the turn tips it about its own middle before the offset
            // carries it to the brow.
            using (f.Mesh.Offset(0.05f, 2.0f, 0.2f))
            using (f.Mesh.Rotate(pitch: 20f, roll: -8f))
                f.Box(Vector3.Zero, new(0.36f, 0.09f, 0.1f), HairDark, bevel: 0.03f);
        }
    }

    private static void Backpack(FigureBuilder f)
    {
        using (f.On(Bones.Chest))
        {
            f.Box(new(0f, 1.33f, -0.27f), new(0.4f, 0.42f, 0.2f), Pack, bevel: 0.06f);
            f.Box(new(0f, 1.52f, -0.27f), new(0.42f, 0.08f, 0.22f), PackDark, bevel: 0.03f);
            // The pack's back face lies at z = -0.27 - 0.1 = -0.37 and this pocket spans -0.41 to
            // -0.35, so it sinks in by 0.02 and leaves no gap.
            f.Box(new(0f, 1.22f, -0.38f), new(0.28f, 0.16f, 0.06f), PackDark, bevel: 0.02f);
            for (float side = -1f; side <= 1f; side += 2f)
                f.Box(new(0.13f * side, 1.4f, 0.17f), new(0.06f, 0.3f, 0.03f), PackDark, bevel: 0.01f);
        }
    }
}
