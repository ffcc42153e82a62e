/*
 * Paints the hangar's menu picture from flat shapes and registers it as a factory, keyed by the
 * progression backgrounds folder plus the environment's name.
 */
using Ravelin.Content.Resources;

namespace Ravelin.Content.Places.Hangar;

/// <summary>The hangar on the menu's film strip: the hall's floor running to the bright door, trusses overhead, a jet's tail.</summary>
public static class HangarPicture
{
    /// <summary>
    /// The coordinates in Picture are literal numbers for this canvas, so a new size means
    /// rewriting them too.
    /// </summary>
    private static readonly Vector2 size = new(160f, 300f);

    /// <summary>
    /// Picture keeps no copy, so each run of this factory makes a new sprite.
    /// </summary>
    public static void Register() =>
        ContentAssets.RegisterOnce(ResourceManager.ProgressionBackgroundsFolder + HangarEnvironment.Name, () => Picture);

    /// <summary>
    /// Order matters: the first box fills the canvas and later shapes cover it. Floor and side
    /// walls meet the door box at its corners (x 45 and 115, y 120 and 200), so they must move
    /// together.
    /// </summary>
    private static Sprite Picture => new("Hangar picture", new ShapeArt(size)
        .Add(Shapes.Box(0f, 0f, 160f, 300f), Color.Hex("#CFC6B0"))
        .Add(Shapes.Box(45f, 120f, 115f, 200f), Color.Hex("#DCEEFB"))
        .Add(Shapes.Polygon(new(0f, 0f), new(160f, 0f), new(115f, 120f), new(45f, 120f)), Color.Hex("#B9BEC6"))
        .Add(Shapes.Polygon(new(0f, 40f), new(45f, 120f), new(45f, 200f), new(0f, 270f)), Color.Hex("#E8E2D2"))
        .Add(Shapes.Polygon(new(160f, 40f), new(115f, 120f), new(115f, 200f), new(160f, 270f)), Color.Hex("#E8E2D2"))
        .Add(Shapes.Line(0f, 120f, 45f, 150f, 10f) | Shapes.Line(160f, 120f, 115f, 150f, 10f), Color.Hex("#3FB6A8"))
        .Add(Shapes.Line(80f, 0f, 80f, 120f, 3f) | Shapes.Line(30f, 0f, 62f, 120f, 4f) | Shapes.Line(130f, 0f, 98f, 120f, 4f), Color.Hex("#FFC533"))
        .Add(Shapes.Line(0f, 280f, 160f, 280f, 6f) | Shapes.Line(10f, 250f, 150f, 250f, 5f) | Shapes.Line(30f, 225f, 130f, 225f, 4f), Color.Hex("#4A5263"))
        .Add(Shapes.Box(40f, 258f, 70f, 264f, 2f) | Shapes.Box(90f, 258f, 120f, 264f, 2f), Color.Hex("#FFF8E0"))
        .Add(Shapes.Polygon(new(112f, 60f), new(160f, 52f), new(160f, 96f), new(120f, 78f)), Color.Hex("#D7DEE8"))
        .Add(Shapes.Polygon(new(150f, 80f), new(160f, 80f), new(160f, 130f)), Color.Hex("#2F6FE0")));
}
